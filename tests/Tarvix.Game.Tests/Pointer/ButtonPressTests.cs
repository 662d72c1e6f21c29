namespace Tarvix.Game.Tests;

public sealed class ButtonPressTests
{
    // The sound's line is a button with a switch on it, and the switch is a panel of its own. The points lie a few
    // pixels apart on either side of the switch's edge: close enough for a double click.
    [Theory]
    [InlineData("switch", "beside it")]
    [InlineData("beside it", "switch")]
    [InlineData("beside it", "beside it")]
    public void TwoQuickClicksOnAButtonCountTwiceWhetherTheyLandOnAPanelInsideItOrBesideIt(string first, string second)
    {
        using var game = GameHarness.Start(Towns.Plain.Undisturbed());
        game.Click(game.Button("Settings"));
        game.Run(0.5);
        var line = game.Button("Sound");
        var edge = line.Owner.GetInChildren<Stack>()!.ScreenRect;
        var points = new Dictionary<string, Vector2>
        {
            ["switch"] = new(edge.Min.X + 3, edge.Center.Y),
            ["beside it"] = new(edge.Min.X - 3, edge.Center.Y),
        };
        Assert.Equal((line, false), (Ui.HitTest(points["beside it"]), Ui.HitTest(points["switch"]) == line));

        game.Click(points[first]);
        game.Click(points[second]);
        game.Run(0.5);

        Assert.True(game.Save.allowSound);
    }
}
