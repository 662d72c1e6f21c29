using System.Collections.Concurrent;

namespace Tarvix.Game.Content;

/// <summary>One mesh for each level of a building, built when it is first drawn and shared by every game.</summary>
public sealed class LevelMeshes(Action<MeshBuilder, int> draw)
{
    private readonly ConcurrentDictionary<int, Lazy<Mesh>> _meshes = new();

    public Lazy<Mesh> this[int level] => _meshes.GetOrAdd(level, key => new(() =>
    {
        var mesh = new MeshBuilder(key);
        draw(mesh, key);
        return mesh.Build();
    }));
}
