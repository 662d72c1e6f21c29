namespace Tarvix.Game.Content;

/// <summary>Screens without a look, which the rules need to find in the scene.</summary>
public static class BareScreens
{
    public static UIPopupTemple Temple()
    {
        var screen = Hidden("Temple Screen");
        var countdown = screen.AddChild("Countdown");
        return screen.Add(new UIPopupTemple { spellsRefreshObject = countdown, spellsRefreshText = countdown.Add(new Label()) });
    }

    private static SceneObject Hidden(string name)
    {
        var hidden = new SceneObject(name);
        hidden.SetActive(false);
        return hidden;
    }
}
