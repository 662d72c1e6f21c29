/*
 * Fills one calendar cell from its reward and from the saved day, which must already point at the
 * due reward when Setup runs.
 */
namespace Tarvix.Game;

/// <summary>One day of the reward calendar. Only the last day has room for all three amounts.</summary>
public sealed class UICellDailyReward : SceneComponent
{
    public Label dayText = null!;
    public Label amountText = null!;
    public Label amountMana = null!;
    public Label amountHard = null!;
    public SceneObject iconCoins = null!;
    public SceneObject iconMana = null!;
    public SceneObject iconHard = null!;
    public SceneObject stateActive = null!;
    public SceneObject stateCompleted = null!;

    public int Day { get; private set; }

    public void Setup(int day, DailyRewardData rewardData)
    {
        Day = day;
        dayText.Text = Current.Text("daily.day", day);
        // With a saved day of 3, days 1 and 2 are completed, day 3 is active and later days are
        // neither.
        stateCompleted.SetActive(day < Current.Save.dailyRewardDay);
        stateActive.SetActive(day == Current.Save.dailyRewardDay);

        var (coins, mana, gems) = (rewardData.amountCoins, rewardData.amountMana, rewardData.amountHard);
        iconCoins.SetActive(coins > 0);
        iconMana.SetActive(mana > 0);
        iconHard.SetActive(gems > 0);
        if (day < UIPopupDailyReward.LastDay)
        {
            // One label holds one amount: gems win over coins, and coins over mana. A day with 500
            // coins and 5 gems lights both icons but shows 5.
            amountText.SetNumber(gems > 0 ? gems : coins > 0 ? coins : Math.Max(mana, 0));
            return;
        }

        amountText.SetNumber(coins);
        amountMana.SetNumber(mana);
        amountHard.SetNumber(gems);
    }
}
