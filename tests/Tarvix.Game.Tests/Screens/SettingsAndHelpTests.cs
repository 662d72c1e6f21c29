/*
 * Works the settings and help popups by clicks and checks that what they show agrees with the game
 * behind them. AssertSwitches is the link for sound and music: it compares the check marks with
 * SoundManager and with the audio system, so a switch that changed only its picture would fail.
 * The other tests check that a closing popup ignores clicks, that the speed control depends on the
 * debug setting, and that the help keeps drags away from the town.
 */
using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class SettingsAndHelpTests
{
    private static UIPopupSettings Screen => PopupManager.Instance.settingsPopup;

    [Theory]
    [InlineData("Sound", false, true)]
    [InlineData("Music", true, false)]
    public void ASwitchFlipsOnlyItselfAndIsRemembered(string name, bool sound, bool music)
    {
        using var game = GameHarness.Start(Towns.Plain);
        game.Click(game.Button("Settings"));
        game.Click(game.Button(name));
        AssertSwitches(sound, music);
        Assert.Empty(game.OverflowingTexts);

        // The popup is opened anew after the restart, so the switches can only show what was
        // saved.
        game.Restart();
        game.Click(game.Button("Settings"));
        AssertSwitches(sound, music);
        // This click aims at the stack inside the button, not at the button, and must flip the
        // switch all the same. As one switch was off, both are on afterwards.
        game.Click(game.Button(name).Owner.GetInChildren<Stack>()!);
        AssertSwitches(sound: true, music: true);
    }

    [Fact]
    public void AClosingScreenTakesNoMoreClicks()
    {
        using var game = GameHarness.Start(Towns.Plain);
        game.Click(game.Button("Settings"));
        game.Run(0.5);
        var music = game.Button("Music").ScreenRect.Center;
        game.Click(game.Button("Close"));
        game.Click(music);
        // No time is run between the two clicks, so the popup is still open here, and the music
        // setting must be untouched.
        Assert.True(Screen.IsOpen && game.Save.allowMusic);
        game.RunUntil(() => !Screen.IsOpen, timeoutSeconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADebugConfigurationOffersTheSpeedControl(bool debug)
    {
        using var game = GameHarness.Start(Towns.Plain with { Configure = data => data.settings.debug = debug });
        game.Click(game.Button("Settings"));
        Assert.Equal((debug, debug), (Screen.speedObject.ActiveSelf, GameManager.Instance.speedObject.ActiveSelf));
        if (debug)
            game.Click(Screen.speedObject);
        // Holds in both cases: with debug the click on the popup's control has just hidden the one
        // on the display, and without debug it was never shown.
        Assert.False(GameManager.Instance.speedObject.ActiveSelf);
    }

    [Fact]
    public void TheHelpFitsOnePageAndKeepsThePointerFromTheTown()
    {
        using var game = GameHarness.Start(Towns.Plain);
        game.Click(game.Button("Help"));
        game.Run(0.5);
        Assert.True(game.Shows("How to Play"));
        Assert.Empty(game.OverflowingTexts);

        var home = game.Crafter.Owner.Position;
        // The drag starts on the Crafter and covers 8 units on two axes. Had it reached the town,
        // the building or the camera would have moved.
        game.Drag(game.Crafter, home - new Vector3(8, 0, 8));
        Assert.Equal((home, 0), (game.Crafter.Owner.Position, Camera.Main!.Owner.Position.X));
        game.Click(game.Button("Close"));
        game.RunUntil(() => !PopupManager.Instance.IsAnyPopupOpen(), timeoutSeconds: 1);
    }

    private static void AssertSwitches(bool sound, bool music)
    {
        Assert.Equal((sound, music), (Screen.soundCheckmark.ActiveSelf, Screen.musicCheckmark.ActiveSelf));
        Assert.Equal(sound, SoundManager.Instance.CanPlaySound());
        Assert.Equal(music, Host.Current.System<AudioSystem>().IsAudible(Music.Town));
    }
}
