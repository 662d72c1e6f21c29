namespace Tarvix.Engine;

/// <summary>A box to click, which lights up under the pointer and sinks when pressed. Its children form a centred row.</summary>
public class Button : Panel
{
    /// <summary>A button with a caption; further children follow the caption.</summary>
    public Button(string text, PanelStyle? style = null, Action? clicked = null) : this(style ?? Theme.Green, clicked)
    {
        (MinHeight, Padding) = (Theme.ButtonHeight, (Theme.LargeGap, Theme.SmallGap));
        Add(new Label(text, Theme.ButtonText));
    }

    /// <summary>A button around any content; without a style only the content shows.</summary>
    public Button(PanelStyle? style, Action? clicked = null) : base(style) =>
        (Clicked, Flow, Justify, Gap, Padding) = (clicked, Flow.Row, Align.Center, Theme.SmallGap, style is null ? 0 : 8);

    private protected Button() { }

    /// <summary>When off, the button is grey and ignores the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The first label inside that is switched on.</summary>
    public Label? Label => Owner.GetInChildren<Label>();

    internal override bool Reacts => true;

    internal override bool AcceptsInput => Interactable && base.AcceptsInput;

    internal override void OnClick()
    {
        Ui.ControlClicked?.Invoke(this);
        base.OnClick();
    }

    private protected override void ShowState(ref UiLayer layer)
    {
        if (!Interactable)
            layer = layer with { Grey = true, Opacity = layer.Opacity * (Style is null ? 0.5f : 1) };
        else if (IsPressed)
            layer = layer with { Shine = -0.1f, Transform = Matrix3x2.CreateScale(0.95f, Extent / 2) * layer.Transform };
        else if (IsHovered)
            layer = layer with { Shine = Style is { Raised: false } ? 0.04f : 0.12f };
    }
}
