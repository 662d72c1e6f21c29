/*
 * Checks what a DrawList gathers from the scene: static scenery, figures on a stage, particles,
 * strokes and the views a camera may turn to next. Spawn puts a component on an object of its own,
 * and Collect refills the one shared list and returns it. Tests change the scene, run frames where
 * a component needs time to act, and collect again.
 */
namespace Tarvix.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One, Color.White).Build();

    private readonly EngineHarness _engine = new();
    /// <summary>
    /// Field initialisers run in textual order, so the engine exists before the camera is spawned.
    /// </summary>
    private readonly Camera _camera = Spawn(new Camera());
    private readonly DrawList _list = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Scenery_is_collected_anew_only_when_it_changes()
    {
        var tree = Spawn(new MeshRenderer { Mesh = Cube, IsStatic = true });
        var scenery = Collect().Scenery;
        Spawn(new MeshRenderer { Mesh = Cube }).Owner.Destroy();
        // A moving mesh that came and went must not disturb the scenery, so the very same
        // collection has to come back.
        Assert.Same(scenery, Collect().Scenery);
        Assert.Single(scenery);

        tree.Owner.SetActive(false);
        Assert.Empty(Collect().Scenery);
    }

    [Fact]
    public void A_figure_shows_on_its_stage_and_not_in_the_world()
    {
        var stage = Spawn(new Stage()).Owner;
        // Having a stage among its parents takes the mesh out of the world's list; CollectFigure
        // finds it by starting from that stage.
        Spawn(new MeshRenderer { Mesh = Cube }).Owner.SetParent(stage);
        Assert.Empty(Collect().Meshes);

        _list.CollectFigure(stage, new CameraView(default, Quaternion.Identity, 1));
        Assert.Single(_list.Meshes);
    }

    [Fact]
    public void A_pooled_burst_plays_again_where_its_object_is_put()
    {
        var puff = Spawn(new ParticleEmitter { Burst = 5, Speed = 0 }).Owner;
        _engine.Run(1.1);
        Assert.Empty(Collect().Quads);

        puff.SetActive(false);
        puff.SetActive(true);
        // The object is moved after it is switched on, as a pool would do. The burst therefore has
        // to take its position at the next frame, not on activation. With a speed of 0 the
        // particles stay at x = 7.
        puff.Position = new Vector3(7, 0, 0);
        _engine.Frame();
        Assert.Equal([7, 7, 7, 7, 7], Collect().Quads.Select(quad => quad.Center.X));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(120)]
    public void An_emitter_keeps_its_rate_at_any_frame_rate(int framesPerSecond)
    {
        Spawn(new ParticleEmitter { Rate = 21, Duration = 0.5f, Lifetime = 10 });
        _engine.Run(2, framesPerSecond);
        // 21 per second for half a second is 10.5, so 10 whole particles. At 5 frames per second
        // the duration ends inside the third frame, and counting that frame in full would give 12.
        // The lifetime outlasts the run, so none has gone.
        Assert.Equal(10, Collect().Quads.Count);
    }

    [Fact]
    public void A_bolt_follows_its_ends_and_goes_out_with_them()
    {
        var line = Spawn(new LineRenderer());
        var target = new SceneObject("Target").Spawn();
        line.Owner.Add(new LightningBolt { StartObject = line.Owner, EndObject = target });
        _engine.Frame();
        target.Position = new Vector3(9, 1, 2);
        _engine.Frame();
        // The ends must match exactly, although the target moved after the bolt's first frame.
        Assert.Equal((Vector3.Zero, target.Position), (line.Points[0], line.Points[^1]));

        target.Destroy();
        _engine.Frame();
        Assert.Empty(Collect().Strokes);
    }

    [Fact]
    public void The_rig_cuts_to_the_first_camera_and_glides_to_later_ones_without_a_jump()
    {
        _camera.Owner.Add(new CameraRig { BlendSeconds = 1 });
        Spawn(new VirtualCamera()).Owner.Position = new Vector3(10, 0, 0);
        _engine.Frame();
        Assert.Equal(10, _camera.Owner.Position.X);

        var fight = Spawn(new VirtualCamera { OrthographicSize = 20 }).Owner;
        fight.Position = new Vector3(50, 0, 0);
        _engine.Run(0.5);
        // Half of a one-second blend lies midway: 30 between 10 and 50, and 17.5 between the
        // default size of 15 and 20.
        Assert.Equal(30, _camera.Owner.Position.X, 1.5f);
        Assert.Equal(17.5f, _camera.OrthographicSize, 0.2f);
        // The size ahead is the one being blended to, and the views ahead hold the camera that
        // could be returned to.
        Assert.Equal(20, Collect().CameraSizeAhead);
        Assert.Equal([10], Collect().ViewsAhead.Select(view => view.Position.X));

        fight.SetActive(false);
        _engine.Frame();
        // The way back starts from where the blend had got to, not from 50.
        Assert.Equal(30, _camera.Owner.Position.X, 1.5f);
        _engine.Run(1);
        Assert.Equal((10f, 15f), (_camera.Owner.Position.X, _camera.OrthographicSize));
        Assert.Equal(15, Collect().CameraSizeAhead);
        // A switched-off virtual camera still counts as a view ahead; destroying it removes it.
        Assert.Equal([(50f, 20f)], Collect().ViewsAhead.Select(view => (view.Position.X, view.Size)));

        fight.Destroy();
        Assert.Empty(Collect().ViewsAhead);
    }

    /// <summary>
    /// Adds the component before spawning, so it enters the scene with its properties already set.
    /// </summary>
    private static T Spawn<T>(T component) where T : SceneComponent
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Add(component);
        owner.Spawn();
        return component;
    }

    private DrawList Collect()
    {
        _list.Collect();
        return _list;
    }

    private sealed class Stage : SceneComponent, IFigureStage;
}
