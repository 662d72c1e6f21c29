/*
 * Draws one paint into a box whose size is already in pixels, while the styles' measures are in
 * design units and get multiplied by the scale. Draw chooses a helper by the paint's type, and
 * each helper draws from the canvas's origin. PaintTextures widens its bitmap by Overhang, so
 * anything drawn beyond the box has to stay within that reach or it is cut off. Typefaces are the
 * only state kept between calls; they are loaded on first use and live until Dispose.
 */
using SkiaSharp;

namespace Tarvix.Desktop;

/// <summary>Turns a paint into pixels. The scale is pixels per design unit, and the box starts at the canvas's origin.</summary>
internal sealed class Painter : IDisposable
{
    private readonly Dictionary<Font, SKTypeface> _faces = [];

    /// <summary>How many design units a paint may reach beyond its box.</summary>
    public static float Overhang(Paint paint) => paint switch
    {
        PanelStyle panel => panel.Shadow * 2.5f,
        TextPaint text => text.Style.OutlineWidth * 2 + text.Style.Size * 0.1f,
        _ => 0,
    };

    public void Draw(SKCanvas canvas, Paint paint, SKSize box, float scale)
    {
        // A paint of any other type draws nothing, and Overhang gives 0 for it.
        switch (paint)
        {
            case PanelStyle panel: DrawPanel(canvas, panel, box, scale); break;
            case TextPaint text: DrawText(canvas, text, box, scale); break;
            case SpritePaint picture: DrawSprite(canvas, picture.Sprite, box); break;
        }
    }

    public void Dispose()
    {
        foreach (var face in _faces.Values)
            face.Dispose();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPaint Brush(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

    private static void DrawPanel(SKCanvas canvas, PanelStyle style, SKSize box, float scale)
    {
        // Corners can't be rounder than half the shorter side: a box of 100 by 30 with a radius of
        // 40 gets 15.
        var radius = Math.Min(style.Radius * scale, Math.Min(box.Width, box.Height) / 2);
        using var outer = new SKRoundRect(SKRect.Create(box), radius);
        if (style.Shadow > 0)
        {
            using var shade = Brush(Color.Hex(0x1E1208, 0.34f));
            // The blur fades out at about three sigmas, here 1.5 times the shadow, and the shadow
            // is moved down by its full size. Together that is the 2.5 in Overhang, so change them
            // together.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Shadow * scale / 2);
            shade.MaskFilter = blur;
            canvas.DrawRoundRect(SKRect.Create(new SKPoint(0, style.Shadow * scale), box), radius, radius, shade);
        }

        // The fill ends under the outline, or it would show as a fringe around it.
        var line = style.OutlineWidth > 0 ? Math.Max(1, MathF.Round(Math.Min(style.OutlineWidth * scale, box.Height / 5))) : 0;
        using var shape = new SKRoundRect(outer);
        // The shape shrinks in two steps of half a line. With a line of 4, the fill ends 2 pixels
        // in, under the middle of the outline; after the second step the shape is the outline's
        // inner edge, which the rims and the ring below need.
        shape.Deflate(line / 2, line / 2);
        using var fill = Brush(Color.White);
        using var gradient = SKShader.CreateLinearGradient(
            default, new SKPoint(0, box.Height), [ToSkia(style.Top), ToSkia(style.Bottom)], SKShaderTileMode.Clamp);
        fill.Shader = gradient;
        canvas.DrawRoundRect(shape, fill);

        shape.Deflate(line / 2, line / 2);
        if (style.Raised)
        {
            // A positive shift leaves a light sliver along the top edge, a negative one a dark
            // sliver along the bottom. At a scale of 2 and a height of 60 they are 4 and 7.5
            // pixels thick.
            DrawRim(canvas, shape, Math.Min(2 * scale, box.Height / 12), Color.White with { A = 0.4f });
            DrawRim(canvas, shape, -Math.Min(4 * scale, box.Height / 8), style.Outline with { A = 0.3f });
        }
        using var outline = Brush(style.Outline);
        if (line > 0)
            canvas.DrawRoundRectDifference(outer, shape, outline);
    }

    // The sliver of a shape that a copy of it, moved down, leaves uncovered.
    private static void DrawRim(SKCanvas canvas, SKRoundRect shape, float shift, Color color)
    {
        using var brush = Brush(color);
        using var moved = new SKRoundRect(shape);
        moved.Offset(0, shift);
        // Save and Restore confine the clip to this rim; without them it would also cut the second
        // rim and the outline.
        canvas.Save();
        canvas.ClipRoundRect(moved, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(shape, brush);
        canvas.Restore();
    }

    private static void DrawSprite(SKCanvas canvas, Sprite sprite, SKSize box)
    {
        var picture = SpriteRasters.Picture(sprite);
        var place = SKRect.Create(box).AspectFit(picture.CullRect.Size);
        canvas.Translate(place.Location);
        // AspectFit kept the picture's proportions, so one factor serves both axes. The canvas
        // stays moved and scaled afterwards.
        canvas.Scale(place.Width / picture.CullRect.Width);
        canvas.DrawPicture(picture);
    }

    private void DrawText(SKCanvas canvas, TextPaint text, SKSize box, float scale)
    {
        var style = text.Style;
        // Unhinted, fractional advances are the ones that the layout has measured.
        using var font = new SKFont(FaceOf(style.Font), style.Size * scale)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        // The x is the point that each line is anchored to: its left end, its right end or its
        // middle.
        var (x, align) = text.Align switch
        {
            Align.Start => (0, SKTextAlign.Left),
            Align.End => (box.Width, SKTextAlign.Right),
            _ => (box.Width / 2, SKTextAlign.Center),
        };
        void DrawLines(SKPaint brush, float drop)
        {
            foreach (var (row, line) in text.Lines.Split('\n').Index())
            {
                // Baselines fall on whole pixels: with a baseline of 20, a line height of 24 and a
                // scale of 1.3, row 1 lands on 57 instead of 57.2.
                var baseline = MathF.Round((style.Baseline + row * style.LineHeight) * scale);
                canvas.DrawText(line, x, baseline + drop, align, font, brush);
            }
        }

        if (style.Outline is { } color)
        {
            using var outline = Brush(color);
            (outline.IsStroke, outline.StrokeJoin) = (true, SKStrokeJoin.Round);
            // A stroke is centred on the glyph's edge, so only half of it shows outside; the ink,
            // drawn last, goes over the inner half. The first pass is lowered by half the
            // outline's width, which makes the outline heavier underneath.
            outline.StrokeWidth = 2 * style.OutlineWidth * scale;
            DrawLines(outline, MathF.Round(style.OutlineWidth * scale / 2));
            DrawLines(outline, 0);
        }
        using var ink = Brush(style.Color);
        DrawLines(ink, 0);
    }

    private SKTypeface FaceOf(Font font)
    {
        if (_faces.TryGetValue(font, out var known))
            return known;
        using var file = SKData.CreateCopy(font.File);
        return _faces[font] = SKTypeface.FromData(file);
    }
}
