namespace Tarvix.Game.Content;

/// <summary>
/// Gives a damage number, each time it is shown, a place near its owner where it rises clear of the other numbers in
/// flight and of the badges over heroes and buildings. In a crowd the numbers thus spread out instead of piling up.
/// A number stays where the blow fell, so that a fighter that walks on does not carry it into another.
/// </summary>
/// <remarks>
/// A blow that bursts among a crowd shows dozens of numbers in one frame, so the search is kept short: a fixed list of
/// places, the path of each number in flight worked out once a frame, and only the nearest flights and badges weighed.
/// </remarks>
public sealed class DamageRoom : SceneComponent
{
    private const int Columns = 4, Rows = 3;

    /// <summary>Design units between two numbers side by side.</summary>
    private const float Spacing = 4;

    /// <summary>
    /// The most flights and badges that a number is weighed against, the nearest first. Those farther off could only
    /// meet its farthest places, which a crowd leaves it little chance of getting anyway.
    /// </summary>
    private const int MostWeighed = 40;

    /// <summary>Places to try, in steps of the number's size from its owner's own, nearest first: beside it, then above.</summary>
    private static readonly Vector2[] Places =
    [
        .. from column in Enumerable.Range(-Columns, 2 * Columns + 1)
           from row in Enumerable.Range(0, Rows + 1)
           orderby Math.Abs(column) + 1.5f * row, row, -column
           select new Vector2(column, row),
    ];

    /// <summary>Moments of a flight at which it is tested, up to where the number starts to fade.</summary>
    private static readonly float[] Moments = [0, 0.04f, 0.08f, 0.12f, 0.16f, 0.22f, 0.3f, 0.38f, Overheads.DamageFadesAt];

    /// <summary>The part that is moved; the number rises and pops within it.</summary>
    public Widget slot = null!;

    private Canvas _canvas = null!;
    private Vector3 _overOwner, _struck;
    private Vector2 _place;
    private float _shownAt;

    /// <summary>Where the number is drawn at each of the moments from now on, in pixels, as of the frame that is noted.</summary>
    private readonly Area[] _path = new Area[Moments.Length];

    private Area _pathBounds;
    private long _pathFrame = -1;

    private static Vector2 PixelsPerUnit => Host.Current.ViewSize / Ui.DesignSize;

    protected override void OnCreated() => (_canvas, _overOwner) = (Owner.Require<Canvas>(), Owner.LocalPosition);

    protected override void OnActivated()
    {
        Owner.LocalPosition = _overOwner;
        _struck = Owner.Position;
        _shownAt = GameTime.Now;
        _pathFrame = -1;
        var room = Host.Current.System<FloatingRoom>();
        _place = Camera.Main is null ? default : FindPlace(room);
        slot.Owner.LocalPosition = new Vector3(_place, 0);
        room.Numbers.Add(this);
    }

    protected override void OnLateFrame() => Owner.Position = _struck;

    protected override void OnDeactivated() => Host.Current.System<FloatingRoom>().Numbers.Remove(this);

    private Vector2 FindPlace(FloatingRoom room)
    {
        var home = _canvas.ScreenRect;
        var step = home.Size / PixelsPerUnit + new Vector2(Spacing, 0);
        var nearby = Nearby(room, home, step);
        // The path from the owner's own place, to its end, which badges could still meet; every other place shifts it.
        var bounds = TracePath(home, default, 0, fades: false);
        var (best, leastCrowded) = (Vector2.Zero, float.MaxValue);
        foreach (var place in Places)
        {
            var shift = place * step;
            var crowding = Crowding(shift * PixelsPerUnit, bounds, nearby, leastCrowded);
            if (crowding <= 0)
                return Keep(home, shift);
            if (crowding < leastCrowded)
                (best, leastCrowded) = (shift, crowding);
        }
        return Keep(home, best);
    }

    /// <summary>Notes the path of the place found, for the numbers that are placed after this one in the same frame.</summary>
    private Vector2 Keep(Area home, Vector2 place)
    {
        TracePath(home, place, 0, fades: true);
        return place;
    }

