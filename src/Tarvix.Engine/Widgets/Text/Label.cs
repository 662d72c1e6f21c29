namespace Tarvix.Engine;

/// <summary>Text in the middle of its box. Text that does not fit is set smaller, and as a last resort cut short.</summary>
public sealed class Label : Widget
{
    private const float SmallestSize = 11;

    private readonly TextLines _lines = new();
    private TextPaint? _paint;
    private Vector2 _paintSize;
    private bool _cut;

    public Label(string text = "", TextStyle? style = null) => (Text, Style) = (text, style ?? Theme.Body);

    private Label() { }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Change(ref field, value); } = Theme.Body;

    public Color Color
    {
        get => Style.Color;
        set => Style = value == Color ? Style : Style with { Color = value };
    }

    /// <summary>Breaks lines between words; without it only a line break starts a new line.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>Whether the text had to be cut short, because it does not fit even at the smallest size.</summary>
    public bool Overflows
    {
        get
        {
            UpdateLayout();
            _paint ??= Fit();
            return _cut;
        }
    }

    private protected override float MeasureWidth() => Break(Style, float.PositiveInfinity).Width + 2 * Style.OutlineWidth;

    private protected override float MeasureHeight(float width) => Break(Style, width - 2 * Style.OutlineWidth).Height;

    private protected override void Arrange()
    {
        base.Arrange();
        _paint = null;
    }

    private protected override void Draw(in UiLayer box, List<UiLayer> layers)
    {
        if (Text.Length == 0)
            return;
        _paint ??= Fit();
        var spare = Inner - _paintSize;
        var left = Style.OutlineWidth + (spare.X - 2 * Style.OutlineWidth) * Align.Share();
        layers.Add(box.Part(_paint, Padding.TopLeft + new Vector2(left, spare.Y / 2), _paintSize));
    }

    private TextLines Break(TextStyle style, float width) => _lines.Break(Text, style, Wrap ? width : float.PositiveInfinity);

    private TextPaint Fit()
    {
        var room = Inner - new Vector2(2 * Style.OutlineWidth, 0);
        var style = Style;
        while ((!Fits(style, room) || _lines.SplitsWord) && style.Size > SmallestSize)
            style = style with { Size = Math.Max(SmallestSize, style.Size - 1) };

        _cut = Text.Length > 0 && !Fits(style, room);
        var lines = _lines.Ranges.ConvertAll(range => Text[range]);
        if (_cut)
            Cut(lines, style, room);
        _paintSize = new Vector2(lines.Max(line => style.WidthOf(line)), lines.Count * style.LineHeight);
        return new TextPaint(string.Join('\n', lines), style, Align);
    }

    // The spacing above the first line and below the last holds no ink, so it may stick out.
    private bool Fits(TextStyle style, Vector2 room) =>
        Break(style, room.X).Width <= room.X + TextLines.Slack && _lines.Height - style.Size * 0.25f <= room.Y;

    private static void Cut(List<string> lines, TextStyle style, Vector2 room)
    {
        var kept = Math.Max(1, (int)(room.Y / style.LineHeight));
        if (lines.Count > kept)
        {
            lines.RemoveRange(kept, lines.Count - kept);
            lines[^1] += "…";
        }
        for (var i = 0; i < lines.Count; i++)
        {
            while (lines[i].Length > 1 && style.WidthOf(lines[i]) > room.X)
                lines[i] = lines[i][..^2] + "…";
        }
    }
}
