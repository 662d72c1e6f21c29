/*
 * Puts one game through its screens in a fixed order within one process, because a screen opens
 * for the first time only once. Visit opens a popup by a call, Press clicks a button, and Await
 * runs the game until something opens by itself; all three end in Watch, which times the frames
 * and prints the worst. Later steps build on earlier ones: the pressed fight leads to the victory
 * screen, the raid search to the rival and the raid.
 */
using Tarvix.Game;

namespace Tarvix.Bench;

/// <summary>The slowest whole frame while each screen opens for the first time in the process.</summary>
internal sealed class FirstOpenings(GameHarness game, Display display)
{
    private const int FramesOfOpening = 24;

    public static void Measure()
    {
        var town = Towns.Largest().AtWave(9).WithCoins(500).WithSpells("whetstone");
        BuildingType[] missing = [BuildingType.Builder, BuildingType.Farm, BuildingType.Library, BuildingType.Hole];
        // The four stand in a row 9 apart, at x = -25, -16, -7 and 2.
        foreach (var (index, type) in missing.Index())
            town = town.WithBuilding(type, 1, new Vector3(-25 + 9 * index, 0, -18));
        using var display = new Display();
        using var game = GameHarness.Start(town);
        new FirstOpenings(game, display).OpenAll();
    }

    private void OpenAll()
    {
        game.DismissNotices();
        // As long as a player takes to make a first click.
        for (var frame = 0; frame < 90; frame++)
            display.WholeFrame(game);

        var screens = PopupManager.Instance;
        // One building of each type is enough, as only the first popup of a type counts as a first
        // opening.
        foreach (var building in BuildingManager.Instance._buildings.DistinctBy(each => each.buildingType).ToList())
            Visit($"{building.buildingType}", () => screens.OpenBuildingPopup(building));
        Visit("Hero", () => screens.unitPopup.Setup(game.Heroes[0]));
        Visit("Enemy", () => screens.OpenEnemyPopup(EnemyId.Dragon1));
        Visit("Shop", () => screens.shopPopup.Show());
        Visit("Settings", () => screens.settingsPopup.Show());
        Visit("Help", () => screens.helpPopup.Show());
        Visit("Daily reward", () => screens.dailyRewardPopup.Show());
        Visit("Enjoying", () => screens.enjoyingPopup.Show());
        Visit("Rate", () => screens.ratePopup.Show());
        Visit("Feedback", () => screens.feedbackPopup.Show());
        Press("Build", GameManager.Instance.buttonsHud.buildButton);
        game.Click(GameManager.Instance.buttonsHud.buildButton);

        Press("Fight", game.Button("Fight"));
        Await("Victory", () => screens.IsAnyPopupOpen());
        game.Run(8);
        game.CloseWhatCanBeClosed();

        Press("Raid search", game.Button("Raid"));
        Await("Rival found", () => game.Shows("Attack!"));
        Press("Raid", game.Button("Attack!"), frames: 180);
        Await("Raid result", () => !game.IsFighting);
    }

    private void Visit(string screen, Action open)
    {
        Watch(screen, open, FramesOfOpening);
        foreach (var popup in game.Host.Scenes.FindAll<UIPopup>().ToList())
            popup.Hide();
        // Draws the hiding here, untimed, so that its cost does not fall into the next screen's
        // first frame.
        display.WholeFrame(game);
    }

    private void Press(string screen, Button button, int frames = FramesOfOpening)
    {
        game.Run(1);
        Watch(screen, () => game.Click(button.ScreenRect.Center), frames);
    }

    // The frame that opens the screen is the last of those that are run unseen.
    private void Await(string screen, Func<bool> isOpen)
    {
        // Overwritten on each pass, so what remains is the time of the frame that made the
        // condition true, or 0 if it held from the start.
        var opening = 0.0;
        while (!isOpen())
            opening = Report.Milliseconds(() => game.Frame());
        Watch(screen, () => { }, 5 * FramesOfOpening, opening);
    }

    private void Watch(string screen, Action open, int frames, double spent = 0)
    {
        // The opening and the frame after it are one wait to the player, so they are added up: 30
        // ms to open and 25 ms to draw count as 55, and a later frame of 40 changes nothing.
        var slowest = spent + Report.Milliseconds(open) + Report.Milliseconds(() => display.WholeFrame(game));
        for (var frame = 1; frame < frames; frame++)
            slowest = Math.Max(slowest, Report.Milliseconds(() => display.WholeFrame(game)));
        Report.Line($"Slowest frame of a first opening: {screen}", slowest, 100, "ms");
    }
}
