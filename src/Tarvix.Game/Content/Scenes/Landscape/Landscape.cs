using System.Collections.Concurrent;

namespace Tarvix.Game.Content;

/// <summary>The ground and scenery. Their meshes are built when they are first drawn, and then shared by every game.</summary>
public static class Landscape
{
    private static readonly Terrain TownTerrain = new TownTerrain();
    private static readonly ConcurrentDictionary<LandscapeTheme, Terrain> Arenas = [];

    /// <summary>The town, the battlefield and the scorched pass: x −48 to 78.</summary>
    public static SceneObject Town() => Assemble("Landscape", TownTerrain);

    /// <summary>Builds the town's meshes now, on any thread, and needs no running game.</summary>
    public static List<Mesh> TownMeshes() => TownTerrain.Chunks.ConvertAll(chunk => chunk.Mesh.Value);

    /// <summary>The arena with its surround: x 78 to 204.</summary>
    public static SceneObject Arena(LandscapeTheme theme) =>
        Assemble("Arena Landscape", Arenas.GetOrAdd(theme, key => new ArenaTerrain(key)));

    private static SceneObject Assemble(string name, Terrain terrain)
    {
        var root = new SceneObject(name);
        foreach (var chunk in terrain.Chunks)
        {
            root.AddChild(chunk.Name).Add(new MeshRenderer
            {
                LazyMesh = chunk.Mesh,
                CastsShadow = chunk.Kind == ChunkKind.Standing,
                IsStatic = chunk.Kind != ChunkKind.Veil,
            });
        }
        return root;
    }
}
