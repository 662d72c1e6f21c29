namespace Tarvix.Engine;

/// <summary>A place to look from. The <see cref="CameraRig"/> follows the one that was activated last.</summary>
public sealed class VirtualCamera : SceneComponent
{
    /// <summary>The lens: half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 15;

    internal CameraView View => new(Owner.Position, Owner.Rotation, OrthographicSize);

    protected override void OnCreated() => Host.Current.System<CameraRig.Director>().Known.Add(this);

    protected override void OnDestroyed() => Host.Current.System<CameraRig.Director>().Known.Remove(this);

    protected override void OnActivated() => Host.Current.System<CameraRig.Director>().Cameras.Add(this);

    protected override void OnDeactivated() => Host.Current.System<CameraRig.Director>().Cameras.Remove(this);
}
