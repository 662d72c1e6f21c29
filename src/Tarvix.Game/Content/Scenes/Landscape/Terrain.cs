namespace Tarvix.Game.Content;

internal enum ChunkKind
{
    /// <summary>Too low to be worth a shadow.</summary>
    Flat,
    Standing,

    /// <summary>Drawn anew each frame, since cached scenery cannot lie translucently over what moves.</summary>
    Veil,
}

internal sealed record TerrainChunk(string Name, ChunkKind Kind, Lazy<Mesh> Mesh);

/// <summary>A stretch of landscape, cut along x into strips that are culled one by one.</summary>
/// <remarks>A subclass says where paths, water and woods lie, as distances that are negative inside them.</remarks>
internal abstract partial class Terrain
{
    private const float StripWidth = 18;
    private const float HalfDepth = 33;

    private readonly List<Action<MeshBuilder>> _recipes = [];
    private readonly Lazy<Mesh[]> _meshes;

    protected Terrain(LandscapeTheme theme, float west, float east)
    {
        Theme = theme;
        _meshes = new(BuildAll);
        for (var x = west; x < east; x += StripWidth)
        {
            var strip = new Strip(x, x + StripWidth);
            AddChunk("Ground", ChunkKind.Flat, mesh => AddGround(mesh, strip));
            AddChunk("Undergrowth", ChunkKind.Flat, mesh => AddUndergrowth(mesh, strip));
            AddChunk("Woods", ChunkKind.Standing, mesh => AddWoods(mesh, strip));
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

    /// <summary>Whether something else stands here, so that not even a flower may.</summary>
    protected virtual bool IsTaken(Vector2 point) => false;

    protected void AddChunk(string name, ChunkKind kind, Action<MeshBuilder> recipe)
    {
        var index = _recipes.Count;
        _recipes.Add(recipe);
        Chunks.Add(new(name, kind, new(() => _meshes.Value[index])));
    }

    // Each chunk has its own seed, so the order in which they finish changes nothing.
    private Mesh[] BuildAll()
    {
        var meshes = new Mesh[_recipes.Count];
        // Each builder grows to many megabytes.
        var fewAtOnce = new ParallelOptions { MaxDegreeOfParallelism = 4 };
        Parallel.For(0, meshes.Length, fewAtOnce, () => new MeshBuilder(), (index, _, mesh) =>
        {
            _recipes[index](mesh.Restart(newSeed: index));
            meshes[index] = mesh.Build();
            return mesh;
        }, _ => { });
        return meshes;
    }

    private readonly record struct Strip(float West, float East)
    {
        /// <summary>One point somewhere in each square of about that size, over all that a camera can see.</summary>
        public IEnumerable<Vector2> Scatter(float spacing, Random random)
        {
            var columns = Calc.RoundToInt(StripWidth / spacing);
            for (var z = -HalfDepth; z < 27; z += spacing)
            {
                for (var column = 0; column < columns; column++)
                {
                    var x = West + (column + random.Range(0.1f, 0.9f)) * StripWidth / columns;
                    yield return new(x, z + random.Range(0.1f, 0.9f) * spacing);
                }
            }
        }
    }
}
