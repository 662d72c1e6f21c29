namespace Tarvix.Engine;

/// <summary>Draws a mesh with its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get => field ?? LazyMesh?.Value; set; }

    /// <summary>Stands in while no mesh is set: a costly one, which a game that is never drawn need not build.</summary>
    public Lazy<Mesh>? LazyMesh { get; set; }

    /// <summary>Multiplies the mesh's colours. An alpha below 1, here or in the mesh, makes it translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A colour laid over the lit mesh, as strongly as its alpha says: the flash of a hit.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>Translucent meshes cast none either way.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Scenery, which is nearly free to draw: it neither moves nor changes while it is active.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Says that a tree's scenery will soon show, so that a renderer can get its meshes ready on other cores.</summary>
    public static void ShowSoon(SceneObject tree) => Host.Current.System<RendererSet>().Upcoming =
        [.. tree.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(each => each.IsStatic)];

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);

    internal MeshItem? Item =>
        Mesh is not null && Tint.A > 0 ? new MeshItem(Mesh, Owner.LocalToWorld, Tint, Flash, CastsShadow) : null;

    internal override void AddTo(DrawList list, in CameraView camera)
    {
        if (Item is { } item)
            list.Meshes.Add(item);
    }

    protected override void OnActivated()
    {
        if (!IsStatic)
        {
            base.OnActivated();
            return;
        }
        var renderers = Host.Current.System<RendererSet>();
        renderers.Static.Add(this);
        renderers.Scenery = null;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        var renderers = Host.Current.System<RendererSet>();
        var before = renderers.Static.Count;
        renderers.Static.Remove(this);
        if (renderers.Static.Count != before)
            renderers.Scenery = null;
    }
}
