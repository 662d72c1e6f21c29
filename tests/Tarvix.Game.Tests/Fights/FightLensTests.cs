/*
 * Reads the main camera's orthographic size in the town, in waves, in a raid and on a tablet, and
 * compares it with three fixed sizes. Lens takes each reading after letting the game run on for a
 * moment, so that a change of view has time to finish.
 */
namespace Tarvix.Game.Tests;

/// <summary>The fight looks through a wider lens than the town, and the arena through the town's; a tablet through one.</summary>
public sealed class FightLensTests
{
    /// <summary>
    /// These are orthographic sizes, so a larger number shows more of the ground.
    /// </summary>
    private const float Town = 15, Fight = 19, Tablet = 18;

    /// <summary>
    /// The health is written into each hero's saved specs, so that the party outlasts the wave
    /// fought before the raid.
    /// </summary>
    private static readonly GameSetup Raiders = Towns.WithBuilding(BuildingType.Crafter, 6)
        .WithHero("warrior_1", 3).WithHero("giant_1", 3).WithHero("whitemage_1", 3).AtWave(9).Undisturbed()
        .With(save => save.characters!.ForEach(hero => hero.specs!.health = 9999));

    private static float Lens(GameHarness game, double afterSeconds = 1.5)
    {
        game.Run(afterSeconds);
        return Camera.Main!.OrthographicSize;
    }

    [Fact]
    public void ARaidBetweenWavesLooksThroughTheTownsLensAndLeavesTheFightsAsItWas()
    {
        using var game = GameHarness.Start(Raiders);
        game.DismissNotices();
        Assert.Equal(Town, Lens(game), 0.01f);

        game.StartWave();
        Assert.Equal(Fight, Lens(game), 0.01f);
        game.FightToTheEnd();
        game.GoHome();
        Assert.Equal(Town, Lens(game), 0.01f);

        // The raid comes between two waves on purpose: the readings after it show whether it
        // leaves its lens behind in the town or in the next fight.
        game.StartRaid();
        Assert.Equal(Town, Lens(game), 0.01f);
        game.Click(game.Button("Retreat"));
        game.GoHome();
        Assert.Equal(Town, Lens(game), 0.01f);

        game.StartWave();
        Assert.Equal(Fight, Lens(game), 0.01f);
    }

    [Fact]
    public void ATabletLooksThroughOneLensInTheTownAndInAFight()
    {
        // Only the tablet flag is changed; the rest of the platform stays as the harness supplies
        // it.
        using var game = GameHarness.Start(
            Towns.WithHero("warrior_1").Undisturbed() with { AdjustPlatform = platform => platform with { IsTabletDevice = true } });
        Assert.Equal(Tablet, Lens(game), 0.01f);
        game.StartWave();
        Assert.Equal(Tablet, Lens(game), 0.01f);
    }
}
