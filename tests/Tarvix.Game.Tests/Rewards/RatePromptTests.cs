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

    private static GameHarness Answer(string answer)
    {
        var game = GameHarness.Start(Towns.Plain);
        game.Save.wave = Current.Settings.rateMePopupAfterWave + 1;
        GameManager.Instance.CheckFeedback();
        game.Run(3);
        game.Click(game.Button(answer));
        game.Run(0.5);
        return game;
    }
}
