/*
 * Turns a few points into a dense polyline: SetPoints copies them, samples a curve through them
 * and hands the samples to the LineRenderer on the same object, which must exist.
 */
namespace Tarvix.Engine;

/// <summary>Bends the <see cref="LineRenderer"/> of its object smoothly through a row of world points.</summary>
public sealed class SplineShape : SceneComponent
{
    private const int StepsPerSpan = 6;

    private readonly List<Vector3> _points = [];

    public IReadOnlyList<Vector3> Points => _points;

    public void SetPoints(IEnumerable<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
        var line = Owner.Require<LineRenderer>();
        // Three points give 2 * 6 + 1 = 13 steps; the extra one, step 12, is span 2 at t = 0,
        // exactly the last point.
        var steps = _points.Count < 2 ? 0 : (_points.Count - 1) * StepsPerSpan + 1;
        (line.UsesWorldSpace, line.Points) = (true, [.. Enumerable.Range(0, steps).Select(PointAt)]);
    }

    // A Catmull-Rom curve, whose tangents are continuous.
    private Vector3 PointAt(int step)
    {
        var (span, t) = (step / StepsPerSpan, step % StepsPerSpan / (float)StepsPerSpan);
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points, since the first and last spans need neighbours beyond the row.
    /// </summary>
    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Count - 1)];
}
