namespace Tarvix.Engine;

/// <summary>Anything that is drawn in the world while it is active.</summary>
public abstract class Renderer : SceneComponent
{
    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    internal abstract void AddTo(DrawList list, in CameraView camera);

    protected override void OnActivated() => Host.Current.System<RendererSet>().Moving.Add(this);

    protected override void OnDeactivated() => Host.Current.System<RendererSet>().Moving.Remove(this);
}

/// <summary>The active renderers of a game.</summary>
internal sealed class RendererSet : EngineSystem
{
    public ActiveSet<Renderer> Moving { get; } = new();

    public ActiveSet<MeshRenderer> Static { get; } = new();

    /// <summary>The static meshes as they were last collected; null once one has come or gone.</summary>
    public MeshItem[]? Scenery { get; set; }

    /// <summary>Those that the game expects to show next.</summary>
    public MeshRenderer[] Upcoming { get; set; } = [];

    /// <summary>Pictures that the game expects to show, to be made ahead one at a time, with their size on screen or 0.</summary>
    public Queue<(Sprite Sprite, float Size)> UpcomingSprites { get; } = new();
}
