/*
 * Builds the ground of one strip as flat-coloured facets. AddGround samples a jittered grid in
 * which each point carries its four measures; AddFacet takes each triangle through the table of
 * covers, Clip cuts it where a limit crosses it, and Paint colours the pieces. A sample depends
 * only on its column and row within a terrain, so neighbouring strips compute identical border
 * points and meet without a gap.
 */
namespace Tarvix.Game.Content;

// The ground is one level sheet of facets. A facet that an edge crosses is cut along it, so paths and shores are smooth
// and nothing lies on top of anything else.
internal abstract partial class Terrain
{
    /// <summary>
    /// Must divide the strips evenly: a width of 18 is 15 cells, and the edges at −48 and 78 are
    /// columns −40 and 65. Otherwise rounding would leave gaps or overlaps between strips.
    /// </summary>
    private const float CellSize = 1.2f;

    /// <summary>The first that applies covers the ground.</summary>
    private static readonly (Cover Cover, Measure Measure, float Below)[] Covers =
    [
        (Cover.DeepWater, Measure.Water, -1.35f),
        (Cover.Shallows, Measure.Water, -0.2f),
        (Cover.Foam, Measure.Water, 0),
        (Cover.Shore, Measure.Water, 0.6f),
        (Cover.Trodden, Measure.Path, -2.3f),
        (Cover.Path, Measure.Path, -0.25f),
        (Cover.PathEdge, Measure.Path, 0),
        (Cover.Cinders, Measure.Scorch, -4.5f),
        (Cover.Ash, Measure.Scorch, 0),
        (Cover.Withered, Measure.Scorch, 2.5f),
        (Cover.Verge, Measure.Path, 0.55f),
        (Cover.Lush, Measure.Growth, -0.3f),
        (Cover.Grass, Measure.Growth, 0.38f),
    ];

    /// <summary>
    /// Pale has no row in the table: it is what remains when no limit applies.
    /// </summary>
    private enum Cover
    {
        DeepWater, Shallows, Foam, Shore, Trodden, Path, PathEdge, Cinders, Ash, Withered, Verge, Lush, Grass, Pale,
    }

    /// <summary>
    /// The order is that of the components in Sample.Measures, which are looked up by these values;
    /// SampleAt must fill them in the same order.
    /// </summary>
    private enum Measure { Water, Path, Scorch, Growth }

    private void AddGround(MeshBuilder mesh, Strip strip)
    {
        mesh.Variation = 0.02f;
        var (firstColumn, columns) = (Calc.RoundToInt(strip.West / CellSize), Calc.RoundToInt(StripWidth / CellSize));
        var halfRows = Calc.CeilToInt(HalfDepth / CellSize);
        // Each row of samples serves twice, as the far side of one row of cells and the near side
        // of the next, so it is computed once.
        var near = Row(-halfRows);
        for (var row = 1 - halfRows; row <= halfRows; row++)
        {
            var far = Row(row);
            for (var i = 0; i < columns; i++)
            {
                // Picks the diagonal that splits the cell. Both triangles must use the same one,
                // and their corners are listed in the same turning direction either way.
                var leansRight = Fields.Hash(firstColumn + i, row, 3) < 0.5f;
                AddFacet(mesh, [near[i], far[i], leansRight ? far[i + 1] : near[i + 1]]);
                AddFacet(mesh, [far[i + 1], near[i + 1], leansRight ? near[i] : far[i]]);
            }
            near = far;
        }

        Sample[] Row(int row) => [.. Enumerable.Range(firstColumn, columns + 1).Select(column => SampleAt(column, row))];
    }

    private Sample SampleAt(int column, int row)
    {
        // Less than half a cell, so neighbouring points keep their order and the facets do not
        // fold over.
        var jitter = new Vector2(Fields.Hash(column, row, 1), Fields.Hash(column, row, 2)) / 2;
        var point = (new Vector2(column, row) + jitter) * CellSize;
        return new(point, new(WaterDistance(point), PathDistance(point), ScorchedPass.Distance(point), Growth(point)));
    }

    // Low where the grass is lush, as under trees; high where it is pale.
    private float Growth(Vector2 point) =>
        Fields.Noise(point, 8, 4) * 0.75f + Fields.Noise(point, 3, 5) * 0.35f - Calc.InverseLerp(4, -2, WoodsDistance(point));

