namespace Tarvix.Engine;

/// <summary>Shapes the <see cref="LineRenderer"/> of its object into a flickering bolt between two objects.</summary>
public sealed class LightningBolt : SceneComponent
{
    private const int MostSegments = 24;
    private const float SegmentLength = 0.8f;
    private const float SecondsPerShape = 0.05f;

    private readonly Vector3[] _kinks = new Vector3[MostSegments];
    private float _untilNextShape;

    public SceneObject? StartObject { get; set; }

    public SceneObject? EndObject { get; set; }

    /// <summary>How far the bolt strays from the straight line, in world units.</summary>
    public float Jaggedness { get; set; } = 0.45f;

    protected override void OnLateFrame()
    {
        var line = Owner.Require<LineRenderer>();
        line.UsesWorldSpace = true;
        line.Points.Clear();
        if (!StartObject.Exists() || !EndObject.Exists())
            return;
        if ((_untilNextShape -= GameTime.Delta) <= 0)
            Reshape();

        var (start, end) = (StartObject.Position, EndObject.Position);
        var segments = Math.Clamp((int)(Vector3.Distance(start, end) / SegmentLength), 2, MostSegments);
        line.Points.Add(start);
        for (var i = 1; i < segments; i++)
            line.Points.Add(Vector3.Lerp(start, end, (float)i / segments) + _kinks[i] * Jaggedness);
        line.Points.Add(end);
    }

    // A pooled bolt must not show its last shape when it is used again.
    protected override void OnDeactivated() => Owner.Get<LineRenderer>()?.Points.Clear();

    private void Reshape()
    {
        var random = Host.Current.System<EffectRandom>();
        for (var i = 0; i < _kinks.Length; i++)
            _kinks[i] = random.InCube();
        _untilNextShape = SecondsPerShape;
    }
}
