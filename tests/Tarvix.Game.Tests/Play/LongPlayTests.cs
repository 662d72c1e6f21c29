/*
 * Plays long stretches of the game at 12 simulated frames a second to check pacing, object growth
 * and stability under random input. A scripted player must reach wave 10 in time, one army repeats
 * a wave, and four seeds drive the random soak.
 */
namespace Tarvix.Game.Tests;

/// <summary>Short stretches of what scripts/playtest plays for hours.</summary>
public sealed class LongPlayTests
{
    [Fact]
    public void ASimplePlayerWinsTheFirstWaveInFourMinutesAndTheTenthInFortyFive()
    {
        using var game = GameHarness.Start(new GameSetup { Tutorial = true, FramesPerSecond = 12 });
        var player = new SimplePlayer(game);

        player.PlayUntil(() => game.Save.wave >= 10, withinMinutes: 45);

        Assert.Equal(10, game.Save.wave);
        Assert.InRange(player.Milestones[0].Minutes, 0, 4);
        Assert.InRange(player.LongestEarlyWait, 0, 180);
    }

    [Fact]
    public void FightingTheSameWaveAgainAndAgainStopsAddingObjects()
    {
        using var game = GameHarness.Start(Towns.Army(level: 9) with { FramesPerSecond = 12 });
        List<int> objects = [];
        for (var round = 0; round < 16; round++)
        {
            // Resetting the wave and the enemies' experience makes the 16 rounds alike, so growth
            // in the count comes from repetition and not from harder fights.
            game.Save.wave = 12;
            game.Save.enemyXpByEnemyId.Clear();
            game.RunUntil(GameManager.Instance.buttonsHud.CanStartWave);
            game.StartWave();
            game.RunUntil(() => game.Shows("Victory!"), 200);
            game.CloseWhatCanBeClosed();
            // Inactive objects count too. Between the eighth and the last round the total may rise
            // by at most a twenty-fifth of the first: 5000 objects would allow 200.
            objects.Add(game.Host.Scenes.Roots.Sum(root => root.SelfAndDescendants().Count));
        }

        // The pools still grow when a fight needs more at once than any before it.
        Assert.InRange(objects[^1] - objects[7], 0, objects[0] / 25);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingARandomPlayerDoesBreaksTheGame(int seed) => Soak.Run(seed, minutes: 15);
}
