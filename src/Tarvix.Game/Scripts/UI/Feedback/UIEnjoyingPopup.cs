namespace Tarvix.Game;

/// <summary>Asks whether the player enjoys the game, and leads on to a rating or to the feedback form.</summary>
public sealed class UIEnjoyingPopup : UIPopup
{
    private const int Yes = 1, No = 2;

    public void OnYesClick()
    {
        Current.Save.rateLikeGame = Yes;
        PopupManager.Instance.ratePopup.Show();
        Close();
    }

    public void OnNoClick()
    {
        Current.Save.rateLikeGame = No;
        PopupManager.Instance.feedbackPopup.Owner.SetActive(true);
        Close();
    }
}
