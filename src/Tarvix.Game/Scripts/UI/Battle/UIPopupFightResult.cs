namespace Tarvix.Game;

/// <summary>A screen that ends a wave or a raid, and gives the town back to the player when it hides.</summary>
public abstract class UIPopupFightResult : UIPopup
{
    /// <summary>None for a wave.</summary>
    protected RivalFightResult? _rivalResult;

    public override void Show(Building? building = null) => Open(null, building);

    public void ShowRivalResult(RivalFightResult result) => Open(result, null);

    public override void Hide()
    {
        base.Hide();
        if (_rivalResult is null)
            GameManager.Instance.ShowTownCamera();
        else
            GameManager.Instance.CompleteFightPresentation();
        ShowSummary();

        var buttons = GameManager.Instance.buttonsHud;
        buttons.UnlockFightButtonAfterResultPopup();
        buttons.ShowFightButton();
        buttons.ShowShopButton();
        GameManager.Instance.CheckFeedback();
        _rivalResult = null;
        GameManager.Instance.ReleaseTownProgressNotificationsAfterFight();
    }

    protected virtual void BeforeShow() { }

    protected virtual void ShowSummary() { }

    private void Open(RivalFightResult? result, Building? building)
    {
        _rivalResult = result;
        BeforeShow();
        base.Show(building);
    }
}
