/*
 * Edits wrapped text at a caret. The pointer gives the focus and calls OnHeld while pressed;
 * OnFrame feeds keystrokes to Apply, which changes Text and Caret. Moving the caret or arranging
 * the box drops the cached paint, and the next Draw rebuilds it and scrolls to the caret's row.
 * All line breaking refills the one list in _lines, so a list taken earlier changes with it.
 */
namespace Tarvix.Engine;

/// <summary>A field of several lines to type in. A click gives it the focus; it scrolls to keep the caret in sight.</summary>
public sealed class TextInput : Panel
{
    private const float BlinkSeconds = 1.1f, CaretWidth = 2;

    private static readonly TextStyle Typed = Theme.Body;
    private static readonly TextStyle Hint = Typed with { Color = Theme.SoftInk with { A = 0.65f } };
    private static readonly PanelStyle FocusedField = Theme.Field with { Outline = Theme.Blue.Bottom };

    private readonly TextLines _lines = new();
    private TextPaint? _paint;
    private int _caret;
    private int _firstLine;
    private float _blinkStart;

    public TextInput() : base(Theme.Field) => (MinWidth, MinHeight) = (200, 52);

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>Shown while there is no text.</summary>
    public string Placeholder { get; set => Change(ref field, value); } = "";

    /// <summary>Typing stops at this many characters.</summary>
    public int MaxLength { get; set; } = 2000;

    public bool HasFocus => IsActive && Ui.Pointer.Focused == this;

    internal override bool Reacts => true;

    /// <summary>
    /// Reading caps the stored index, since Text may have become shorter. Setting it never stops
    /// inside a surrogate pair but goes on in the direction of travel: with a pair at 1 and 2, a
    /// step right from 1 ends at 3. It also restarts the blink, so a moved caret shows at once.
    /// </summary>
    private int Caret
    {
        get => Math.Min(_caret, Text.Length);
        set
        {
            value = Math.Clamp(value, 0, Text.Length);
            if (value < Text.Length && char.IsLowSurrogate(Text[value]))
                value += value < _caret ? -1 : 1;
            (_caret, _blinkStart, _paint) = (value, GameTime.RealNow, null);
        }
    }

    private List<Range> Lines => _lines.Break(Text, Typed, Inner.X).Ranges;

    internal override void OnHeld(Vector2 point)
    {
        point -= Padding.TopLeft;
        var lines = Lines;
        // A point above or below the box picks a row out of sight, which scrolls the text as the
        // caret follows.
        var line = lines[Math.Clamp(_firstLine + Calc.FloorToInt(point.Y / Typed.LineHeight), 0, lines.Count - 1)];
        var index = line.Start.Value;
        // Passes each letter whose middle lies left of the point: for one from 10 to 20, a point
        // at 16 puts the caret after it.
        while (index < line.End.Value && (LeftOf(index, line) + LeftOf(index + 1, line)) / 2 < point.X)
            index++;
        // Holding still must not restart the blink or rebuild the paint in every frame.
        if (index != _caret)
            Caret = index;
    }

    protected override void OnFrame()
    {
        // Focus is checked again for each stroke, because Escape among them gives it up.
        for (var i = 0; i < Input.Keystrokes.Count && HasFocus && AcceptsInput; i++)
            Apply(Input.Keystrokes[i]);
    }

    private protected override void Arrange()
    {
        base.Arrange();
        _paint = null;
    }

    private protected override void Draw(in UiLayer box, List<UiLayer> layers)
    {
        layers.Add(box with { Paint = HasFocus ? FocusedField : Style });
        // This must come before the caret is placed, as it may change _firstLine.
        layers.Add(box.Part(_paint ??= PaintLinesInSight(), Padding.TopLeft, Inner));
        if (!HasFocus || (GameTime.RealNow - _blinkStart) % BlinkSeconds > BlinkSeconds / 2)
            return;
        var row = CaretRow(_lines.Ranges);
        var place = Padding.TopLeft + new Vector2(LeftOf(Caret, _lines.Ranges[row]), (row - _firstLine) * Typed.LineHeight);
        layers.Add(box.Part(null, place, new Vector2(CaretWidth, Typed.LineHeight)) with { Tint = Typed.Color });
    }

    private TextPaint PaintLinesInSight()
    {
        var (text, style) = Text.Length > 0 ? (Text, Typed) : (Placeholder, Hint);
        var lines = _lines.Break(text, style, Inner.X).Ranges;
        var (row, rows) = (CaretRow(lines), Math.Max(1, (int)(Inner.Y / style.LineHeight)));
        _firstLine = Math.Clamp(Math.Min(_firstLine, Math.Max(0, lines.Count - rows)), row - rows + 1, row);
        return new TextPaint(string.Join('\n', lines.Skip(_firstLine).Take(rows).Select(line => text[line])), style, Align.Start);
    }

    /// <summary>
    /// The last line that starts at or before the caret. Where a split word makes one line end and
    /// the next start at the same index, that is the lower line.
    /// </summary>
    private int CaretRow(List<Range> lines)
    {
        var row = lines.Count - 1;
        while (lines[row].Start.Value > Caret)
            row--;
        return row;
    }

    private float LeftOf(int index, Range line) => Typed.WidthOf(Text.AsSpan(line.Start..index));

    private void Apply(Keystroke stroke)
    {
        var before = Caret;
        switch (stroke.Key)
        {
            case EditKey.None: Insert(stroke.Text); break;
            case EditKey.Enter: Insert("\n"); break;
            case EditKey.Left or EditKey.Backspace: Caret--; break;
            case EditKey.Right or EditKey.Delete: Caret++; break;
            case EditKey.Home: Caret = Lines[CaretRow(Lines)].Start.Value; break;
            case EditKey.End: Caret = Lines[CaretRow(Lines)].End.Value; break;
            case EditKey.Escape: Ui.Pointer.Focused = null; break;
        }
        if (stroke.Key is not (EditKey.Backspace or EditKey.Delete))
            return;
        // The caret has already stepped over what is to go, so the span between its two places is
        // removed, a surrogate pair as a whole. At either end of the text the span is empty.
        var start = Math.Min(before, Caret);
        Text = Text.Remove(start, Math.Abs(before - Caret));
        Caret = start;
    }

    private void Insert(string text)
    {
        // Text beyond the limit is dropped: with room for 2, a paste of 5 keeps 2, or 1 if the cut
        // would halve a surrogate pair.
        var length = Math.Clamp(MaxLength - Text.Length, 0, text.Length);
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
            length--;
        var at = Caret;
        Text = Text.Insert(at, text[..length]);
        Caret = at + length;
    }
}
