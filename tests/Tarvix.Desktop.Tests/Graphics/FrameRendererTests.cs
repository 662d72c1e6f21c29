/*
 * Tests the renderer by the pixels of frames captured offscreen. Stage supplies the engine, a
 * window, a renderer, a camera and green ground; a test adds objects, collects a DrawList and
 * either probes single points through At or compares whole pictures. Where the renderer may reuse
 * kept scenery, its picture is set against one from a fresh FrameRenderer, which has nothing to
 * reuse. Create the Stage before calling Box or At, since it sets up the engine and the main
 * camera.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvix.Desktop.Tests;

public sealed class FrameRendererTests
{
    private const int Width = 320, Height = 180;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 0.8f, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Pans one renderer over the same scene and probes known points. Sunlit ground must read above
    /// 180 in green and shadow below 160, which leaves a gap between the two.
    /// </summary>
    [Fact]
    public void Scenery_hides_and_shows_moving_things_wherever_the_camera_pans()
    {
        using var stage = new Stage();
        var (renderer, camera) = (stage.Renderer, stage.Camera);
        Box(new(0, 0, 0), new(6), Blue, isStatic: true);
        // Smaller than the blue box and farther from the camera, so it should be hidden.
        Box(new(0, 0, 5), new(2), Red, isStatic: false);
        Box(new(-12, 0, -8), new(5), Red, isStatic: false);

        // The third stop is a whole ring of strips away, so it takes over those that the last one needs again.
        foreach (var x in (float[])[0, -9.3f, 213, 7.7f])
        {
            camera.Owner.Position = new Vector3(x, 20, -28);
            var list = new DrawList();
            list.Collect();
            using var picture = renderer.Capture(list, Width, Height);
            if (x > 100)
            {
                // No box is in view at this stop, so each pixel must be sunlit ground; a strip
                // left over from an earlier stop would fail.
                Assert.DoesNotContain(picture.Pixels, pixel => pixel.Green < 180);
                continue;
            }
            Assert.True(At(picture, new(0, 1, 4)) is { Blue: > 150, Red: 0 }, "The scenery hides what is behind it.");
            Assert.True(At(picture, new(-12, 2, -10.5f)) is { Red: > 150, Green: 0 }, "A moving thing covers the ground.");
            Assert.True(At(picture, new(4.5f, 0, 1)).Green < 160, "The scenery throws a shadow.");
            Assert.True(At(picture, new(-8.2f, 0, -7)).Green < 160, "A moving thing throws a shadow.");
            Assert.True(At(picture, new(12, 0, -8)).Green > 180, "Open ground is sunlit.");
        }
    }

    /// <summary>
    /// Keeps one renderer through six changes of static boxes and asks, after each, for the same
    /// bytes as a renderer that starts from nothing. A stale patch of scenery or shadow would
    /// differ.
    /// </summary>
    [Fact]
    public void Scenery_that_comes_or_goes_is_painted_as_if_the_picture_were_new()
    {
        using var stage = new Stage();
        var renderer = stage.Renderer;
        var far = Box(new(150, 0, 0), new(6), Blue, isStatic: true);
        var near = Box(new(-4, 0, 2), new(3, 8, 3), Blue, isStatic: true);
        // Out of view, with a shadow that falls into it, and one that falls away from it.
        var sunward = Box(new(-32, 0, 0), new(2, 12, 2), Red, isStatic: true);
        var beside = Box(new(30, 0, -5), new(2, 12, 2), Red, isStatic: true);
        foreach (var box in (SceneObject[])[far, near, sunward, beside])
            box.SetActive(false);
        var first = Picture(renderer);

        foreach (var change in (Action[])[() => far.SetActive(true), () => near.SetActive(true), () => sunward.SetActive(true),
            () => beside.SetActive(true), () => near.SetActive(false), () => sunward.SetActive(false)])
        {
            change();
            using var fresh = new FrameRenderer(stage.Gl);
            Assert.Equal(Picture(fresh), Picture(renderer));
        }
        // far is still active, but at x 150 it is out of view, so the picture must equal the first
        // one, taken with the four boxes off.
        beside.SetActive(false);
        Assert.Equal(first, Picture(renderer));
    }

    /// <summary>
    /// Compares with a tolerance during the glide, because scenery scaled from a kept picture is
    /// softer than scenery painted at the right size. Back at the first size, the bytes must match
    /// exactly.
    /// </summary>
    [Fact]
    public void A_lens_that_glides_wider_and_back_shows_the_kept_scenery_scaled_much_as_if_it_were_painted_anew()
    {
        using var stage = new Stage();
        var (renderer, camera) = (stage.Renderer, stage.Camera);
        Box(new(0, 0, 0), new(6), Blue, isStatic: true);
        Box(new(14, 0, 6), new(2, 9, 2), Blue, isStatic: true);
        Box(new(-16, 0, 13), new(12, 5, 1), Blue, isStatic: true);
        // Behind the first box and the wall, and beside them.
        Box(new(0, 0, 5), new(2), Red, isStatic: false);
        Box(new(-16, 0, 15), new(3), Red, isStatic: false);
        Box(new(-12, 0, -8), new(5), Red, isStatic: false);
        Box(new(9, 0, -12), new(1, 4, 1), Red, isStatic: false);

        // Gives the renderer scenery to keep at size 15, and serves as the reference for the
        // return at the end.
        var steady = View(0, 15, ahead: null);
        // The view stands on whole pixels, where a picture painted anew would put it.
        foreach (var (pixels, size, ahead) in ((int, float, float)[])[(2, 15.1f, 19), (36, 17, 19), (56, 18.9f, 19),
            (43, 17.8f, 15), (6, 15.4f, 15)])
        {
            // The view is 2 * size world units high over 180 pixels, so 36 pixels at size 17 make
            // 36 * 2 * 17 / 180 = 6.8 units.
            var x = pixels * 2 * size / Height;
            using var glide = Capture(renderer, x, size, ahead);
            using var fresh = new FrameRenderer(stage.Gl);
            using var anew = Capture(fresh, x, size, ahead: null);
            // Scaled, the scenery's edges soften; a seam, a gap, a shift or a figure drawn through a wall would be sharp.
            var differences = glide.Pixels.Zip(anew.Pixels, Difference).ToList();
            // Of the 57,600 pixels, fewer than 576 may differ by more than 64.
            Assert.True(differences.Count(each => each > 64) < differences.Count / 100, $"At size {size} many pixels differ.");
            Assert.True(differences.Max() < 192, $"At size {size} a pixel differs by {differences.Max()}.");
        }
        Assert.Equal(steady, View(0, 15, ahead: null));

        byte[] View(float x, float size, float? ahead)
        {
            using var picture = Capture(renderer, x, size, ahead);
            return picture.Bytes;
        }

        // The lens must be set before the list is collected and drawn. A non-null ahead is the
        // size that the glide is heading for: 19 while it widens, 15 while it narrows. The caller
        // disposes of the picture.
        SKBitmap Capture(FrameRenderer drawing, float x, float size, float? ahead)
        {
            (camera.Owner.Position, camera.OrthographicSize, camera.SizeAhead) = (new Vector3(x, 20, -28), size, ahead);
            var list = new DrawList();
            list.Collect();
            return drawing.Capture(list, Width, Height);
        }

        // Takes the largest gap among the three channels, not their sum: (255, 0, 0) against (200,
        // 30, 0) gives 55.
        static int Difference(SKColor a, SKColor b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
    }

    [Fact]
    public void A_picture_kept_for_another_lens_and_painted_ahead_shows_the_scenery_as_if_painted_anew()
    {
        using var stage = new Stage();
        var (renderer, camera) = (stage.Renderer, stage.Camera);
        // The town's view, and the fight's, wider and to the right, which the renderer gets ready while the town is shown.
        var views = new[] { (X: 0f, Size: 15f), (X: 40f, Size: 19f) }.Select(view =>
        {
            var lens = new SceneObject("View") { Position = new(view.X, 20, -28), LocalRotation = Rotations.Euler(35, 0, 0) };
            lens.Add(new VirtualCamera { OrthographicSize = view.Size });
            return lens.Spawn();
        }).ToArray();
        Box(new(0, 0, 0), new(6), Blue, isStatic: true);
        Box(new(46, 0, 4), new(3, 8, 3), Blue, isStatic: true);
        Box(new(40, 0, 5), new(2), Red, isStatic: false);
        // Between the two views, and tall enough to throw its shadow into both.
        var tower = Box(new(22, 0, 0), new(2, 14, 2), Blue, isStatic: true);
        tower.SetActive(false);

        // Twelve frames of the first view give the renderer time to prepare the second, still
        // without the tower.
        for (var frame = 0; frame < 12; frame++)
            Picture(renderer, Show(0));
        // Makes anything prepared for the second view out of date; the tower's shadow must be
        // there at the switch.
        tower.SetActive(true);
        Picture(renderer, Show(0));
        foreach (var view in (int[])[1, 0, 1])
        {
            using var fresh = new FrameRenderer(stage.Gl);
            Assert.Equal(Picture(fresh, Show(view)), Picture(renderer, Show(view)));
        }

        // Turns one virtual camera on and the other off, then moves the real camera by hand, as
        // the test runs no engine frame between pictures.
        DrawList Show(int view)
        {
            views[view].SetActive(true);
            views[1 - view].SetActive(false);
            (camera.Owner.Position, camera.OrthographicSize) = (views[view].Position, views[view].Require<VirtualCamera>().OrthographicSize);
            var list = new DrawList();
            list.Collect();
            return list;
        }
    }

    /// <summary>
    /// The ground is green and the mark pure red, so colour lost or mixed in while shrinking would
    /// show as less red or more green.
    /// </summary>
    [Fact]
    public void A_sprite_drawn_far_smaller_than_its_picture_keeps_its_colour()
    {
        using var stage = new Stage();
        var renderer = stage.Renderer;
        var red = new Sprite("Red", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#f00"/></svg>""");
        // About four pixels wide, drawn from the sixth of the picture's smaller copies.
        new SceneObject("Mark") { Position = new(3, 1, 2) }.Spawn().Add(new SpriteRenderer { Sprite = red, Size = new(0.7f) });

        var list = new DrawList();
        list.Collect();
        using var picture = renderer.Capture(list, Width, Height);
        Assert.True(At(picture, new(3, 1, 2)) is { Red: > 200, Green: < 60, Blue: < 60 }, $"The mark is {At(picture, new(3, 1, 2))}.");
    }

    /// <summary>
    /// Draws the same world under a translucent and an opaque panel. Equal pixels beside the panel
    /// and in its corners show that the opaque one cuts away no more of the world than it covers.
    /// </summary>
    [Fact]
    public void An_opaque_panel_hides_the_world_only_within_its_rounded_corners()
    {
        using var stage = new Stage();
        var renderer = stage.Renderer;
        Box(new(0, 0, 0), new(60, 4, 30), Red, isStatic: false);
        var whole = new Area(default, Ui.DesignSize);
        // Four design units make a pixel here: the left edge is 240 / 4 = 60, the right (240 +
        // 800) / 4 = 260, and a corner of 40 becomes 10. The probed pixel (62, 42) has its centre
        // 10.6 pixels from the corner's centre at (70, 50), just outside the curve.
        UiLayer Panel(float opacity) => new()
        {
            Paint = PanelStyle.Flat(Blue, 40),
            Size = new(800, 400),
            Transform = Matrix3x2.CreateTranslation(240, 160),
            Clip = whole,
            Tint = Color.White,
            Opacity = opacity,
        };
        var (glass, solid) = (Panel(0.5f), Panel(1));

        var list = new DrawList();
        list.Collect();
        list.Layers.Add(glass);
        using var behindGlass = renderer.Capture(list, Width, Height);
        list.Layers[0] = solid;
        using var behindWindow = renderer.Capture(list, Width, Height);

        // The panel lies from 60 to 260 across and from 40 to 140 down, with corners of 10 pixels; outside them, and in its
        // corners, the world is the same under either panel.
        foreach (var (x, y) in (ValueTuple<int, int>[])[(62, 42), (257, 137), (59, 90), (160, 141), (30, 20)])
            Assert.True(behindGlass.GetPixel(x, y) == behindWindow.GetPixel(x, y), $"The world is drawn at {x}, {y}.");
        Assert.True(behindGlass.GetPixel(160, 90) is { Red: > 60, Blue: > 60 }, "The world shows through a translucent panel.");
        Assert.True(behindWindow.GetPixel(160, 90) is { Red: 0, Blue: > 200 }, "An opaque panel covers it.");
    }

    private static byte[] Picture(FrameRenderer renderer, DrawList list)
    {
        using var picture = renderer.Capture(list, Width, Height);
        return picture.Bytes;
    }

    /// <summary>
    /// Collects a new list at each call, so the picture shows what is active at that moment.
    /// </summary>
    private static byte[] Picture(FrameRenderer renderer)
    {
        var list = new DrawList();
        list.Collect();
        using var picture = renderer.Capture(list, Width, Height);
        return picture.Bytes;
    }

    /// <summary>
    /// isStatic decides whether the box is scenery, which the renderer may keep between pictures,
    /// or a moving thing.
    /// </summary>
    private static SceneObject Box(Vector3 at, Vector3 size, Color color, bool isStatic)
    {
        var box = new SceneObject("Box").Spawn();
        box.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(at, size, color).Build(), IsStatic = isStatic });
        return box;
    }

    /// <summary>
    /// Screen y counts up from the bottom and bitmap rows count down from the top, so a y of 0.4
    /// lands in row 180 - 1 - 0 = 179.
    /// </summary>
    private static SKColor At(SKBitmap picture, Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreen(world);
        return picture.GetPixel((int)screen.X, Height - 1 - (int)screen.Y);
    }

    /// <summary>A view of the given size onto sunlit green ground, with a camera looking down on it as the game's does.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly EngineHarness _engine = new();
        private readonly GameWindow _window = GameWindow.OpenOffscreen();

        public Stage()
        {
            Renderer = new FrameRenderer(_window.Gl);
            // Matches the capture size, so that WorldToScreen gives pixels of the picture.
            _engine.Host.ViewSize = new Vector2(Width, Height);
            Camera = new SceneObject("Camera") { Position = new(0, 20, -28), LocalRotation = Rotations.Euler(35, 0, 0) }
                .Spawn().Add<Camera>();
            // Wide enough to fill the view even at the farthest camera stop, x 213.
            Box(new(0, -1, 0), new(900, 1, 90), Green, isStatic: true);
        }

        public FrameRenderer Renderer { get; }

        public Camera Camera { get; }

        public GL Gl => _window.Gl;

        public void Dispose()
        {
            // The renderer goes first, while the window's GL context that it draws through still
            // exists.
            Renderer.Dispose();
            _window.Dispose();
            _engine.Dispose();
        }
    }
}
