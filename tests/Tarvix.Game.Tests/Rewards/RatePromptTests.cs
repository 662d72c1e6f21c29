/*
 * Follows the question whether the player enjoys the game down both of its branches, to the store
 * page or to the feedback form. Answer brings a game to the point just after the reply, and the
 * tests go on from there with clicks and typing. Without a backend address the feedback ends up in
 * a file in the data folder; with one it is posted, and a failed post leaves the form open for
 * another try.
 */
namespace Tarvix.Game.Tests;

public sealed class RatePromptTests
{
    [Fact]
    public void APlayerWhoEnjoysTheGameIsLedToTheStorePage()
    {
        using var game = Answer("Yes!");
        game.Click(game.Button("Rate Now"));
        game.Run(0.5);
        Assert.Single(game.OpenedAddresses);
        Assert.True(game.Save.ratePositive);
        Assert.False(PopupManager.Instance.IsAnyNonBuildingPopupOpen());
    }

    [Fact]
    public void APlayerWhoDoesNotCanSayWhy()
    {
        using var game = Answer("Not Really");
        game.Click(PopupManager.Instance.feedbackPopup.inputField);
        game.Type("More dragons");
        game.Click(game.Button("Send"));
        Assert.Contains("More dragons", File.ReadAllText(Path.Combine(game.DataFolder, UIFeedbackPopup.FeedbackFile)));
        Assert.False(PopupManager.Instance.IsAnyNonBuildingPopupOpen());
    }

    [Fact]
    public void FeedbackThatFailsToSendIsKeptForAnotherTry()
    {
        // Declared before the game, so it is disposed after it and can still answer while the game
        // shuts down.
        using var backend = new LoopbackBackend { Status = System.Net.HttpStatusCode.InternalServerError };
        using var game = Answer("Not Really", backend.Url);
        var form = PopupManager.Instance.feedbackPopup;
        game.Click(form.inputField);
        game.Type("Dragons & gold");
        game.Click(game.Button("Send"));
        // The reply comes over a real connection, so the game is run until the message appears and
        // not for a fixed time.
        game.RunUntilAnswered(() => game.Shows("could not be sent"));

        backend.Status = System.Net.HttpStatusCode.OK;
        // Nothing is typed again: the second request can carry the text only if the form kept it
        // after the failure.
        game.Click(game.Button("Send"));
        game.RunUntilAnswered(() => !form.IsOpen);

        var request = backend.WaitFor("operations.php");
        // The body is form-encoded: a space becomes + and the ampersand %26, which would otherwise
        // end the field after "Dragons ".
        Assert.Equal(("POST", "feedback=Dragons+%26+gold"), (request.Method, request.Body));
        Assert.EndsWith($"/operations.php?operation=feedback&app=and.q7&user_id={game.Save.userId}&ver=1.0.0", request.Address);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. A null backend leaves the game
    /// without a server to post to.
    /// </summary>
    private static GameHarness Answer(string answer, string? backend = null)
    {
        var game = GameHarness.Start(Towns.Plain with { AdjustPlatform = platform => platform with { BackendUrl = backend } });
        // One wave past the configured threshold, so that CheckFeedback has reason to ask; the 3
        // seconds after it let the question come up.
        game.Save.wave = Current.Settings.rateMePopupAfterWave + 1;
        GameManager.Instance.CheckFeedback();
        game.Run(3);
        game.Click(game.Button(answer));
        game.Run(0.5);
        return game;
    }
}
