using SkiaSharp;

namespace Tarvix.Shots;

/// <summary>Outlined white text over a picture.</summary>
internal static class Caption
{
    private static readonly SKTypeface Face = SKTypeface.FromData(SKData.CreateCopy(Font.Bold.File));

    /// <summary>The point is the middle of the baseline. A text too long for the width is set smaller.</summary>
    public static void Draw(SKCanvas canvas, string text, SKPoint point, float size, float maxWidth)
    {
        using var font = new SKFont(Face, size);
        font.Size *= Math.Min(1, maxWidth * 0.92f / Math.Max(1, font.MeasureText(text)));
        using var outline = new SKPaint
        {
            Color = 0xFF2A2118,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = font.Size / 4,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(text, point, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, point, SKTextAlign.Center, font, fill);
    }
}