    /// <summary>The nearest flights and badges that a number from this home could meet.</summary>
    private List<Neighbour> Nearby(FloatingRoom room, Area home, Vector2 step)
    {
        var reach = home.Inflate(new Vector2(Columns + 1, Rows + 1) * step * PixelsPerUnit + home.Size)
            .Inflate(new Vector2(0, Overheads.DamageRiseHeight * PixelsPerUnit.Y));
        var nearby = room.Nearby;
        nearby.Clear();
        foreach (var box in room.BadgeBoxes())
        {
            if (box.Overlaps(reach))
                Weigh(nearby, new Neighbour(box, null, Distance(home, box)));
        }
        foreach (var other in room.Numbers)
        {
            if (other != this && other.CurrentPath() is { } path && other._pathBounds.Overlaps(reach))
                Weigh(nearby, new Neighbour(other._pathBounds, path, Distance(home, other._pathBounds)));
        }
        return nearby;
    }

    /// <summary>Keeps the nearest, nearest first, up to as many as are weighed.</summary>
    private static void Weigh(List<Neighbour> nearby, Neighbour neighbour)
    {
        var at = nearby.Count;
        while (at > 0 && nearby[at - 1].Distance > neighbour.Distance)
            at--;
        if (at == MostWeighed)
            return;
        if (nearby.Count == MostWeighed)
            nearby.RemoveAt(MostWeighed - 1);
        nearby.Insert(at, neighbour);
    }

    private static float Distance(Area home, Area other) => Vector2.DistanceSquared(home.Center, other.Center);

    /// <summary>The path of a number that has not started to fade, brought up to this frame; none for one that has.</summary>
    private Area[]? CurrentPath()
    {
        var age = GameTime.Now - _shownAt;
        if (age >= Overheads.DamageFadesAt)
            return null;
        if (_pathFrame != GameTime.FrameCount)
            TracePath(_canvas.ScreenRect, _place, age, fades: true);
        return _path;
    }

    /// <summary>Fills the path of a number that rises from a home at a place, in design units, and is of an age now.</summary>
    /// <param name="fades">Whether the path leaves out the moments from its fade on, as other numbers see it.</param>
    /// <returns>The box that holds the whole path.</returns>
    private Area TracePath(Area home, Vector2 place, float age, bool fades)
    {
        var bounds = new Area(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < Moments.Length; i++)
        {
            var time = age + Moments[i];
            if (fades && time >= Overheads.DamageFadesAt)
            {
                // Faded by then: a box of no size meets nothing.
                _path[i] = default;
                continue;
            }
            var lift = new Vector2(place.X, place.Y + Overheads.DamageRise.Evaluate(time)) * PixelsPerUnit;
            var grown = home.Size * (Math.Max(Overheads.DamagePop.Evaluate(time), 1) - 1) / 2;
            var box = _path[i] = new Area(home.Min + lift, home.Max + lift).Inflate(grown);
            bounds = new Area(Vector2.Min(bounds.Min, box.Min), Vector2.Max(bounds.Max, box.Max));
        }
        (_pathBounds, _pathFrame) = (bounds, GameTime.FrameCount);
        return bounds;
    }

    /// <summary>How much this number's path, shifted so many pixels, would cover the others and the badges.</summary>
    /// <remarks>It stops counting once it has passed a place that is already known to be less crowded.</remarks>
    private float Crowding(Vector2 shift, Area bounds, List<Neighbour> nearby, float enough)
    {
        Span<Area> path = stackalloc Area[Moments.Length];
        for (var i = 0; i < path.Length; i++)
            path[i] = new Area(_path[i].Min + shift, _path[i].Max + shift);
        var shifted = new Area(bounds.Min + shift, bounds.Max + shift);
        var sum = 0f;
        foreach (var other in nearby)
        {
            if (!other.Bounds.Overlaps(shifted))
                continue;
            for (var i = 0; i < path.Length; i++)
                sum += Covered(path[i], other.Path is { } theirs ? theirs[i] : other.Bounds);
            if (sum >= enough)
                break;
        }
        return sum;
    }

    private static float Covered(Area box, Area other) =>
        box.Intersect(other).Size is { X: > 0, Y: > 0 } size ? size.X * size.Y : 0;

    /// <summary>A number in flight, with its path, or a badge, which stays still in its box.</summary>
    /// <param name="Distance">From the home of the number that is being placed, squared, in pixels.</param>
    internal readonly record struct Neighbour(Area Bounds, Area[]? Path, float Distance);
}
