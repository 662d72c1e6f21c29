namespace Tarvix.Engine;

public abstract partial class Widget
{
    /// <summary>The part of the box outside which children are neither drawn nor hit, or null for no limit.</summary>
    private protected virtual Area? Window => null;

    internal void Collect(UiLayer layer, List<UiLayer> layers)
    {
        layer = layer with
        {
            Size = Extent,
            Transform = ToContainer * layer.Transform,
            Opacity = layer.Opacity * Calc.Clamp01(Opacity),
            Grey = layer.Grey || Grey,
        };
        if (layer.Opacity <= 0)
            return;
        ShowState(ref layer);
        if (Enabled)
            Draw(layer, layers);
        if (Window is { } window)
            layer = layer with { Clip = layer.Clip.Intersect(window.Transform(layer.Transform)) };
        foreach (var child in _shown)
            child.Collect(layer, layers);
    }

    /// <summary>Changes how the whole branch is shown, for looks such as hovered and pressed.</summary>
    private protected virtual void ShowState(ref UiLayer layer) { }

    /// <summary>Adds the widget's own layers, which lie under its children. The given one covers the box.</summary>
    private protected virtual void Draw(in UiLayer box, List<UiLayer> layers) { }
}
