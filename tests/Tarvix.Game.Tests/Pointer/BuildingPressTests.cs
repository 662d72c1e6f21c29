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
    public void ABuildingIsNotTappedThroughAScreen(string how)
    {
        using var game = GameHarness.Start(Towns.Plain.Undisturbed());
        var screen = PopupManager.Instance.settingsPopup;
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
            game.Crafter.Owner.Position = ground;

            // At a hand's pace, which gives the screen the time to close.
            game.Click(close);
            game.Run(0.2);
            game.Click(close);
        }
        game.Run(0.5);

        Assert.False(PopupManager.Instance.crafterPopup.IsOpen);
    }
}
