/*
 * Builds the reward calendar and pays out the due day. Setup first moves the saved day to one with
 * a reward, since the cells read it for their state, then builds the days before the last and
 * fills the fixed cell for day seven. A plain claim pays at once; a doubled one shows an ad and is
 * paid when AD_Watched arrives. Either way ClaimDailyReward pays, records the date, moves to the
 * next day and asks the screen to close.
 */
namespace Tarvix.Game;

/// <summary>The seven-day calendar. Days are claimed in order, however much time lies between the claims.</summary>
public sealed class UIPopupDailyReward : UIPopup
{
    public const int LastDay = 7;

    public UICellDailyReward cellDailyRewardTemplate = null!;
    public SceneObject daysContainer = null!;
    public UICellDailyReward day7ActiveObject = null!;
    public SceneObject watchAdObject = null!;
    public List<UICellDailyReward> cells = [];

    private DateTime _currentDate;

    /// <summary>Shows the calendar, unless no day at all has a reward.</summary>
    public void Setup(DateTime currentDate)
    {
        if (AdvanceToDueReward() is null)
            return;
        // Kept until the claim, which stores this date and not the time of the click.
        _currentDate = currentDate;
        daysContainer.DestroyChildren();
        cells.Clear();

        var day = 1;
        foreach (var reward in Current.Data.dailyRewards)
        {
            // Walks the list and the day number together, so rewards must be listed in ascending
            // days. With rewards for days 1, 3 and 7, day 1 gets a cell, 2 is skipped, 3 gets a
            // cell, and the count then runs to 7 and ends the loop.
            while (day < LastDay && RewardOf(day) is null)
                day++;
            if (day >= LastDay)
                break;
            if (reward.day != day)
                continue;
            cells.Add(cellDailyRewardTemplate.CopyInto(daysContainer));
            cells[^1].Setup(day++, reward);
        }

        // Takes the last entry of the list, whereas the payout looks up by day number, so the
        // entry for day seven has to come last.
        day7ActiveObject.Setup(LastDay, Current.Data.dailyRewards[^1]);
        Show();
    }

    public void OnClaim() => ClaimDailyReward(isDouble: false);

    public void OnClaimDouble() => AdsManager.Instance.ShowAd(AdType.DailyReward);

    public void GiveReward() => ClaimDailyReward(isDouble: true);

    public void ClaimDailyReward(bool isDouble)
    {
        if (AdvanceToDueReward() is { } reward)
        {
            Pay(reward, isDouble ? 2 : 1);
            Current.Save.lastDailyRewardClaim = _currentDate;
            // Day 7 is followed by day 1, so the calendar starts over.
            Current.Save.dailyRewardDay = DayAfter(Current.Save.dailyRewardDay);
        }
        Close();
    }

    protected override void OnActivated()
    {
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Loaded, CheckForAd);
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Watched, OnAdWatched);
        // An ad may have loaded before the screen opened, so the button is set once without
        // waiting for the event.
        CheckForAd(AdType.DailyReward);
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Loaded, CheckForAd);
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Watched, OnAdWatched);
    }

    private static DailyRewardData? RewardOf(int day) => Current.Data.dailyRewards.Find(reward => reward.day == day);

    private static int DayAfter(int day) => day >= LastDay ? 1 : day + 1;

    /// <summary>Moves the saved day past those that have no reward.</summary>
    private static DailyRewardData? AdvanceToDueReward()
    {
        var day = Math.Max(1, Current.Save.dailyRewardDay);
        // Eight passes cover all seven days even when the saved day lies above 7: from 9 it goes
        // on to 1 and reaches 7 on the last pass. With rewards only for days 1 and 5, a saved 3
        // becomes 5. The saved day changes only when a reward is found.
        for (var skipped = 0; skipped <= LastDay; skipped++, day = DayAfter(day))
        {
            if (RewardOf(day) is not { } reward)
                continue;
            Current.Save.dailyRewardDay = day;
            return reward;
        }
        return null;
    }

    private static void Pay(DailyRewardData reward, int factor)
    {
        var coins = Calc.RoundToInt(reward.amountCoins * factor);
        var mana = Calc.RoundToInt(reward.amountMana * factor);
        var gems = Calc.RoundToInt(reward.amountHard * factor);
        if (coins > 0)
            ResourceManager.Instance.AddStoredResource(ResourceType.Coin, coins);
        if (mana > 0)
            ResourceManager.Instance.AddStoredResource(ResourceType.Mana, mana);
        if (gems > 0)
            Current.Save.hard += gems;
        // Raised after all three amounts are added, so that listeners such as the shop read the
        // final totals.
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        PopupManager.Instance.victoryRewardsPopup.SetupRewards(coins, mana, gems, "daily.reward");
    }

    private void CheckForAd(AdType adType) => watchAdObject.SetActive(AdsManager.Instance.IsAvailable);

    private void OnAdWatched(AdType adType)
    {
        if (AcceptsAdReward(adType, AdType.DailyReward))
            ClaimDailyReward(isDouble: true);
    }
}
