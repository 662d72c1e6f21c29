namespace Tarvix.Engine;

/// <summary>Lays its children over each other, later ones on top. Each fills it, unless it has a size or an anchor.</summary>
public sealed class Stack : Widget;

/// <summary>Puts its children side by side, centred in its height.</summary>
public sealed class Row : Widget
{
    public Row() => (Flow, Gap) = (Flow.Row, Theme.Gap);
}

/// <summary>Puts its children below each other, stretched to its width.</summary>
public sealed class Column : Widget
{
    public Column() => (Flow, Gap) = (Flow.Column, Theme.Gap);
}

/// <summary>Fills rows of equally wide cells from the top left.</summary>
public sealed class Grid : Widget
{
    public Grid(int columns) => (Flow, Gap, Columns) = (Flow.Grid, Theme.Gap, columns);

    private Grid() { }
}

/// <summary>Takes the spare room of a row or column, pushing its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}
