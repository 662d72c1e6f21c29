namespace Tarvix.Game.Content;

/// <summary>The pieces that screens share. What a rule fills in comes back through <c>out</c>, straight into its field.</summary>
public static class Kit
{
    private const float LargeButtonHeight = 64;

    /// <summary>The text of a key, in the player's language.</summary>
    public static Label Text(string key, TextStyle? style = null) =>
        new Label("", style).With(new Translator { textString = key });

    /// <summary>A translated text that runs over several lines.</summary>
    public static Label Paragraph(string key, TextStyle? style = null, Align align = Align.Center) =>
        new Label("", style) { Wrap = true, Align = align }.With(new Translator { textString = key });

    /// <summary>A large button with a translated caption, which an icon may precede.</summary>
    public static Button Button(string key, PanelStyle style, Action? clicked, Sprite? icon = null) =>
        Button(Text(key), style, clicked, icon);

    /// <summary>A large button with a caption that a rule writes. The caption takes the style of every large button.</summary>
    public static Button Button(Label caption, PanelStyle style, Action? clicked, Sprite? icon = null)
    {
        caption.Style = Theme.LargeButtonText;
        return new Button(style, clicked)
        {
            MinHeight = LargeButtonHeight,
            MinWidth = 170,
            Padding = (Theme.LargeGap, Theme.SmallGap),
            Gap = 10,
            Children = icon is null ? [caption] : [new Image(icon, 38), caption],
        };
    }

    /// <summary>A button whose caption is followed by what it costs.</summary>
    public static Button PriceButton(string key, PanelStyle style, Action? clicked, Widget amount)
    {
        var button = Button(key, style, clicked);
        button.Add(PriceTag(style, amount));
        return button;
    }

    /// <summary>The dark patch that sets a price off from a button of that style.</summary>
    public static Panel PriceTag(PanelStyle button, Widget amount) =>
        new(PanelStyle.Flat(button.Outline with { A = 0.45f }, 14)) { Padding = (10, 3), Children = [amount] };

    /// <summary>A button that plays an ad.</summary>
    public static Button AdButton(Label caption, Action? clicked) => Button(caption, Theme.Purple, clicked, Icons.Ad);

    /// <summary>An icon with a number beside it; on a large button, pass <see cref="Theme.LargeButtonText"/>.</summary>
    public static Row Amount(Sprite? icon, out Label number, TextStyle? style = null)
    {
        var row = Amount(out var image, out number, style);
        image.Sprite = icon;
        return row;
    }

    /// <summary>An amount whose icon is chosen by a rule.</summary>
    public static Row Amount(out Image icon, out Label number, TextStyle? style = null)
    {
        number = new Label("", style ?? Theme.Number);
        icon = new Image(null, MathF.Round(number.Style.Size * 1.5f));
        return new Row { Gap = Theme.SmallGap, Justify = Align.Center, Children = [icon, number] };
    }

    /// <summary>A card that reads "icon name value +increase".</summary>
    public static Panel Stat(Sprite? icon, string nameKey, out Label value, out Label increase) =>
        Stat(icon, nameKey, value = new Label("", Theme.Number), out increase);

    /// <summary>A stat whose value is any widget, such as an amount.</summary>
    public static Panel Stat(Sprite? icon, string nameKey, Widget value, out Label increase) => new(Theme.Card)
    {
        Flow = Flow.Row,
        Padding = (14, 8),
        Gap = 10,
        Children =
        [
            new Image(icon, 38),
            Text(nameKey),
            new Spacer(),
            value,
            increase = new Label("", Theme.Number) { Color = Theme.Good },
        ],
    };

    /// <summary>A sunken square with a picture in it.</summary>
    public static Panel Picture(Sprite? sprite, float size, out Image picture) => new(Theme.Well)
    {
        Width = size,
        Height = size,
        Flow = Flow.Stack,
        Padding = 0,
        Children = [picture = new Image(sprite, size * 0.84f)],
    };

    /// <summary>The pulsing red mark on the corner of a button behind which something new waits. It starts hidden.</summary>
    public static Panel NewMark(float size = 38) => new Panel(Theme.Red with { Radius = 100 })
    {
        Active = false,
        Anchor = Anchor.TopRight,
        Margin = -10,
        Width = size,
        Height = size,
        Padding = 0,
        Justify = Align.Center,
        Children = [new Label("!", Theme.ButtonText with { Size = MathF.Round(size * 0.58f) })],
    }.With(HudMotion.Pulse());
}
