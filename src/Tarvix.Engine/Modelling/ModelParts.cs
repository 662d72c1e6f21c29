namespace Tarvix.Engine;

/// <summary>Puts models together from meshes.</summary>
public static class ModelParts
{
    /// <summary>Hangs a mesh under the parent as a named part, and returns the part. It turns about the mesh's origin.</summary>
    public static SceneObject AddPart(this SceneObject parent, string name, Mesh mesh, Vector3 pivot = default)
    {
        var part = new SceneObject(name) { LocalPosition = pivot };
        part.Add(new MeshRenderer { Mesh = mesh });
        return parent.AddChild(part);
    }

    /// <summary>The same for a mesh that is built only when it is first drawn.</summary>
    public static SceneObject AddPart(this SceneObject parent, string name, Lazy<Mesh> mesh, Vector3 pivot = default)
    {
        var part = parent.AddChild(name, pivot);
        part.Add(new MeshRenderer { LazyMesh = mesh });
        return part;
    }
}
