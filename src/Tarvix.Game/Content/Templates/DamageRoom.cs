namespace Tarvix.Game.Content;

/// <summary>
/// Gives a damage number, each time it is shown, a place near its owner where it rises clear of the other numbers in
/// flight and of the badges over heroes and buildings. In a crowd the numbers thus spread out instead of piling up.
/// A number stays where the blow fell, so that a fighter that walks on does not carry it into another.
/// </summary>
public sealed class DamageRoom : SceneComponent
{
    /// <summary>Places to try, in design units from the owner's own, nearest first: beside it, then above.</summary>
    private static readonly Vector2[] Places =
    [
        .. from column in Enumerable.Range(-4, 9)
           from row in Enumerable.Range(0, 4)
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

    private List<DamageRoom> InFlight => Host.Current.System<Overheads.InView>().Numbers;

    protected override void OnCreated() => (_canvas, _overOwner) = (Owner.Require<Canvas>(), Owner.LocalPosition);

    protected override void OnActivated()
    {
        Owner.LocalPosition = _overOwner;
        _struck = Owner.Position;
        _shownAt = GameTime.Now;
        _place = Camera.Main is null ? default : FindPlace();
        slot.Owner.LocalPosition = new Vector3(_place, 0);
        InFlight.Add(this);
    }

    protected override void OnLateFrame() => Owner.Position = _struck;

    protected override void OnDeactivated() => InFlight.Remove(this);

    private Vector2 FindPlace()
    {
        var home = _canvas.ScreenRect;
        var step = home.Size / PixelsPerUnit + new Vector2(4, 0);
        var badges = Host.Current.System<Overheads.InView>().Badges.ConvertAll(badge => badge.ScreenRect);
        var (best, leastCrowded) = (Vector2.Zero, float.MaxValue);
        foreach (var place in Places)
        {
            var shift = place * step;
            var crowding = Crowding(shift, badges);
            if (crowding <= 0)
                return shift;
            if (crowding < leastCrowded)
                (best, leastCrowded) = (shift, crowding);
        }
        return best;
    }

    /// <summary>How much a number placed so would cover the others and the badges, added over its flight.</summary>
    private float Crowding(Vector2 shift, List<Area> badges)
    {
        var sum = 0f;
        foreach (var moment in Moments)
        {
            var box = BoxAt(shift, moment);
            foreach (var badge in badges)
                sum += Covered(box, badge);
            foreach (var other in InFlight)
            {
                var age = GameTime.Now - other._shownAt;
                if (other != this && age + moment < Overheads.DamageFadesAt)
                    sum += Covered(box, other.BoxAt(other._place, age + moment));
            }
        }
        return sum;
    }

    /// <summary>Where the number is drawn at a moment of its flight, as large as it pops then.</summary>
    private Area BoxAt(Vector2 place, float moment)
    {
        var home = _canvas.ScreenRect;
        var lift = new Vector2(place.X, place.Y + Overheads.DamageRise.Evaluate(moment)) * PixelsPerUnit;
        var grown = home.Size * (Math.Max(Overheads.DamagePop.Evaluate(moment), 1) - 1) / 2;
        return new Area(home.Min + lift, home.Max + lift).Inflate(grown);
    }

    private static Vector2 PixelsPerUnit => Host.Current.ViewSize / Ui.DesignSize;

    private static float Covered(Area box, Area other) =>
        box.Intersect(other).Size is { X: > 0, Y: > 0 } size ? size.X * size.Y : 0;
}
