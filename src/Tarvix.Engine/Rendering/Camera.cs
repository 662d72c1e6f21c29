namespace Tarvix.Engine;

/// <summary>An orthographic camera that looks along its object's forward axis.</summary>
/// <remarks>Screen points are pixels and viewport points fractions, both from the bottom left; their z is the depth.</remarks>
public sealed class Camera : SceneComponent
{
    public const float Aspect = 16f / 9;

    /// <summary>The camera that the player sees through: the one activated last.</summary>
    public static Camera? Main => Host.Current.System<Cameras>().Active is [.., var last] ? last : null;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 15;

    /// <summary>The size that a glide is taking the lens to, or null when none is. A <see cref="CameraRig"/> sets it.</summary>
    public float? SizeAhead { get; set; }

    internal CameraView View => new(Owner.Position, Owner.Rotation, OrthographicSize);

    private Vector3 ViewSize => new(2 * OrthographicSize * Aspect, 2 * OrthographicSize, 1);

    private static Vector3 Pixels => new(Host.Current.ViewSize, 1);

    private static Vector3 Middle => new(0.5f, 0.5f, 0);

    public Vector3 WorldToViewport(Vector3 world) =>
        Vector3.Transform(world - Owner.Position, Quaternion.Conjugate(Owner.Rotation)) / ViewSize + Middle;

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Owner.Position + Vector3.Transform((viewport - Middle) * ViewSize, Owner.Rotation);

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * Pixels;

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / Pixels);

    public Ray ViewportToRay(Vector2 viewport) => new(ViewportToWorld(new Vector3(viewport, 0)), Owner.Forward);

    public Ray ScreenToRay(Vector2 screen) => ViewportToRay(screen / Host.Current.ViewSize);

    protected override void OnActivated() => Host.Current.System<Cameras>().Active.Add(this);

    protected override void OnDeactivated() => Host.Current.System<Cameras>().Active.Remove(this);

    private sealed class Cameras : EngineSystem
    {
        public List<Camera> Active { get; } = [];
    }
}
