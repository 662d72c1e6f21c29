namespace Tarvix.Game.Content;

/// <summary>The HUD and the screens.</summary>
public static class Interface
{
    public static SceneObject Build(GameManager game)
    {
        var root = new SceneObject("Interface");
        game.speedObject = Hidden(root, "Speed Switch");
        game.mainHud = Hidden(root, "Top Bar").Add<UIHud>();
        game.buttonsHud = BottomBar(Hidden(root, "Bottom Bar"));
        root.Add(new PopupManager
        {
            holePopup = Hidden(root, "Hero Screen").Add<UIPopupHole>(),
            templePopup = Temple(Hidden(root, "Temple Screen")),
            dailyRewardPopup = DailyReward(Hidden(root, "Daily Reward Screen")),
        });
        return root;
    }

    private static UIButtonsHud BottomBar(SceneObject bar) =>
        bar.Add(new UIButtonsHud { fightButtonObject = bar.AddChild("Fight") });

    private static UIPopupTemple Temple(SceneObject screen)
    {
        var countdown = screen.AddChild("Countdown");
        return screen.Add(new UIPopupTemple { spellsRefreshObject = countdown, spellsRefreshText = countdown.Add(new Label()) });
    }

    private static UIPopupDailyReward DailyReward(SceneObject screen) => screen.Add(new UIPopupDailyReward
    {
        cellDailyRewardTemplate = Day(new SceneObject("Day")),
        daysContainer = screen.AddChild("Days"),
        day7ActiveObject = Day(screen.AddChild("Last Day")),
        watchAdObject = screen.AddChild("Watch Ad"),
    });

    private static UICellDailyReward Day(SceneObject cell) => cell.Add(new UICellDailyReward
    {
        dayText = Hidden(cell, "Title").Add(new Label()),
        amountText = Hidden(cell, "Amount").Add(new Label()),
        amountMana = Hidden(cell, "Mana Amount").Add(new Label()),
        amountHard = Hidden(cell, "Gem Amount").Add(new Label()),
        iconCoins = cell.AddChild("Coins"),
        iconMana = cell.AddChild("Mana"),
        iconHard = cell.AddChild("Gems"),
        stateActive = cell.AddChild("Today"),
        stateCompleted = cell.AddChild("Claimed"),
    });

    private static SceneObject Hidden(SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.SetActive(false);
        return child;
    }
}
