/*
 * Turns obstacle bounds into a flat array of blocked cells and answers questions about points,
 * cells and lines from it. The constructor marks the cells and nothing changes them later, so
 * moved obstacles show only in a new instance. World x gives the column and z the row. Lookups
 * clamp points to the grid, but marking obstacles does not.
 */
namespace Tarvix.Engine;

/// <summary>Which cells of the ground are walkable. Cells count row by row; a point outside belongs to the nearest.</summary>
internal sealed class WalkGrid
{
    // Keeps a point off a cell's very edge, where it would count for the neighbour.
    private const float Inset = 0.001f;

    private readonly Vector2 _min;
    private readonly float _cellSize;
    private readonly bool[] _blocked;
    private readonly bool _anyBlocked;

    public WalkGrid(Vector2 min, Vector2 max, float cellSize, IEnumerable<Bounds> obstacles)
    {
        (_min, _cellSize) = (min, cellSize);
        Columns = Math.Max(Calc.CeilToInt((max.X - min.X) / cellSize), 1);
        Rows = Math.Max(Calc.CeilToInt((max.Y - min.Y) / cellSize), 1);
        _blocked = new bool[Columns * Rows];
        foreach (var obstacle in obstacles)
            Block(obstacle);
        _anyBlocked = _blocked.Contains(true);
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>
    /// The casts turn negative indices into huge ones, so one comparison rejects both sides;
    /// PathFinder relies on this for neighbours beyond the edge.
    /// </summary>
    public bool IsWalkable(int column, int row) =>
        (uint)column < Columns && (uint)row < Rows && !_blocked[row * Columns + column];

    public int CellAt(Vector3 point)
    {
        var at = InCells(point);
        return (int)at.Y * Columns + (int)at.X;
    }

    public Vector3 CentreOf(int cell) =>
        new(_min.X + (cell % Columns + 0.5f) * _cellSize, 0, _min.Y + (cell / Columns + 0.5f) * _cellSize);

    /// <summary>The point itself when it lies on the cell, otherwise the cell's nearest.</summary>
    public Vector3 NearestPointOn(int cell, Vector3 point)
    {
        var half = new Vector3(1, 0, 1) * (_cellSize / 2);
        var centre = CentreOf(cell);
        var flat = point.Flat();
        var inside = CellAt(flat) == cell && Vector3.Clamp(flat, centre - half, centre + half) == flat;
        // Pulled slightly inside, so that CellAt gives this cell again: with a cell size of 1, at
        // most 0.495 from the centre.
        return inside ? flat : Vector3.Clamp(flat, centre - half * 0.99f, centre + half * 0.99f);
    }

    public int? NearestWalkable(Vector3 point)
    {
        if (!_blocked[CellAt(point)])
            return CellAt(point);
        int? nearest = null;
        var least = float.MaxValue;
        for (var cell = 0; cell < _blocked.Length; cell++)
        {
            // The point's height adds the same to each distance, so it does not affect the choice;
            // ties keep the lowest cell.
            if (!_blocked[cell] && Vector3.DistanceSquared(CentreOf(cell), point) is var distance && distance < least)
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    /// <summary>Whether every cell under the straight line is walkable.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        if (!_anyBlocked)
            return true;
        var (start, end) = (InCells(from), InCells(to));
        var (column, row, lastColumn, lastRow) = ((int)start.X, (int)start.Y, (int)end.X, (int)end.Y);
        var (stepX, stepY) = (Math.Sign(lastColumn - column), Math.Sign(lastRow - row));
        while (IsWalkable(column, row))
        {
            if (column == lastColumn && row == lastRow)
                return true;
            // Fractions of the whole line at which it leaves this column and row. From (0.5, 0.5)
            // to (2.5, 1.5) they start at 0.25 and 0.5, so the column steps first. An axis without
            // movement divides by zero, but the checks below then ignore its value.
            var untilColumn = (column + Math.Max(stepX, 0) - start.X) / (end.X - start.X);
            var untilRow = (row + Math.Max(stepY, 0) - start.Y) / (end.Y - start.Y);
            if (row == lastRow || (column != lastColumn && untilColumn < untilRow))
                column += stepX;
            else
                row += stepY;
        }
        return false;
    }

    private Vector2 Unclamped(Vector3 point) => (new Vector2(point.X, point.Z) - _min) / _cellSize;

    private Vector2 InCells(Vector3 point) =>
        Vector2.Clamp(Unclamped(point), Vector2.Zero, new Vector2(Columns - Inset, Rows - Inset));

    private void Block(Bounds obstacle)
    {
        // Unclamped, or an obstacle outside the grid would block its edge cells. The upper edge is
        // exclusive: 1.2 to 2.0 blocks only column 1.
        var (from, to) = (Unclamped(obstacle.Min), Unclamped(obstacle.Max));
        for (var row = Math.Max(Calc.FloorToInt(from.Y), 0); row < MathF.Min(to.Y, Rows); row++)
        {
            for (var column = Math.Max(Calc.FloorToInt(from.X), 0); column < MathF.Min(to.X, Columns); column++)
                _blocked[row * Columns + column] = true;
        }
    }
}
