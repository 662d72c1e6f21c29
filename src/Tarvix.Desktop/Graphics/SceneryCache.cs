using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>Keeps a picture of the scenery for each lens, so a pan paints only what is new and a glide finds both painted.</summary>
/// <remarks>
/// A frame that has nothing of its own to paint paints one strip ahead, for a view that the camera may glide to next: of
/// the picture that the glide will be drawn from, and of the view's own.
/// </remarks>
internal sealed class SceneryCache(GL gl, VertexStream stream, MeshProjector projector) : IDisposable
{
    // The town's lens and the fight's.
    private const int MostPictures = 2;

    private readonly SceneryPainter _painter = new(gl, stream, projector);
    private readonly List<SceneryPicture> _pictures = [];
    private readonly int _widestTexture = Math.Min(gl.GetInteger(GetPName.MaxTextureSize), 8192);
    private MeshItem[]? _scenery;
    private SceneryPicture? _shown;
    private Vector4 _toRing;
    private long _frame;

    /// <summary>Paints what is missing, and returns the view that the picture is to be drawn in.</summary>
    /// <remarks>
    /// While the lens glides wider or narrower, the picture is drawn scaled from one at least as large as the larger of the
    /// glide's sizes, so that the glide needs no picture of the sizes in between.
    /// </remarks>
    public Projection Prepare(
        MeshItem[] scenery, CameraView camera, float sizeAhead, List<CameraView> viewsAhead, int width, int height)
    {
        _frame++;
        Follow(scenery);
        foreach (var each in _pictures)
            each.ClearClaims();

        var gliding = sizeAhead != camera.Size;
        var picture = _shown = Find(camera, MathF.Max(camera.Size, sizeAhead), atLeast: gliding, width, height)
            ?? Start(camera, MathF.Max(camera.Size, sizeAhead), width, height, ahead: false)!;
        picture.LastShown = _frame;
        var (first, last) = picture.Strips(camera);
        var painted = false;
        for (var strip = first; strip <= last; strip++)
        {
            picture.Claim(strip);
            if (!picture.Has(strip))
            {
                picture.Paint(_painter, scenery, strip);
                painted = true;
            }
        }
        _toRing = picture.RingPlace(camera);
        if (!painted && !gliding)
            PaintAhead(scenery, camera, viewsAhead, width, height);

        var place = picture.Place(camera);
        return place.Zoom == 1 ? picture.Columns(place.First) : Projection.Of(camera, width, height);
    }

    /// <summary>Hands the prepared picture to the shader in use, on texture units 2 and 3.</summary>
    public void Bind(ShaderProgram shader)
    {
        var picture = _shown!;
        // Depth is kept once per pixel, so what lies flat on the ground gets a pixel and a half of grace.
        shader.Set("depthSlack", 1.5f * picture.UnitsPerPixel / (2 * Projection.DepthReach));
        shader.Set("ring", _toRing);
        shader.SetTexture("scenery", 2, picture.Ring.Color);
        shader.SetTexture("sceneryDepth", 3, picture.Ring.Depth);
    }

    public void Dispose()
    {
        _painter.Dispose();
        foreach (var picture in _pictures)
            picture.Dispose();
    }

    // What one list holds more often than the other, either way. The lists are short.
    private static MeshItem[] Changes(MeshItem[] before, MeshItem[] after) =>
        [.. before.Concat(after).Where(item => before.Count(item.Equals) != after.Count(item.Equals)).Distinct()];

    // A strip stays as it was painted when nothing that came or went shows in it or throws a shadow into it.
    private void Follow(MeshItem[] scenery)
    {
        if (scenery == _scenery)
            return;
        IndexedMesh.Prepare(scenery.Select(item => item.Mesh));
        if (_scenery is { } before)
        {
            var changes = Changes(before, scenery);
            foreach (var picture in _pictures)
                picture.Forget(changes);
        }
        _scenery = scenery;
    }

    // The picture of the view at that size, or, for a glide, the smallest that is at least that large.
    private SceneryPicture? Find(in CameraView view, float size, bool atLeast, int width, int height)
    {
        SceneryPicture? found = null;
        foreach (var picture in _pictures)
        {
            var fits = atLeast ? picture.Anchor.Size >= size : picture.Anchor.Size == size;
            if (fits && picture.Holds(view, width, height) && (found is null || picture.Anchor.Size < found.Anchor.Size))
                found = picture;
        }
        return found;
    }

    // An empty picture, in the room of the one shown longest ago. Work ahead takes none that this frame shows or wants.
    private SceneryPicture? Start(in CameraView view, float size, int width, int height, bool ahead)
    {
        SceneryPicture? picture = null;
        if (_pictures.Count < MostPictures)
        {
            _pictures.Add(picture = new SceneryPicture(gl));
        }
        else
        {
            foreach (var each in _pictures)
            {
                var free = each != _shown && !(ahead && each.LastWanted == _frame);
                if (free && (picture is null || each.LastShown < picture.LastShown))
                    picture = each;
            }
        }
        picture?.Reset(SceneryPicture.AnchorOf(view) with { Size = size }, width, height, _widestTexture);
        return picture;
    }

    // Each view ahead wants the picture that a glide to it will be drawn from, covering the way from here to there, and
    // its own. The first strip found missing is painted; what a view earlier in the list wants is never painted over.
    private void PaintAhead(MeshItem[] scenery, in CameraView camera, List<CameraView> viewsAhead, int width, int height)
    {
        foreach (var view in viewsAhead)
        {
            var glide = MathF.Max(camera.Size, view.Size);
            Find(view, glide, atLeast: false, width, height)?.LastWanted = _frame;
            Find(view, view.Size, atLeast: false, width, height)?.LastWanted = _frame;
        }
        foreach (var view in viewsAhead)
        {
            var glide = MathF.Max(camera.Size, view.Size);
            var fromHere = _shown!.Holds(view, width, height);
            if (fromHere && PaintOne(scenery, Want(view, glide, width, height), camera, view))
                return;
            if (view.Size != glide || !fromHere)
            {
                if (PaintOne(scenery, Want(view, view.Size, width, height), view, view))
                    return;
            }
        }
    }

    private SceneryPicture? Want(in CameraView view, float size, int width, int height) =>
        Find(view, size, atLeast: false, width, height) ?? Start(view, size, width, height, ahead: true);

    // Paints a missing strip of those that reach from one view to the other, the nearer the middle of the first the sooner.
    private bool PaintOne(MeshItem[] scenery, SceneryPicture? picture, in CameraView from, in CameraView to)
    {
        if (picture is null)
            return false;
        picture.LastWanted = _frame;
        var (fromFirst, fromLast) = picture.Strips(from);
        var (toFirst, toLast) = picture.Strips(to);
        var (first, last) = (Math.Min(fromFirst, toFirst), Math.Max(fromLast, toLast));
        var middle = Math.Clamp(Calc.RoundToInt(picture.MiddleStrip(from)), first, last);
        for (var step = 0; step <= last - first; step++)
        {
            foreach (var strip in (ReadOnlySpan<int>)[middle - step, middle + step])
            {
                if (strip >= first && strip <= last && picture.Claim(strip) && !picture.Has(strip))
                {
                    picture.Paint(_painter, scenery, strip);
                    return true;
                }
            }
        }
        return false;
    }
}
