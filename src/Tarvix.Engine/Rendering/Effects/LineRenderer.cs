namespace Tarvix.Engine;

/// <summary>Draws an unlit line through points, of one width from wherever it is seen.</summary>
public sealed class LineRenderer : Renderer
{
    private const float HaloWidth = 4;

    public List<Vector3> Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.15f;

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the line shines: a white-hot core in a halo of this colour.</summary>
    public Color? Emission { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether the points are world positions; otherwise they are local to the object.</summary>
    public bool UsesWorldSpace { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Points.Count > 0 ? PointAt(0) : Owner.Position, default);
            for (var i = 0; i < Points.Count; i++)
                bounds = bounds.Including(new Bounds(PointAt(i), new Vector3(Width)));
            return bounds;
        }
    }

    internal override void AddTo(DrawList list, in CameraView camera)
    {
        if (Points.Count < 2)
            return;
        if (Emission is { } halo)
            AddStrokes(list, camera.Forward, Width * HaloWidth, halo, glow: 0.3f);
        AddStrokes(list, camera.Forward, Width, Emission is null ? Color : Color.Lighter(0.75f), glow: 0);
    }

    private void AddStrokes(DrawList list, Vector3 forward, float width, Color color, float glow)
    {
        // Drawn a little toward the camera, or the ground would cut a line that lies on it in half.
        var lift = -forward * width;
        var (from, fromSide) = (PointAt(0) + lift, SideAt(0, forward) * width / 2);
        for (var i = 1; i < Points.Count + (Loop ? 1 : 0); i++)
        {
            var (to, toSide) = (PointAt(i) + lift, SideAt(i, forward) * width / 2);
            list.Strokes.Add(new StrokeItem(from, fromSide, to, toSide, color, glow));
            (from, fromSide) = (to, toSide);
        }
    }

    // A mitre, which keeps the width through a corner, cut short at sharp ones.
    private Vector3 SideAt(int index, Vector3 forward)
    {
        var point = PointAt(index);
        var before = Vector3.Cross(point - PointAt(index - 1), forward).Normalized();
        var after = Vector3.Cross(PointAt(index + 1) - point, forward).Normalized();
        return (before + after) / MathF.Max(1 + Vector3.Dot(before, after), 0.5f);
    }

    private Vector3 PointAt(int index)
    {
        var point = Points[Loop ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];
        return UsesWorldSpace ? point : Owner.TransformPoint(point);
    }
}
