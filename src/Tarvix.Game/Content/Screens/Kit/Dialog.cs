namespace Tarvix.Game.Content;

/// <summary>A window with a title ribbon on its upper edge. Its children form a column, at most about 570 high.</summary>
public sealed class Dialog : Panel
{
    private const float RibbonHeight = 60, CloseSize = 54;

    /// <param name="close">With it the window has a round button named "Close" on its corner.</param>
    public Dialog(Label title, PanelStyle? ribbon = null, Action? close = null)
    {
        (Padding, Margin, Gap) = (new Insets(28, 48, 28, 28), new Insets(Top: RibbonHeight / 2), 16);
        title.Style = Theme.Title with { Size = 32 };
        Add(new Panel(ribbon ?? Theme.Blue)
        {
            Anchor = Engine.Anchor.Top,
            Margin = new Insets(Top: -RibbonHeight / 2),
            Height = RibbonHeight,
            MinWidth = 300,
            Padding = (36, 0),
            Justify = Align.Center,
            Children = [title],
        });
        if (close is not null)
            this.With(new ShownInFront(Add(CloseButton(close))));
    }

    private Dialog() { }

    private static Button CloseButton(Action close) => new(Theme.Red with { Radius = CloseSize }, close)
    {
        Name = "Close",
        Anchor = Engine.Anchor.TopRight,
        Margin = -16,
        Width = CloseSize,
        Height = CloseSize,
        Children = [new Image(Icons.Close, 30)],
    };
}
