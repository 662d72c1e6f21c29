using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>Draws the world: the cached scenery, the shadows that moving things throw on the ground, and those things.</summary>
internal sealed class WorldRenderer : IDisposable
{
    // Shadows are drawn this coarsely at any window size, which makes them soft as well as cheap.
    private const int ShadowWidth = 640, ShadowHeight = 360;

    // Moving things are drawn with this many pixels across each of the view's, and shown at their mean: software GL does
    // that faster than it draws several samples to a pixel, and it smooths their edges as well.
    public const int Fineness = 2;

    // Moving meshes to a batch that one core projects and lights.
    private const int Batch = 16;

    private readonly GL _gl;
    private readonly VertexStream _stream, _ground, _plain;
    private readonly MeshProjector _projector;
    private readonly SceneryCache _scenery;
    private readonly SpriteTextures _textures;
    private readonly TranslucentPass _translucentPass;
    private readonly ShadowMask _mask;
    private readonly RenderTarget _shadows, _moving;
    private readonly ShaderProgram _blur, _solid, _raised, _raisedFlat, _translucent, _compose;
    private readonly List<OpaqueBatch> _batches = [];
    private int[] _order = [];
    private (int Batch, int First, int Corners)[] _onGround = [];
    private (float Depth, int Index)[] _depths = [];
    private MeshRenderer[] _upcoming = [];
    private HiddenArea _hidden;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _stream = new VertexStream(gl);
        _ground = new VertexStream(gl);
        _plain = new VertexStream(gl);
        _projector = new MeshProjector(_stream);
        _scenery = new SceneryCache(gl, _stream, _projector);
        _textures = new SpriteTextures(gl);
        _translucentPass = new TranslucentPass(_stream, _projector, _textures);
        _mask = new ShadowMask(gl);
        _shadows = new RenderTarget(gl, smooth: true);
        _moving = new RenderTarget(gl, depth: true, smooth: true);
        _blur = new ShaderProgram(gl, WorldShaders.Cover, WorldShaders.Blur);
        _solid = new ShaderProgram(gl, WorldShaders.Projected, WorldShaders.Solid);
        _raised = new ShaderProgram(gl, WorldShaders.Projected, WorldShaders.Raised);
        _raisedFlat = new ShaderProgram(gl, WorldShaders.ProjectedFlat, WorldShaders.RaisedFlat);
        _translucent = new ShaderProgram(gl, WorldShaders.Projected, WorldShaders.Translucent);
        _compose = new ShaderProgram(gl, WorldShaders.Cover, WorldShaders.Compose);
    }

    /// <summary>Draws into targets of its own; <see cref="Present"/> shows the result.</summary>
    /// <param name="hidden">What the interface covers, where the moving things need not be drawn.</param>
    public void Render(DrawList list, CameraView camera, int width, int height, HiddenArea hidden = default)
    {
        _hidden = hidden;
        GetReady(list.UpcomingScenery);
        var view = _scenery.Prepare(list.Scenery, camera, list.CameraSizeAhead, list.ViewsAhead, width, height);
        DrawShadows(list.Meshes, view.OfShadows(ShadowWidth, ShadowHeight));

        var fine = view.Finer(Fineness);
        _moving.Resize(fine.Width, fine.Height);
        _moving.BindAndClear();
        _hidden.HideDepth(_gl, Fineness);
        _gl.KeepNearest();
        AddOpaque(list.Meshes, fine);
        _raisedFlat.Use(fine);
        _raisedFlat.Set("fineness", Fineness);
        _scenery.Bind(_raisedFlat);
        _plain.DrawShared(inHalves: true);
        _raised.Use(fine);
        _raised.Set("fineness", Fineness);
        _scenery.Bind(_raised);
        _stream.Draw();
        // What lies on the ground comes last: its shader reads the shadows, which software GL would wait for any sooner.
        _solid.Use(fine);
        _solid.Set("pixelSize", Vector2.One / fine.Size);
        _solid.Set("fineness", Fineness);
        BindBackdrop(_solid);
        _ground.Draw();

        _gl.BlendInFront();
        _translucent.Use(fine);
        _translucent.Set("fineness", Fineness);
        _scenery.Bind(_translucent);
        _translucentPass.Draw(list, fine, _translucent);
    }

    // Builds and indexes the meshes on other cores, for the frame that first shows them would otherwise wait for both.
    private void GetReady(MeshRenderer[] upcoming)
    {
        if (upcoming == _upcoming)
            return;
        _upcoming = upcoming;
        Task.Run(() => IndexedMesh.Prepare(upcoming.Select(each => each.Mesh).OfType<Mesh>()));
    }

    /// <summary>Fills the current viewport, which has the rendered size.</summary>
    public void Present()
    {
        _gl.Overwrite();
        _compose.Use();
        _compose.Set("size", new Vector2(_moving.Width, _moving.Height) / Fineness);
        _compose.SetTexture("moving", 0, _moving.Color);
        BindBackdrop(_compose);
        _hidden.DrawAround(_stream, _moving.Width / Fineness, _moving.Height / Fineness);
    }

    public void Dispose()
    {
        IDisposable[] parts =
        [
            _stream, _ground, _plain, _scenery, _textures, _mask, _shadows, _moving, _blur, _solid, _raised, _raisedFlat, _translucent,
            _compose,
        ];
        foreach (var part in parts)
            part.Dispose();
    }

    private void BindBackdrop(ShaderProgram shader)
    {
        _scenery.Bind(shader);
        shader.Set("shade", Sunlight.Shade);
        shader.SetTexture("shadows", 1, _shadows.Color);
    }

    // Each batch of meshes is projected and lit on some core. What stands above the ground is handed on nearest first,
    // so that the depth test spares the shader what is hidden; what lies on the ground, where flat things lie on one
    // another, keeps the list's order.
    private void AddOpaque(List<MeshItem> meshes, Projection view)
    {
        var order = NearestFirst(meshes, view);
        var count = (meshes.Count + Batch - 1) / Batch;
        while (_batches.Count < count)
            _batches.Add(new OpaqueBatch());
        if (_onGround.Length < meshes.Count)
            _onGround = new (int, int, int)[2 * meshes.Count];
        var hidden = _hidden;
        Parallel.For(0, count, index =>
        {
            var batch = _batches[index];
            for (var i = index * Batch; i < Math.Min(meshes.Count, (index + 1) * Batch); i++)
            {
                var item = meshes[order[i]];
                var first = batch.Ground.Corners;
                if (!item.IsTranslucent && !hidden.Hides(item, view, Fineness))
                {
                    batch.Projector.AddLit(
                        item, view, MeshProjector.Alpha.SunOnGround, onePerPixel: true, ground: batch.Ground, plain: batch.Plain);
                }
                _onGround[order[i]] = (index, first, batch.Ground.Corners - first);
            }
        });
        for (var i = 0; i < meshes.Count; i++)
        {
            var (index, first, corners) = _onGround[i];
            _ground.AddFrom(_batches[index].Ground, first, corners);
        }
        for (var index = 0; index < count; index++)
        {
            _batches[index].Ground.Clear();
            _plain.Take(_batches[index].Plain);
            _stream.Take(_batches[index].Raised);
        }
    }

    // Equal depths keep the list's order.
    private int[] NearestFirst(List<MeshItem> meshes, in Projection view)
    {
        if (_order.Length < meshes.Count)
            (_order, _depths) = (new int[2 * meshes.Count], new (float, int)[2 * meshes.Count]);
        var depths = _depths.AsSpan(0, meshes.Count);
        for (var i = 0; i < depths.Length; i++)
            depths[i] = (meshes[i].Mesh.Bounds.Transformed(meshes[i].Transform * view.Matrix).Min.Z, i);
        depths.Sort();
        for (var i = 0; i < depths.Length; i++)
            _order[i] = depths[i].Index;
        return _order;
    }

    private void DrawShadows(List<MeshItem> meshes, in Projection view)
    {
        _mask.Draw(meshes, view);
        _shadows.Resize(view.Width, view.Height);
        _gl.Overwrite();
        _shadows.Bind();
        _blur.Use();
        _blur.Set("reach", new Vector2(0.5f) / view.Size);
        _blur.SetTexture("source", 0, _mask.Texture);
        _stream.DrawCover();
    }

    private sealed class OpaqueBatch
    {
        public OpaqueBatch() => Projector = new MeshProjector(Raised);

        public Triangles Raised { get; } = new(capacity: 256);

        public Triangles Ground { get; } = new(capacity: 16);

        public Triangles Plain { get; } = new(capacity: 256);

        public MeshProjector Projector { get; }
    }
}
