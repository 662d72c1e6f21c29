namespace Tarvix.Game.Content;

/// <summary>
/// Squares of the ground with the fighters of one list that stand in each, so that a body looks only at those within reach.
/// Made again in every frame in which it is asked, and again whenever its list has grown or shrunk.
/// </summary>
internal sealed class CrowdGrid(float reach)
{
    private readonly Dictionary<(int X, int Z), List<int>> _cells = [];
    private readonly Stack<List<int>> _spare = new();
    private readonly List<BodySpacing?> _bodies = [];
    private readonly List<Vector3> _places = [];

    // Half the reach: the squares within two of a point cover the reach with less to spare than larger ones would.
    private readonly float _cellSize = reach / 2;
    private List<Character>? _list;
    private long _frame = -1;
    private int _count;

    /// <summary>The drawn body of the fighter at this place in the list, as it was when the grid was made.</summary>
    public BodySpacing? BodyAt(int place) => _bodies[place];

    /// <summary>Where the fighter at this place in the list stood on the ground when the grid was made.</summary>
    public Vector3 GroundAt(int place) => _places[place];

    /// <summary>Fills in, in ascending order, the places in the list of the fighters that may be within reach of the point.</summary>
    public void Near(List<Character> list, Vector3 point, List<int> found)
    {
        if (!ReferenceEquals(list, _list) || _frame != GameTime.FrameCount || _count != list.Count)
            Fill(list);
        found.Clear();
        var (x, z) = CellOf(point);
        for (var dx = -2; dx <= 2; dx++)
        {
            for (var dz = -2; dz <= 2; dz++)
            {
                if (_cells.TryGetValue((x + dx, z + dz), out var cell))
                    found.AddRange(cell);
            }
        }
        found.Sort();
    }

    private void Fill(List<Character> list)
    {
        foreach (var cell in _cells.Values)
        {
            cell.Clear();
            _spare.Push(cell);
        }
        _cells.Clear();
        _bodies.Clear();
        _places.Clear();
        (_list, _frame, _count) = (list, GameTime.FrameCount, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            _bodies.Add(list[i].Exists() ? list[i].Owner.Get<BodySpacing>() : null);
            _places.Add(_bodies[i] is null ? default : list[i].Owner.Position.Flat());
            if (_bodies[i] is null)
                continue;
            var key = CellOf(_places[i]);
            if (!_cells.TryGetValue(key, out var cell))
                _cells[key] = cell = _spare.Count > 0 ? _spare.Pop() : [];
            cell.Add(i);
        }
    }

    private (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / _cellSize), (int)MathF.Floor(point.Z / _cellSize));
}
