using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>The scenery through one lens, from one place: colour and depth as upright strips in a ring.</summary>
/// <remarks>
/// An orthographic picture merely shifts when the camera moves sideways, here by whole pixels, and merely scales about its
/// centre when the size changes. So a view that differs from the picture's only in those ways is a part of it.
/// </remarks>
internal sealed class SceneryPicture(GL gl) : IDisposable
{
    private const int StripsPerView = 4;

    // Enough for the widest landscape, the arena.
    private const int MostStrips = 11;

    // Moving things are hidden behind the scenery with a slack of more than a pixel, far coarser than 16 bits of depth.
    private readonly RenderTarget _ring = new(gl, depth: true, coarseDepth: true);
    private readonly int?[] _stripInSlot = new int?[MostStrips];
    private readonly int?[] _claimed = new int?[MostStrips];
    private int _width, _height, _stripWidth, _slots;

    /// <summary>The camera that the picture is painted for, moved sideways to the world's origin.</summary>
    public CameraView Anchor { get; private set; }

    /// <summary>The frame in which the picture was last drawn from.</summary>
    public long LastShown { get; set; }

    /// <summary>The frame in which a view ahead last asked for the picture.</summary>
    public long LastWanted { get; set; }

    public RenderTarget Ring => _ring;

    /// <summary>The world units that a pixel of the picture covers.</summary>
    public float UnitsPerPixel => 2 * Anchor.Size / _height;

    private Projection Whole => Projection.Of(Anchor, _width, _height);

    /// <summary>The view's camera moved sideways to the world's origin, where its picture is painted from.</summary>
    public static CameraView AnchorOf(in CameraView view) =>
        view with { Position = view.Position - view.Right * Vector3.Dot(view.Position, view.Right) };

    /// <summary>Starts an empty picture for views of that size.</summary>
    public void Reset(CameraView anchor, int width, int height, int widestTexture)
    {
        (Anchor, _width, _height) = (anchor, width, height);
        _stripWidth = (width + StripsPerView - 1) / StripsPerView;
        _slots = Math.Clamp(widestTexture / _stripWidth, StripsPerView + 1, MostStrips);
        _ring.Resize(_slots * _stripWidth, height);
        Array.Clear(_stripInSlot);
    }

    /// <summary>Whether the view is a part of the picture, or can be drawn from it scaled.</summary>
    public bool Holds(in CameraView view, int width, int height) =>
        (width, height) == (_width, _height)
        && Vector3.Distance(AnchorOf(view).Position, Anchor.Position) < 1e-3f
        && (view.Rotation - Anchor.Rotation).Length() < 1e-5f;

    /// <summary>The picture's column of the view's left edge, and its row of the view's bottom; whole pixels unless scaled.</summary>
    public (float First, float Bottom, float Zoom) Place(in CameraView view)
    {
        var zoom = view.Size / Anchor.Size;
        var shift = Vector3.Dot(view.Position, view.Right) * _height / (2 * Anchor.Size);
        return zoom == 1
            ? (Calc.RoundToInt(shift), 0, 1)
            : (shift + _width * (1 - zoom) / 2, _height * (1 - zoom) / 2, zoom);
    }

    /// <summary>The first and the last strip that the view shows.</summary>
    public (int First, int Last) Strips(in CameraView view)
    {
        var (first, _, zoom) = Place(view);
        // A scaled picture is blended between its pixels, which reaches one further to either side.
        var margin = zoom == 1 ? 0 : 1;
        var last = first + _width * zoom + margin;
        return (Calc.FloorToInt((first - margin) / _stripWidth), Calc.CeilToInt(last / _stripWidth) - 1);
    }

    /// <summary>The strip that holds the view's middle column.</summary>
    public float MiddleStrip(in CameraView view)
    {
        var (first, _, zoom) = Place(view);
        return (first + _width * zoom / 2) / _stripWidth - 0.5f;
    }

    public bool Has(int strip) => _stripInSlot[Wrap(strip)] == strip;

    public void Paint(SceneryPainter painter, MeshItem[] scenery, int strip)
    {
        var slot = Wrap(strip);
        painter.Paint(scenery, Whole.Columns(strip * _stripWidth, _stripWidth));
        painter.Store(_ring, slot * _stripWidth);
        _stripInSlot[slot] = strip;
    }

    /// <summary>Reserves the strip's slot for this frame, and tells whether it is the strip's: a slot goes to the first claim.</summary>
    public bool Claim(int strip)
    {
        var slot = Wrap(strip);
        _claimed[slot] ??= strip;
        return _claimed[slot] == strip;
    }

    public void ClearClaims() => Array.Clear(_claimed);

    /// <summary>Where the view lies in the ring, for the shaders.</summary>
    public Vector4 RingPlace(in CameraView view)
    {
        var (first, bottom, zoom) = Place(view);
        var ringWidth = _ring.Width;
        return new Vector4(zoom, (first % ringWidth + ringWidth) % ringWidth, bottom, ringWidth);
    }

    /// <summary>The part of the picture that the unscaled view shows.</summary>
    public Projection Columns(float first) => Whole.Columns(first, _width);

    /// <summary>Forgets the strips that anything which came or went shows in or throws a shadow into.</summary>
    public void Forget(MeshItem[] changes)
    {
        var whole = Whole;
        for (var slot = 0; slot < _stripInSlot.Length; slot++)
        {
            if (_stripInSlot[slot] is not { } strip)
                continue;
            var view = whole.Columns(strip * _stripWidth, _stripWidth);
            foreach (var item in changes)
            {
                if (SceneryPainter.Reaches(item, view))
                {
                    _stripInSlot[slot] = null;
                    break;
                }
            }
        }
    }

    public void Dispose() => _ring.Dispose();

    private int Wrap(int strip) => (strip % _slots + _slots) % _slots;
}
