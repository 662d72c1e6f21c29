namespace Tarvix.Engine;

/// <summary>Finds ways over a grid: the straight line where it is clear, otherwise by A*.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    private readonly float[] _cost = new float[grid.Columns * grid.Rows];
    private readonly int[] _cameFrom = new int[grid.Columns * grid.Rows];
    private readonly PriorityQueue<(int Cell, float Cost), float> _open = new();

    /// <summary>Fills the list with points at height 0, from the start to the walkable point nearest the goal.</summary>
    /// <returns>False when that point is cut off; the list then leads as near to it as one can get.</returns>
    public bool Find(Vector3 from, Vector3 to, List<Vector3> points)
    {
        points.Clear();
        points.Add(from.Flat());
        if (grid.NearestWalkable(from) is not { } start || grid.NearestWalkable(to) is not { } goal)
        {
            points.Add(from.Flat());
            return false;
        }

        var last = goal;
        if (!grid.IsClear(from, grid.NearestPointOn(goal, to)))
        {
            last = Search(start, goal);
            for (var cell = last; cell != start; cell = _cameFrom[cell])
                points.Add(grid.CentreOf(cell));
            points.Add(grid.CentreOf(start));
            points.Reverse(1, points.Count - 1);
        }
        points.Add(grid.NearestPointOn(last, to));
        return last == goal;
    }

    /// <summary>Drops every point that can be walked past in a straight line.</summary>
    public void Straighten(List<Vector3> points)
    {
        var kept = 1;
        for (var i = 1; i < points.Count; i++)
        {
            if (i == points.Count - 1 || !grid.IsClear(points[kept - 1], points[i + 1]))
                points[kept++] = points[i];
        }
        points.RemoveRange(kept, points.Count - kept);
    }

    /// <summary>The goal, or the reachable cell nearest to it.</summary>
    private int Search(int start, int goal)
    {
        Array.Fill(_cost, float.MaxValue);
        _cost[start] = 0;
        _open.Clear();
        _open.Enqueue((start, 0), 0);
        var nearest = start;
        while (nearest != goal && _open.TryDequeue(out var next, out _))
        {
            if (next.Cost > _cost[next.Cell])
                continue;
            if (Distance(next.Cell, goal) < Distance(nearest, goal))
                nearest = next.Cell;
            OpenNeighbours(next.Cell, goal);
        }
        return nearest;
    }

    private void OpenNeighbours(int cell, int goal)
    {
        var (row, column) = Math.DivRem(cell, grid.Columns);
        for (var y = row - 1; y <= row + 1; y++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                // A diagonal step needs both cells beside it, or it would cut a corner.
                if (!grid.IsWalkable(x, y) || !grid.IsWalkable(x, row) || !grid.IsWalkable(column, y))
                    continue;
                var neighbour = y * grid.Columns + x;
                var cost = _cost[cell] + Distance(cell, neighbour);
                if (cost >= _cost[neighbour])
                    continue;
                (_cost[neighbour], _cameFrom[neighbour]) = (cost, cell);
                _open.Enqueue((neighbour, cost), cost + Distance(neighbour, goal));
            }
        }
    }

    private float Distance(int a, int b) => Vector3.Distance(grid.CentreOf(a), grid.CentreOf(b));
}
