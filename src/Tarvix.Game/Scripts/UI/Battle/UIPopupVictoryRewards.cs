/*
 * Shows a reward through one of two entries. SetupRewards displays the amounts it is given, and
 * SetupAdRewards uses the same display but also leaves a promise in `_pendingAdReward`.
 * GrantPendingAdReward pays that promise and empties the field. It is called by the next setup, by
 * hiding and by quitting, so whichever comes first pays and the others find nothing.
 */
using static System.FormattableString;

namespace Tarvix.Game;

/// <summary>The reward summary. It only shows amounts, except for the ad teaser's, which it pays when it hides.</summary>
public sealed class UIPopupVictoryRewards : UIPopup
{
    public Label textTitle = null!;
    public SceneObject objCoin = null!;
    public SceneObject objMana = null!;
    public SceneObject objHard = null!;
    public Label hardRewardText = null!;
    public Label coinRewardText = null!;
    public Label manaRewardText = null!;
    public SceneObject coinFullStorage = null!;
    public SceneObject manaFullStorage = null!;
    public int hardReward;
    public int coinsReward;
    public int manaReward;

    private (bool FillCoins, bool FillMana, int Gems)? _pendingAdReward;

    public void SetupRewards(
        int coinsReward, int manaReward, int hardReward, string translation,
        bool showFullStorageNotifications = true, bool displayPercentForResourceRewards = false)
    {
        // A reward that the player has been shown is paid before another takes its place.
        GrantPendingAdReward();
        (this.coinsReward, this.manaReward, this.hardReward) = (coinsReward, manaReward, hardReward);
        textTitle.Text = Current.Text(translation);
        objCoin.SetActive(coinsReward > 0);
        objMana.SetActive(manaReward > 0);
        objHard.SetActive(hardReward > 0);
        // The mark needs a shown reward and no free space. Space is read at this moment, so a
        // reward credited before the call already counts as stored.
        coinFullStorage.SetActive(coinsReward > 0 && showFullStorageNotifications && FreeStorage(ResourceType.Coin) == 0);
        manaFullStorage.SetActive(manaReward > 0 && showFullStorageNotifications && FreeStorage(ResourceType.Mana) == 0);
        hardRewardText.SetNumber(hardReward);
        coinRewardText.Text = AmountText(coinsReward);
        manaRewardText.Text = AmountText(manaReward);
        Show();

        // In percent mode any amount above zero reads "100%", while zero still reads "0".
        string AmountText(int amount) => amount > 0 && displayPercentForResourceRewards ? "100%" : Invariant($"{amount}");
    }

    public void SetupAdRewards(bool fillCoins, bool fillMana, int hardReward, string translation)
    {
        // The 1 only switches the coin or mana object on; percent mode shows it as "100%".
        SetupRewards(fillCoins ? 1 : 0, fillMana ? 1 : 0, hardReward, translation, false, true);
        // Set after SetupRewards, because that call pays whatever is pending and would hand this
        // reward out at once.
        _pendingAdReward = (fillCoins, fillMana, hardReward);
    }

    public override void Hide()
    {
        GrantPendingAdReward();
        base.Hide();
        GameManager.Instance.CheckForDailyReward();
        if (TutorialManager.Instance.Exists())
            TutorialManager.Instance.TryStartGoodJobAfterVictoryClaim();
    }

    protected override void HandleQuit()
    {
        if (_pendingAdReward is null)
            return;
        GrantPendingAdReward();
        // The save on quitting may already have been written.
        DataManager.Instance.Save();
    }

    /// <summary>
    /// Never negative: with a capacity of 500 and 620 stored, the result is 0. Types other than
    /// Coin are measured against the stored mana.
    /// </summary>
    private static int FreeStorage(ResourceType type)
    {
        var stored = type == ResourceType.Coin ? Current.Save.coins : Current.Save.mana;
        return Math.Max(0, ResourceManager.Instance.GetStorageCapacity(type) - stored);
    }

    private void GrantPendingAdReward()
    {
        if (_pendingAdReward is not var (fillCoins, fillMana, gems))
            return;
        // Emptied before paying, so a call that arrives during the event below can't pay again.
        _pendingAdReward = null;
        // The fill is measured now and not when it was shown: with a capacity of 1000 and 700
        // stored, it adds 300.
        if (fillCoins)
            ResourceManager.Instance.AddStoredResource(ResourceType.Coin, FreeStorage(ResourceType.Coin));
        if (fillMana)
            ResourceManager.Instance.AddStoredResource(ResourceType.Mana, FreeStorage(ResourceType.Mana));
        if (gems > 0)
            Current.Save.hard += gems;
        if (fillCoins || fillMana || gems > 0)
            EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
    }
}
