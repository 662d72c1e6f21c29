/*
 * Plays the Hole from recruiting a resident to a finished cast, by clicks alone. The game restarts
 * while each of the two jobs is still under way and once more at the end, so the final checks see
 * what was rebuilt from the save.
 */
namespace Tarvix.Game.Tests;

public sealed class HoleTests
{
    [Fact]
    public void AHoleRecruitsAResidentAndCastsOnItAcrossRestarts()
    {
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Crafter, 6).WithBuilding(BuildingType.Hole)
            .WithSpells("whetstone").WithGems(500).Undisturbed());
        game.DismissNotices();
        game.Open(game.Building<Hole>());
        game.Click(game.Button("Recruit"));
        RestartAndFinish();

        game.Open(game.Building<Hole>());
        game.Click(game.Button("Spells"));
        game.Click(game.Button("Cast"));
        RestartAndFinish();

        var hole = game.Restart().Building<Hole>();
        Assert.Equal("whetstone", hole._character!.spells.Single().id);
        Assert.True(hole.yellowGlowObject.ActiveSelf);
        // A second entry would mean that one of the three restarts had added the resident again.
        Assert.Single(game.Save.characters!);

        // Needs a job in progress: the restart interrupts it, and only then does the button finish
        // it.
        void RestartAndFinish()
        {
            game.Restart().DismissNotices();

            // Beside the resident, who stands in the middle and has a screen of its own.
            game.Click(game.Building<Hole>().Owner.Position + new Vector3(1.15f, 0.45f, -0.45f));
            game.Run(1);
            game.Click(game.Button("Finish now"));
            game.CloseWhatCanBeClosed();
        }
    }
}
