/*
 * Builds tab buttons that each carry a UIToggleButton, handed out so that the caller can switch
 * the gold backing that marks the chosen one.
 */
namespace Tarvix.Game.Content;

/// <summary>Buttons of which one is chosen at a time.</summary>
public static class Tabs
{
    public static Button Text(string key, Action chosen, out UIToggleButton look)
    {
        var tab = Around(Kit.Text(key, Theme.Heading with { Size = 19 }), chosen, out look);
        (tab.Grow, tab.Height) = (1, 44);
        return tab;
    }

    public static Button Around(Widget content, Action chosen, out UIToggleButton look)
    {
        look = new UIToggleButton();
        // The gold image comes before the content, so that it lies behind it.
        return new Button(Theme.Well, chosen)
        {
            Flow = Flow.Stack,
            Padding = 0,
            Children = [new Image(Theme.Gold with { Shadow = 0 }).Into(out look.checkmarkObject), content],
        }.With(look);
    }
}
