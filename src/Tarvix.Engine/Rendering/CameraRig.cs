namespace Tarvix.Engine;

/// <summary>Moves the <see cref="Camera"/> of its object with the live virtual camera, gliding when that changes.</summary>
/// <remarks>
/// Virtual cameras should differ only sideways and in size: any other move has the scenery painted anew in every frame.
/// </remarks>
public sealed class CameraRig : SceneComponent
{
    private VirtualCamera? _live;
    private CameraView _blendFrom;
    private float _blendLeft;

    /// <summary>In real time; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 0.9f;

    protected override void OnActivated() => Host.Current.System<Director>().Rigs.Add(this);

    protected override void OnDeactivated() => Host.Current.System<Director>().Rigs.Remove(this);

    private void Follow(VirtualCamera live)
    {
        var camera = Owner.Require<Camera>();
        if (_live is not null && _live != live)
            (_blendFrom, _blendLeft) = (camera.View, BlendSeconds);
        _live = live;
        _blendLeft -= GameTime.RealDelta;

        var view = live.View;
        if (_blendLeft > 0)
        {
            var t = Calc.SmoothStep(1 - _blendLeft / BlendSeconds);
            view = new CameraView(
                Calc.Lerp(_blendFrom.Position, view.Position, t),
                Quaternion.Slerp(_blendFrom.Rotation, view.Rotation, t),
                Calc.Lerp(_blendFrom.Size, view.Size, t));
        }
        (Owner.Position, Owner.Rotation, camera.OrthographicSize) = view;
        camera.SizeAhead = _blendLeft > 0 ? live.View.Size : null;
    }

    /// <summary>Runs after every hook of the frame, so the view never trails whatever moves a virtual camera.</summary>
    internal sealed class Director : EngineSystem
    {
        /// <summary>The active virtual cameras; the last is the live one.</summary>
        public List<VirtualCamera> Cameras { get; } = [];

        /// <summary>Every virtual camera in the scene, active or not.</summary>
        public List<VirtualCamera> Known { get; } = [];

        public List<CameraRig> Rigs { get; } = [];

        protected internal override void Update()
        {
            if (Cameras is not [.., var live])
                return;
            foreach (var rig in Rigs)
                rig.Follow(live);
        }
    }
}