    /// <summary>
    /// Walks the covers in order, painting what each one claims and passing on the rest, so a row
    /// put earlier wins over those below it.
    /// </summary>
    private void AddFacet(MeshBuilder mesh, ReadOnlySpan<Sample> corners)
    {
        foreach (var (cover, measure, below) in Covers)
        {
            var covered = 0;
            // Strictly below, as in Clip. The two tests must agree, or a facet counted as crossed
            // could yield an empty piece.
            foreach (var corner in corners)
                covered += corner.Measures[(int)measure] < below ? 1 : 0;
            if (covered == 0)
                continue;
            if (covered == corners.Length)
            {
                Paint(mesh, cover, corners);
                return;
            }
            Paint(mesh, cover, Clip(corners, measure, below, keepBelow: true));
            corners = Clip(corners, measure, below, keepBelow: false);
        }
        Paint(mesh, Cover.Pale, corners);
    }

    /// <summary>
    /// Goes round the polygon and keeps the corners on the wanted side, plus a new corner wherever
    /// an edge crosses the limit. All four measures are interpolated there, because later covers
    /// cut the remainder by other measures.
    /// </summary>
    private static Sample[] Clip(ReadOnlySpan<Sample> corners, Measure measure, float limit, bool keepBelow)
    {
        List<Sample> kept = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (start, end) = (from.Measures[(int)measure] - limit, to.Measures[(int)measure] - limit);
            if (start < 0 == keepBelow)
                kept.Add(from);
            if (start < 0 == end < 0)
                continue;
            // The signs differ here, so the divisor is never zero. From −1 to 0.2 with a limit of
            // −0.2, start is −0.8, end is 0.4 and t is two thirds.
            var t = start / (start - end);
            kept.Add(new(Vector2.Lerp(from.Point, to.Point, t), Vector4.Lerp(from.Measures, to.Measures, t)));
        }
        return [.. kept];
    }

    /// <summary>
    /// Each piece gets a single colour, from the plain average of its corners, which keeps the
    /// facets visible.
    /// </summary>
    private void Paint(MeshBuilder mesh, Cover cover, ReadOnlySpan<Sample> corners)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        var mean = Vector4.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            points[i] = corners[i].Point.OnGround();
            mean += corners[i].Measures / corners.Length;
        }
        mesh.Face(ColorOf(cover, mean[(int)Measure.Scorch], mean[(int)Measure.Growth]), points);
    }

    private Color ColorOf(Cover cover, float scorch, float growth)
    {
        var grass = GrassColor(scorch, growth);
        // Theme path at scorch 7, the pass's road at −5, and an even mix at 1.
        var path = Color.Lerp(Theme.Path.Darker(0.03f - growth * 0.04f), ScorchedPass.Road, Calc.InverseLerp(7, -5, scorch));
        return cover switch
        {
            Cover.DeepWater => Theme.Water * new Color(0.72f, 0.86f, 0.96f),
            Cover.Shallows => Theme.Water,
            Cover.Foam => Theme.Water.Lighter(0.7f),
            Cover.Shore => Theme.Path.Lighter(0.15f),
            Cover.Trodden => path.Lighter(0.07f),
            Cover.Path => path,
            Cover.PathEdge => path.Darker(0.09f),
            Cover.Cinders => ScorchedPass.Cinders,
            Cover.Ash => Color.Lerp(ScorchedPass.Ash, ScorchedPass.Cinders, -scorch / 9),
            Cover.Withered => Color.Lerp(grass, ScorchedPass.Ash, 0.4f),
            Cover.Verge => Color.Lerp(grass, path, 0.3f),
            Cover.Lush => grass.Darker(0.05f),
            Cover.Pale => grass.Lighter(0.035f),
            _ => grass,
        };
    }

    /// <summary>
    /// Both blends start from the plain ground colour at growth 0, so lush and pale meet without a
    /// jump. Dryness sets in at scorch 16 and is complete at −2.
    /// </summary>
    private Color GrassColor(float scorch, float growth)
    {
        var living = Color.Lerp(Theme.Ground, growth < 0 ? Theme.LushGround : Theme.PaleGround, MathF.Abs(growth) * 0.8f);
        return Color.Lerp(living, Theme.DryGround, Calc.SmoothStep(Calc.InverseLerp(16, -2, scorch)));
    }

    private readonly record struct Sample(Vector2 Point, Vector4 Measures);
}
