namespace Tarvix.Engine;

/// <summary>A text broken into lines, each a range of it without the space or line break that ended it.</summary>
internal sealed class TextLines
{
    /// <summary>Rounding in the layout must not push a word that was measured to fit onto the next line.</summary>
    public const float Slack = 0.05f;

    public List<Range> Ranges { get; } = [];

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public TextLines Break(string text, TextStyle style, float width)
    {
        Ranges.Clear();
        (Width, SplitsWord) = (0, false);
        for (var start = 0; start <= text.Length;)
        {
            var (end, next) = EndOfLine(text, start, style, width);
            Ranges.Add(start..end);
            Width = Math.Max(Width, style.WidthOf(text.AsSpan(start..end)));
            SplitsWord |= end == next;
            start = next;
        }
        Height = Ranges.Count * style.LineHeight;
        return this;
    }

    private static (int End, int Next) EndOfLine(string text, int start, TextStyle style, float width)
    {
        var (end, space, used) = (start, -1, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                space = end;
            used += style.WidthOf(text.AsSpan(end, 1));
            if (used > width + Slack && end > start && !char.IsLowSurrogate(text[end]))
                return space > start ? (space, space + 1) : (end, end);
        }
        return (end, end + 1);
    }
}
