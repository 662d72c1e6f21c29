namespace Tarvix.Game.Content;

/// <summary>
/// Squares of the ground with the fighters of one list that stand in each, so that a body looks only at those within reach.
/// Made again in every frame in which it is asked, and again whenever its list has grown or shrunk. Bodies ask late in the
/// frame, when nothing moves, fells or freezes a fighter any more, so what the grid holds of them stays true until the next
/// frame; only where a body is drawn changes then, and the body tells the grid.
/// </summary>
internal sealed class CrowdGrid(float reach, int index)
{
    /// <summary>How many grids there are: each has its place in a body's <see cref="BodySpacing.seats"/>.</summary>
    public const int Count = 2;

    /// <summary>The most rows of squares that <see cref="Rows"/> gives: a search reaches at most two squares either way.</summary>
    public const int MostRows = 8;

    /// <summary>The most squares on a side; fighters beyond share the squares at the edge.</summary>
    private const int Widest = 128;

    /// <summary>Added to the reach of a search, so that rounding never leaves out a square that holds a fighter within it.</summary>
    private const float Margin = 0.01f;

    private readonly float _cellSize = reach / 2;

    // The living fighters with a body, square by square: those of square c are _standing[_starts[c].._starts[c + 1]].
    private Standing[] _standing = [];
    private int[] _starts = [0];
    private int[] _cellOf = [];
    private readonly List<BodySpacing?> _bodies = [];
    private int _left, _near, _width, _depth;

    private List<Character>? _list;
    private long _frame = -1;

    // Counts the makings from one, so that a body that no making has seated never matches.
    private long _made = 1;
    private int _count;

    /// <summary>A fighter of the list, as it stood when the grid was made, and where its body is drawn now.</summary>
    public struct Standing
    {
        public int Place;
        public Character Fighter;
        public float X, Z, Radius;
        public bool Frozen;
        public Vector3 Drawn;
    }

    public ref readonly Standing this[int seat] => ref _standing[seat];

    /// <summary>
    /// Gives the seats, a row of squares at a time, of the fighters that may stand nearer than <paramref name="within"/>, at
    /// most the grid's reach, to the point on the ground; returns how many rows there are.
    /// </summary>
    public int Rows(List<Character> list, Vector3 point, float within, Span<(int First, int End)> rows)
    {
        if (!ReferenceEquals(list, _list) || _frame != GameTime.FrameCount || _count != list.Count)
            Fill(list);
        if (_width == 0)
            return 0;
        var (left, right) = Span(point.X, within, _left, _width);
        var (near, far) = Span(point.Z, within, _near, _depth);
        // The squares of a row are side by side in the array.
        for (var z = near; z <= far; z++)
            rows[z - near] = (_starts[z * _width + left], _starts[z * _width + right + 1]);
        return far - near + 1;
    }

    /// <summary>To be told whenever a body is drawn elsewhere.</summary>
    public void Moved(BodySpacing body)
    {
        var (seat, made) = body.seats[index];
        if (made == _made)
            _standing[seat].Drawn = body.Drawn;
    }

    /// <summary>The squares, counted from the grid's edge, that a search this wide around a coordinate may reach.</summary>
    private (int First, int Last) Span(float at, float within, int edge, int size) =>
        (Math.Clamp(Square(at - within - Margin) - edge, 0, size - 1), Math.Clamp(Square(at + within + Margin) - edge, 0, size - 1));

    private void Fill(List<Character> list)
    {
        (_list, _frame, _count) = (list, GameTime.FrameCount, list.Count);
        _bodies.Clear();
        _made++;
        int left = int.MaxValue, right = int.MinValue, near = int.MaxValue, far = int.MinValue;
        foreach (var fighter in list)
        {
            var body = fighter.Exists() && fighter.IsAlive ? fighter.Owner.Get<BodySpacing>() : null;
            if (body?.fighter != fighter)
                body = null;
            _bodies.Add(body);
            if (body is null)
                continue;
            var ground = fighter.Owner.Position;
            var (x, z) = (Square(ground.X), Square(ground.Z));
            (left, right, near, far) = (Math.Min(left, x), Math.Max(right, x), Math.Min(near, z), Math.Max(far, z));
        }
        if (left > right)
        {
            _width = _depth = 0;
            return;
        }

        // A grid no wider than the crowd, centred on it when the crowd is wider still.
        _width = Math.Min(right - left + 1, Widest);
        _depth = Math.Min(far - near + 1, Widest);
        _left = (left + right + 1 - _width) / 2;
        _near = (near + far + 1 - _depth) / 2;
        var cells = _width * _depth;
        if (_starts.Length < cells + 1)
            _starts = new int[Math.Max(cells + 1, 2 * _starts.Length)];
        if (_standing.Length < list.Count)
            _standing = new Standing[Math.Max(list.Count, 2 * _standing.Length)];
        if (_cellOf.Length < list.Count)
            _cellOf = new int[Math.Max(list.Count, 2 * _cellOf.Length)];
        Array.Clear(_starts, 0, cells + 1);
        for (var i = 0; i < list.Count; i++)
        {
            if (_bodies[i] is null)
                continue;
            _cellOf[i] = CellOf(list[i].Owner.Position);
            _starts[_cellOf[i] + 1]++;
        }
        for (var cell = 0; cell < cells; cell++)
            _starts[cell + 1] += _starts[cell];

        // Each square keeps its fighters in the order of the list; _starts[c] runs ahead as square c fills.
        for (var i = 0; i < list.Count; i++)
        {
            if (_bodies[i] is not { } body)
                continue;
            var seat = _starts[_cellOf[i]]++;
            var ground = list[i].Owner.Position.Flat();
            _standing[seat] = new Standing
            {
                Place = i,
                Fighter = list[i],
                X = ground.X,
                Z = ground.Z,
                Radius = body.radius,
                Frozen = list[i].IsFrozen,
                Drawn = body.Drawn,
            };
            body.seats[index] = (seat, _made);
        }
        for (var cell = cells; cell > 0; cell--)
            _starts[cell] = _starts[cell - 1];
        _starts[0] = 0;
    }

    private int CellOf(Vector3 point) =>
        Math.Clamp(Square(point.Z) - _near, 0, _depth - 1) * _width + Math.Clamp(Square(point.X) - _left, 0, _width - 1);

    private int Square(float coordinate) => (int)MathF.Floor(coordinate / _cellSize);
}
