namespace Tarvix.Engine;

/// <summary>How a sprite pictures a model that stands on y = 0. The model is built when first drawn, and never spawned.</summary>
public sealed class ModelView(Func<SceneObject> build)
{
    /// <summary>The way the viewer looks: +z sees the model from −z.</summary>
    public Vector3 Direction { get; init; } = new(0, -0.5f, 1);

    /// <summary>The picture's middle and its width, in the model's units; without them, the whole model fits.</summary>
    public (Vector3 Centre, float Width)? CloseUp { get; init; }

    /// <summary>Builds the model and lists the meshes of its active parts.</summary>
    public List<MeshItem> BuildMeshes()
    {
        List<MeshItem> meshes = [];
        Collect(build(), meshes);
        return meshes;
    }

    private static void Collect(SceneObject part, List<MeshItem> meshes)
    {
        meshes.AddRange(part.Components.OfType<MeshRenderer>().Select(renderer => renderer.Item).OfType<MeshItem>());
        foreach (var child in part.Children.Where(child => child.ActiveSelf))
            Collect(child, meshes);
    }
}
