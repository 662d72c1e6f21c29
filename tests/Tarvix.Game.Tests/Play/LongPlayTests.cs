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

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingARandomPlayerDoesBreaksTheGame(int seed) => Soak.Run(seed, minutes: 15);
}
