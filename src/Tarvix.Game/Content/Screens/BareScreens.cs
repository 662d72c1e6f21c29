namespace Tarvix.Game.Content;

/// <summary>Screens without a look, which the rules need to find in the scene.</summary>
public static class BareScreens
{
    public static UIPopupHole Hero() => Hidden("Hero Screen").Add<UIPopupHole>();

    public static UIPopupTemple Temple()
    {
        var screen = Hidden("Temple Screen");
        var countdown = screen.AddChild("Countdown");
        return screen.Add(new UIPopupTemple { spellsRefreshObject = countdown, spellsRefreshText = countdown.Add(new Label()) });
    }

    public static UIPopupDailyReward DailyReward()
    {
        var screen = Hidden("Daily Reward Screen");
        return screen.Add(new UIPopupDailyReward
        {
            cellDailyRewardTemplate = Day(new SceneObject("Day")),
            daysContainer = screen.AddChild("Days"),
            day7ActiveObject = Day(screen.AddChild("Last Day")),
            watchAdObject = screen.AddChild("Watch Ad"),
        });
    }

    private static UICellDailyReward Day(SceneObject cell) => cell.Add(new UICellDailyReward
    {
        dayText = cell.AddChild(Hidden("Title")).Add(new Label()),
        amountText = cell.AddChild(Hidden("Amount")).Add(new Label()),
        amountMana = cell.AddChild(Hidden("Mana Amount")).Add(new Label()),
        amountHard = cell.AddChild(Hidden("Gem Amount")).Add(new Label()),
        iconCoins = cell.AddChild("Coins"),
        iconMana = cell.AddChild("Mana"),
        iconHard = cell.AddChild("Gems"),
        stateActive = cell.AddChild("Today"),
        stateCompleted = cell.AddChild("Claimed"),
    });

    private static SceneObject Hidden(string name)
    {
        var hidden = new SceneObject(name);
        hidden.SetActive(false);
        return hidden;
    }
}
