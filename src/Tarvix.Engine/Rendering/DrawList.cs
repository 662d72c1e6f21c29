namespace Tarvix.Engine;

/// <summary>Everything that one frame shows. Keep one and collect it anew for each frame.</summary>
public sealed class DrawList
{
    /// <summary>Null when no camera is active: then there is no world to see.</summary>
    public CameraView? Camera { get; private set; }

    /// <summary>The camera's size at the end of the glide that it is in, and otherwise its size.</summary>
    public float CameraSizeAhead { get; private set; }

    /// <summary>The views of the virtual cameras that the camera does not follow now, and may glide to next.</summary>
    public List<CameraView> ViewsAhead { get; } = [];

    /// <summary>The static meshes. The array stays the same one for as long as they do.</summary>
    public MeshItem[] Scenery { get; private set; } = [];

    /// <summary>Scenery that is not yet shown but soon will be. The array stays the same one until the game names other.</summary>
    public MeshRenderer[] UpcomingScenery { get; private set; } = [];

    /// <summary>A picture that the game expects to show soon, for the renderer to make while it has time.</summary>
    public Sprite? UpcomingSprite { get; private set; }

    /// <summary>The upcoming picture's width and height in the interface, or 0 when unknown.</summary>
    public float UpcomingSpriteSize { get; private set; }

    public List<MeshItem> Meshes { get; } = [];

    public List<QuadItem> Quads { get; } = [];

    public List<StrokeItem> Strokes { get; } = [];

    /// <summary>The user interface, back to front.</summary>
    public List<UiLayer> Layers { get; } = [];

    /// <summary>Fills the list from the running game.</summary>
    public void Collect()
    {
        Clear();
        Ui.Collect(Layers);
        (UpcomingSprite, UpcomingSpriteSize) = Host.Current.System<RendererSet>().UpcomingSprites.TryDequeue(out var sprite)
            ? sprite
            : (null, 0);
        if (Engine.Camera.Main is not { View: var camera } lens)
            return;
        Camera = camera;
        CameraSizeAhead = lens.SizeAhead ?? camera.Size;
        var renderers = Host.Current.System<RendererSet>();
        Scenery = renderers.Scenery ??= CollectScenery(renderers);
        UpcomingScenery = renderers.Upcoming;
        var director = Host.Current.System<CameraRig.Director>();
        foreach (var view in director.Known)
        {
            if (director.Cameras is not [.., var live] || view != live)
                ViewsAhead.Add(view.View);
        }
        foreach (var renderer in renderers.Moving)
        {
            if (renderer.Owner.GetInParents<IFigureStage>() is null)
                renderer.AddTo(this, camera);
        }
    }

    /// <summary>Fills the list with one tree alone, as the given camera sees it.</summary>
    public void CollectFigure(SceneObject root, CameraView camera)
    {
        Clear();
        Camera = camera;
        CameraSizeAhead = camera.Size;
        AddTree(root, camera);
    }

    private static MeshItem[] CollectScenery(RendererSet renderers)
    {
        List<MeshItem> items = [];
        foreach (var renderer in renderers.Static)
        {
            if (renderer.Item is { } item && renderer.Owner.GetInParents<IFigureStage>() is null)
                items.Add(item);
        }
        return [.. items];
    }

    private void AddTree(SceneObject root, in CameraView camera)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Renderer { Enabled: true } renderer)
                renderer.AddTo(this, camera);
        }
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].ActiveSelf)
                AddTree(root.Children[i], camera);
        }
    }

    private void Clear()
    {
        Camera = null;
        Scenery = [];
        UpcomingScenery = [];
        (UpcomingSprite, UpcomingSpriteSize) = (null, 0);
        ViewsAhead.Clear();
        Meshes.Clear();
        Quads.Clear();
        Strokes.Clear();
        Layers.Clear();
    }
}
