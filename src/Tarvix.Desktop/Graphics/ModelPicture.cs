/*
 * Turns a model into a recorded square icon with a dark rim. Draw has LitCorners flatten the
 * meshes into lit triangles in view space, takes the framing from the view's close-up or from Fit,
 * and rewrites the corners in place as raster positions. A depth raster fills them at twice the
 * icon's size, and Outlined halves that image and adds the rim. The corner list ties the steps
 * together: three entries in a row make one triangle.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvix.Desktop;

/// <summary>Draws a model as an outlined icon, without GL, so that it can be done in the middle of painting.</summary>
internal static class ModelPicture
{
    private const int Size = 256, Samples = 2 * Size, OutlineWidth = 5, OutlineStamps = 12;

    private static readonly SKColor Ink = new(0x3A, 0x22, 0x18);

    public static SKPicture Draw(ModelView view)
    {
        var toView = Quaternion.Conjugate(Rotations.Look(view.Direction));
        var corners = LitCorners(view.BuildMeshes(), toView);
        var (centre, width) = view.CloseUp is { } closeUp
            ? (Vector3.Transform(closeUp.Centre, toView), closeUp.Width)
            : Fit(corners);
        // Y is negated because view space points up while image rows run down. With a width of 4,
        // one unit becomes 128 samples and the centre lands on sample (256, 256).
        var scale = new Vector3(1, -1, 1) * Samples / width;
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners))
            corner = corner with { Point = (corner.Point - centre) * scale + new Vector3(Samples / 2, Samples / 2, 0) };

        using var raster = new DepthRaster(Samples);
        for (var i = 0; i < corners.Count; i += 3)
            raster.Fill(corners[i], corners[i + 1], corners[i + 2]);
        using var samples = raster.ToImage();
        using var outlined = Outlined(samples);

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Size, Size))
            .DrawImage(outlined, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return recorder.EndRecording();
    }

    // Faint triangles, such as halos and smoke, are left out: the outline would make solid things of them.
    private static List<RasterCorner> LitCorners(List<MeshItem> meshes, Quaternion toView)
    {
        // The sun keeps its place beside the viewer, whichever side the model is seen from.
        var toLight = Rotations.Euler(0, -Rotations.ToEuler(Quaternion.Conjugate(toView)).Y, 0);
        List<RasterCorner> corners = [];
        foreach (var (mesh, toWorld, tint, _, _) in meshes)
        {
            // Normals need the inverse transpose to stay perpendicular under uneven scaling, so a
            // mesh squashed flat, which has no inverse, is left out.
            if (!Matrix4x4.Invert(toWorld, out var inverse))
                continue;
            var normals = Matrix4x4.Transform(Matrix4x4.Transpose(inverse), toLight);
            for (var i = 0; i < mesh.Vertices.Length; i += 3)
            {
                var face = mesh.Vertices.Slice(i, 3);
                // The faintest corner decides for the whole triangle: a lowest alpha of 0.8 under
                // a tint of 0.7 gives 0.56, and it is dropped.
                if (MathF.Min(face[0].Color.A, MathF.Min(face[1].Color.A, face[2].Color.A)) * tint.A < 0.6f)
                    continue;
                foreach (var vertex in face)
                {
                    var world = Vector3.Transform(vertex.Position, toWorld);
                    var light = Sunlight.On(Vector3.TransformNormal(vertex.Normal, normals).Normalized()).AsVector3();
                    var own = vertex.Color * tint;
                    var color = new Vector3(own.R, own.G, own.B) * Vector3.Lerp(light, Vector3.One, vertex.Glow);
                    corners.Add(new RasterCorner(Vector3.Transform(world, toView), color, world.Y));
                }
            }
        }
        return corners;
    }

    private static (Vector3 Centre, float Width) Fit(List<RasterCorner> corners)
    {
        if (corners.Count == 0)
            return (default, 1);
        var (min, max) = (corners[0].Point, corners[0].Point);
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner.Point), Vector3.Max(max, corner.Point));
        // Leaves room for the outline and two spare pixels on either side: an extent of 242 gives
        // a width of 256, so the model fills 242 of the 256 pixels.
        return ((min + max) / 2, MathF.Max(max.X - min.X, max.Y - min.Y) * Size / (Size - 2 * OutlineWidth - 4));
    }

    private static SKImage Outlined(SKImage samples)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        var canvas = surface.Canvas;
        // Halving with a linear filter averages two by two samples into each pixel, which smooths
        // the edges.
        canvas.DrawImage(samples, SKRect.Create(Size, Size), new SKSamplingOptions(SKFilterMode.Linear));
        using var model = surface.Snapshot();
        // SrcIn keeps the alpha already there and replaces the colour, so the model becomes a flat
        // ink shape. The snapshot above must come first, as it holds the coloured model that is
        // drawn over the stamps.
        canvas.DrawColor(Ink, SKBlendMode.SrcIn);
        using var silhouette = surface.Snapshot();
        for (var i = 0; i < OutlineStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            var offset = Vector2.Round(OutlineWidth * new Vector2(cos, sin));
            canvas.DrawImage(silhouette, offset.X, offset.Y, SKSamplingOptions.Default);
        }
        canvas.DrawImage(model, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}
