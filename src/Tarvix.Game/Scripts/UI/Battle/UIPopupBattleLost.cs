/*
 * Works out on opening how much coin and mana to list, then builds a cell for each amount above
 * zero. `_rivalResult`, which the base class sets before showing, separates the two uses: a wave
 * gets amounts and listens for the ad, while a raid gets zeros and no listener. An accepted ad and
 * the continue button both end in Close.
 */
namespace Tarvix.Game;

/// <summary>The defeat screen. It lists a share of the stores as lost after a wave, but takes nothing.</summary>
public sealed class UIPopupBattleLost : UIPopupFightResult
{
    public SceneObject rewardsContainer = null!;
    public UICellReward cellRewardTemplate = null!;
    public SceneObject preventLossButton = null!;
    public int coinsReward;
    public int manaReward;

    public override void PlayOpenSound()
    {
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayBattleLostSound();
    }

    // A first wave that is lost has to be started again, so the tutorial's hand returns to the fight button.
    public override void Hide()
    {
        base.Hide();
        GameManager.Instance.buttonsHud.CheckTutorial();
    }

    public void OnContinue() => Close();

    public void ShowAdForLostReward()
    {
        if (_rivalResult is null)
            AdsManager.Instance.ShowAd(AdType.BattleLostReward);
    }

    public void GiveReward(AdType adType)
    {
        if (AcceptsAdReward(adType, AdType.BattleLostReward))
            PreventLossReward();
    }

    protected override void OnActivated()
    {
        preventLossButton.SetActive(false);
        PrepareLossDisplay();
        if (_rivalResult is null)
            EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Watched, GiveReward);
    }

    protected override void OnDeactivated() => EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Watched, GiveReward);

    /// <summary>
    /// Needs at least two entries, the lower and upper bound of the roll; further entries are
    /// ignored. A missing or shorter list gives 0, so no loss is listed.
    /// </summary>
    private static float GetLostResourcesPercent() =>
        Current.Settings.waveFailedResourcesLost is [var least, var most, ..] ? GameRandom.Range(least, most) : 0;

    /// <summary>
    /// The cast drops the fraction: 250 at 0.15 gives 37.5, listed as 37. Math.Min keeps a share
    /// above 1 from listing more than is stored.
    /// </summary>
    private static int CalculateLossAmount(int currentAmount, float lostPercent) =>
        currentAmount <= 0 || lostPercent <= 0 ? 0 : Math.Min(currentAmount, (int)(currentAmount * lostPercent));

    private void PreventLossReward()
    {
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        Close();
    }

    private void PrepareLossDisplay()
    {
        // Coins and mana roll their shares separately, so the two percentages can differ.
        coinsReward = _rivalResult is null ? CalculateLossAmount(Current.Save.coins, GetLostResourcesPercent()) : 0;
        manaReward = _rivalResult is null ? CalculateLossAmount(Current.Save.mana, GetLostResourcesPercent()) : 0;
        // Cells from an earlier opening must go first, as the child count below decides whether
        // the container is shown.
        rewardsContainer.DestroyChildren();
        if (coinsReward > 0)
            cellRewardTemplate.CopyInto(rewardsContainer).Setup(-coinsReward, ResourceType.Coin);
        if (manaReward > 0)
            cellRewardTemplate.CopyInto(rewardsContainer).Setup(-manaReward, ResourceType.Mana);
        rewardsContainer.SetActive(rewardsContainer.Children.Count > 0);
    }
}
