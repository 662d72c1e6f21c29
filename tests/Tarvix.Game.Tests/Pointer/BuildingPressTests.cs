namespace Tarvix.Game.Tests;

public sealed class BuildingPressTests
{
    [Theory]
    [InlineData(0.02, true)]
    [InlineData(0.25, true)]
    [InlineData(0.6, false)]
    public void AStillPressOpensTheBuildingUnlessItIsHeld(double seconds, bool opens)
    {
        using var game = GameHarness.Start(Towns.WithCoins(14));
        game.Press(game.Crafter);
        game.Run(seconds);
        game.Release();
        game.Run(0.5);
        Assert.Equal(opens, game.Shows("Upgrade"));
    }

    [Theory]
    [InlineData("a screen comes over it before the release")]
    [InlineData("a double click closes the screen that lies over it")]
    [InlineData("a double click closes the screen that lies over it and its second half drags on")]
    public void ABuildingIsNeitherTappedNorMovedThroughAScreen(string how)
    {
        using var game = GameHarness.Start(Towns.Plain.Undisturbed());
        var screen = PopupManager.Instance.settingsPopup;
        var (place, view) = (game.Crafter.Owner.Position, Camera.Main!.Owner.Position);
        if (how == "a screen comes over it before the release")
        {
            game.Press(game.Crafter);
            screen.Show();
            game.Run(0.2);
            game.Release();
        }
        else
        {
            screen.Show();
            var close = game.Button("Close", within: screen.Owner).ScreenRect.Center;
            Assert.True(ScreenPicker.TryGetWorldPosition(close, out var ground));
            game.Crafter.Owner.Position = place = ground;

            // At a hand's pace, which gives the screen the time to close.
            game.Click(close);
            game.Run(0.2);
            if (how.EndsWith("drags on"))
                game.Drag(close, close + new Vector2(-200, -60), seconds: 0.3);
            else
                game.Click(close);
        }
        game.Run(0.5);

        Assert.False(PopupManager.Instance.crafterPopup.IsOpen);
        Assert.Equal((place, view), (game.Crafter.Owner.Position, Camera.Main.Owner.Position));
    }

    // As after a slow frame, which hands the release and the next press to frames that follow each other. "Build"
    // unfolds its menu in a corner, clear of the Crafter, which a tap after a pause opens as well.
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    public void ATapOnABuildingInTheFrameAfterAButtonsReleaseOpensIt(double pause)
    {
        using var game = GameHarness.Start(Towns.Plain.Undisturbed());
        game.Run(0.5);

        game.Click(game.Button("Build"));
        game.Run(pause);
        game.Click(game.Crafter);
        game.Run(0.5);

        Assert.True(PopupManager.Instance.crafterPopup.IsOpen);
    }
}
