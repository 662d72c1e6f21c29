namespace Tarvix.Game.Content;

internal sealed record TerrainChunk(string Name, Lazy<Mesh> Mesh, bool CastsShadow);

/// <summary>A stretch of landscape, cut along x into strips that are built and culled one by one.</summary>
/// <remarks>A subclass says where paths, water and woods lie, as distances that are negative inside them.</remarks>
internal abstract partial class Terrain
{
    private const float StripWidth = 18;
    private const float HalfDepth = 33;

    protected Terrain(LandscapeTheme theme, float west, float east)
    {
        Theme = theme;
        for (var x = west; x < east; x += StripWidth)
        {
            var strip = new Strip(x, x + StripWidth);
            Chunks.Add(new("Ground", new(() => BuildGround(strip)), CastsShadow: false));
            Chunks.Add(new("Undergrowth", new(() => BuildUndergrowth(strip)), CastsShadow: false));
            Chunks.Add(new("Woods", new(() => BuildWoods(strip)), CastsShadow: true));
        }
    }

    public List<TerrainChunk> Chunks { get; } = [];

    protected LandscapeTheme Theme { get; }

    protected abstract float PathDistance(Vector2 point);

    protected abstract float WaterDistance(Vector2 point);

    /// <summary>Tall things stand only here, where they hide no play.</summary>
    protected abstract float WoodsDistance(Vector2 point);

    /// <summary>The z of the cliffs' foot along the far edge.</summary>
    protected abstract float CliffLine(float x);

    /// <summary>Adds a chunk of hand-placed scenery.</summary>
    protected void AddLandmark(string name, Action<MeshBuilder> build, bool castsShadow = true) => Chunks.Add(new(name, new(() =>
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return mesh.Build();
    }), castsShadow));

    private readonly record struct Strip(float West, float East)
    {
        /// <summary>One point somewhere in each square of about that size, over all that a camera can see.</summary>
        public IEnumerable<Vector2> Scatter(float spacing, Random random)
        {
            var columns = Calc.RoundToInt(StripWidth / spacing);
            for (var z = -HalfDepth; z < 27; z += spacing)
            {
                for (var column = 0; column < columns; column++)
                    yield return new(West + (column + random.Range(0.1f, 0.9f)) * StripWidth / columns, z + random.Range(0.1f, 0.9f) * spacing);
            }
        }
    }
}
