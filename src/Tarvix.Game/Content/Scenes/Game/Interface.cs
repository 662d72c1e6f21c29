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

        var screens = root.Add<PopupManager>();
        screens.holePopup = root.Hold(BareScreens.Hero());
        screens.templePopup = root.Hold(BareScreens.Temple());
        screens.dailyRewardPopup = root.Hold(BareScreens.DailyReward());
        return root;
    }

    private static T Hold<T>(this SceneObject root, T part) where T : SceneComponent
    {
        root.AddChild(part.Owner);
        return part;
    }

    private static UIButtonsHud BottomBar(SceneObject bar) =>
        bar.Add(new UIButtonsHud { fightButtonObject = bar.AddChild("Fight") });

    private static SceneObject Hidden(SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.SetActive(false);
        return child;
    }
}
