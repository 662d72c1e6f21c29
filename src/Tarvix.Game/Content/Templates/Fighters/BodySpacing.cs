namespace Tarvix.Game.Content;

/// <summary>
/// Draws fighters that stand in one another a little apart, so that a crowd shows each of its bodies. Only the look
/// moves: where a fighter stands, and where it is struck, stay as the rules have them. Its box goes with the body, so
/// that a click on the body picks the fighter drawn there.
/// </summary>
public sealed class BodySpacing : SceneComponent
{
    /// <summary>The farthest that a body is drawn from its place.</summary>
    private const float Farthest = 2.2f;

    /// <summary>The share of an overlap that is drawn apart in a second, nearly all of it.</summary>
    private const float Parting = 7;

    /// <summary>How fast a body drifts back to its place, so that it stands there again once the crowd is gone.</summary>
    private const float Settling = 0.8f;

    private const float WidestRadius = 1.4f;

    /// <summary>
    /// Ground kept clear between two bodies, as seen. A body's shoulders, arms and badges reach beyond its feet, so two
    /// fighters whose feet merely touch still look like one heap.
    /// </summary>
    private const float Gap = 1;

    /// <summary>
    /// The cameras look along +z from above, so a step in depth shows shorter than one across: bodies one behind the
    /// other need more room in z to be told apart.
    /// </summary>
    private const float DepthShows = 0.6f;

    public Character fighter = null!;

    /// <summary>Half the width that the body covers on the ground.</summary>
    public float radius = 0.9f;

    /// <summary>Nearer than this, another fighter may overlap a body, however far the two are drawn from their places.</summary>
    private const float Reach = WidestRadius + WidestRadius + Gap + Farthest;

    private static readonly CrowdGrid Heroes = new(Reach, 0);
    private static readonly CrowdGrid Enemies = new(Reach, 1);

    // The step away from each fighter of a list that this body overlaps, by its place there, and which places have one.
    private static Vector3[] Steps = [];
    private static ulong[] Stepped = [];

    /// <summary>Where each grid keeps this body, and which making of the grid that was.</summary>
    internal readonly (int Seat, long Made)[] seats = new (int, long)[CrowdGrid.Count];

    private readonly List<(SceneObject Part, Vector3 Place)> _parts = [];
    private Collider? _box;
    private Vector3 _boxCenter;
    private Vector3 _offset;

    /// <summary>Where the body is drawn, on the ground.</summary>
    internal Vector3 Drawn => (Owner.Position + _offset).Flat();

    protected override void OnCreated()
    {
        foreach (var child in Owner.Children)
        {
            if (child != fighter.hitObject)
                _parts.Add((child, child.LocalPosition));
        }
        _box = Owner.Get<Collider>();
        _boxCenter = _box?.Center ?? default;
    }

    protected override void OnActivated() => Place(Vector3.Zero);

    protected override void OnLateFrame()
    {
        if (!fighter.IsAlive || fighter.IsFrozen || !CharacterManager.Instance.Exists() || !EnemyManager.Instance.Exists())
        {
            Place(_offset);
            return;
        }
        var push = Push(CharacterManager.Instance.Characters, Heroes) + Push(EnemyManager.Instance.Enemies, Enemies);
        var offset = (_offset + push * (1 - MathF.Exp(-Parting * GameTime.Delta))) * MathF.Exp(-Settling * GameTime.Delta);
        Place(offset.Length() > Farthest ? offset * (Farthest / offset.Length()) : offset);
    }

    /// <summary>How far this body would have to go to stand clear of the others; the others that can go half of it.</summary>
    private Vector3 Push(List<Character> others, CrowdGrid grid)
    {
        var drawn = Drawn;
        if (Steps.Length < others.Count)
        {
            Steps = new Vector3[2 * others.Count];
            Stepped = new ulong[(Steps.Length + 63) / 64];
        }

        // Only those that stand within reach, which is all that can overlap this body wherever the two are drawn.
        var within = radius + WidestRadius + Gap + Farthest;
        Span<(int First, int End)> rows = stackalloc (int, int)[CrowdGrid.MostRows];
        rows = rows[..grid.Rows(others, drawn, within, rows)];
        foreach (var (first, end) in rows)
        {
            for (var seat = first; seat < end; seat++)
            {
                ref readonly var other = ref grid[seat];
                var (x, z) = (drawn.X - other.X, drawn.Z - other.Z);
                if (x * x + z * z >= within * within)
                    continue;
                var away = drawn - other.Drawn;
                away.Z *= DepthShows;
                var clear = radius + other.Radius + Gap;
                if (away.LengthSquared() >= clear * clear || other.Fighter == fighter)
                    continue;

                // Bodies in the very same spot part in directions that differ from one to the next.
                var distance = away.Length();
                var i = other.Place;
                var direction = distance > 0.001f ? away / distance : new Vector3(MathF.Cos(i * 2.4f), 0, MathF.Sin(i * 2.4f));
                var step = direction * (clear - distance) * (other.Frozen ? 1 : 0.5f);
                step.Z /= DepthShows;
                Steps[i] = step;
                Stepped[i / 64] |= 1UL << i;
            }
        }

        // Added up in the order of the list, so that the sum does not depend on how the grid found them.
        var push = Vector3.Zero;
        for (var word = 0; word * 64 < others.Count; word++)
        {
            for (var bits = Stepped[word]; bits != 0; bits &= bits - 1)
                push += Steps[word * 64 + BitOperations.TrailingZeroCount(bits)];
            Stepped[word] = 0;
        }
        return push;
    }

    private void Place(Vector3 offset)
    {
        _offset = offset;
        Heroes.Moved(this);
        Enemies.Moved(this);
        var local = Vector3.Transform(offset, Quaternion.Inverse(Owner.Rotation));
        foreach (var (part, place) in _parts)
            part.LocalPosition = place + local;
        _box?.Center = _boxCenter + local;
    }
}
