namespace Tarvix.Game.Content;

/// <summary>
/// Gives a damage number, each time it is shown, a place near its owner where it rises clear of the other numbers in
/// flight and of the badges over heroes and buildings. In a crowd the numbers thus spread out instead of piling up.
/// A number stays where the blow fell, so that a fighter that walks on does not carry it into another.
/// </summary>
public sealed class DamageRoom : SceneComponent
{
    private const int Columns = 4, Rows = 3;

    /// <summary>Design units between two numbers side by side.</summary>
    private const float Spacing = 4;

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

    private static Vector2 PixelsPerUnit => Host.Current.ViewSize / Ui.DesignSize;

    protected override void OnCreated() => (_canvas, _overOwner) = (Owner.Require<Canvas>(), Owner.LocalPosition);

    protected override void OnActivated()
    {
        Owner.LocalPosition = _overOwner;
        _struck = Owner.Position;
        _shownAt = GameTime.Now;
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
        var (best, leastCrowded) = (Vector2.Zero, float.MaxValue);
        foreach (var place in Places)
        {
            var shift = place * step;
            var crowding = Crowding(home, shift, nearby, leastCrowded);
            if (crowding <= 0)
                return shift;
            if (crowding < leastCrowded)
                (best, leastCrowded) = (shift, crowding);
        }
        return best;
    }

    /// <summary>The flights and badges that a number from this home could meet.</summary>
    private List<Flight> Nearby(FloatingRoom room, Area home, Vector2 step)
    {
        var reach = home.Inflate(new Vector2(Columns + 1, Rows + 1) * step * PixelsPerUnit + home.Size)
            .Inflate(new Vector2(0, Overheads.DamageRiseHeight * PixelsPerUnit.Y));
        var nearby = room.Nearby;
        nearby.Clear();
        foreach (var badge in room.Badges)
        {
            if (!badge.Hidden && badge.ScreenRect is var box && box.Overlaps(reach))
                nearby.Add(new Flight(box, default, float.NaN));
        }
        foreach (var other in room.Numbers)
        {
            var age = GameTime.Now - other._shownAt;
            if (other != this && age < Overheads.DamageFadesAt && other._canvas.ScreenRect is var box && box.Overlaps(reach))
                nearby.Add(new Flight(box, other._place, age));
        }
        return nearby;
    }

    /// <summary>How much a number placed so would cover the others and the badges, added over its flight.</summary>
    /// <remarks>It stops counting once it has passed a place that is already known to be less crowded.</remarks>
    private static float Crowding(Area home, Vector2 shift, List<Flight> nearby, float enough)
    {
        var sum = 0f;
        foreach (var moment in Moments)
        {
            var box = new Flight(home, shift, 0).At(moment);
            foreach (var other in nearby)
            {
                if (other.IsStill || other.Age + moment < Overheads.DamageFadesAt)
                    sum += Covered(box, other.IsStill ? other.Home : other.At(moment));
            }
            if (sum >= enough)
                break;
        }
        return sum;
    }

    private static float Covered(Area box, Area other) =>
        box.Intersect(other).Size is { X: > 0, Y: > 0 } size ? size.X * size.Y : 0;

    /// <summary>A number that rises from its home at a place, in pixels, or a badge that stays still.</summary>
    internal readonly record struct Flight(Area Home, Vector2 Place, float Age)
    {
        public bool IsStill => float.IsNaN(Age);

        /// <summary>Where the number is drawn a moment on, as large as it pops then.</summary>
        public Area At(float moment)
        {
            var time = Age + moment;
            var lift = new Vector2(Place.X, Place.Y + Overheads.DamageRise.Evaluate(time)) * PixelsPerUnit;
            var grown = Home.Size * (Math.Max(Overheads.DamagePop.Evaluate(time), 1) - 1) / 2;
            return new Area(Home.Min + lift, Home.Max + lift).Inflate(grown);
        }
    }
}
