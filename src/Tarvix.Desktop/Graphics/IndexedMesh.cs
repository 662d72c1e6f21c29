using System.Runtime.CompilerServices;

namespace Tarvix.Desktop;

/// <summary>A mesh with each position listed once, so that it is projected once.</summary>
internal sealed class IndexedMesh
{
    private static readonly ConditionalWeakTable<Mesh, IndexedMesh> Known = [];

    private IndexedMesh(Mesh mesh)
    {
        Dictionary<Vector3, int> indices = [];
        var vertices = mesh.Vertices;
        Faces = new Face[vertices.Length / 3];
        for (var i = 0; i < Faces.Length; i++)
        {
            var (a, b, c) = (vertices[3 * i], vertices[3 * i + 1], vertices[3 * i + 2]);
            var isPlain = a with { Position = b.Position } == b && a with { Position = c.Position } == c;
            Faces[i] = new Face(IndexOf(a.Position), IndexOf(b.Position), IndexOf(c.Position), isPlain);
        }
        IsPlain = Faces.All(face => face.IsPlain);
        Positions = new Vector4[indices.Count];
        foreach (var (position, index) in indices)
            Positions[index] = new Vector4(position, 1);

        int IndexOf(Vector3 position) => indices.TryAdd(position, indices.Count) ? indices.Count - 1 : indices[position];
    }

    public Vector4[] Positions { get; }

    /// <summary>Whether every face has one normal and one colour.</summary>
    public bool IsPlain { get; }

    /// <summary>In the order of the mesh's triangles.</summary>
    public Face[] Faces { get; }

    public static IndexedMesh Of(Mesh mesh) => Known.GetValue(mesh, static each => new IndexedMesh(each));

    /// <summary>Indexes many meshes side by side, ahead of their drawing.</summary>
    public static void Prepare(IEnumerable<Mesh> meshes) => Parallel.ForEach(meshes.Distinct().ToList(), mesh => Of(mesh));

    /// <summary>A plain face has one normal and one colour.</summary>
    public readonly record struct Face(int A, int B, int C, bool IsPlain);
}
