using SkiaSharp;

namespace Tarvix.Shots;

/// <summary>A frame that was kept, and what to write under it.</summary>
public sealed record Moment(string Label, SKBitmap Picture);

/// <summary>Lays moments out in reading order, in a picture half as wide again as one of them.</summary>
internal static class Tiles
{
    private const float Gap = 2;

    /// <summary>Uses the moments' pictures up.</summary>
    public static SKBitmap Join(Moment[] moments)
    {
        var columns = (int)Math.Ceiling(Math.Sqrt(moments.Length));
        var rows = (moments.Length + columns - 1) / columns;
        var scale = Math.Min(1, 1.5f / columns);
        var tile = new SKSize(moments[0].Picture.Width * scale, moments[0].Picture.Height * scale);
        var joined = new SKBitmap((int)(tile.Width * columns), (int)(tile.Height * rows));
        using var canvas = new SKCanvas(joined);
        canvas.Clear(SKColors.Black);
        foreach (var (index, moment) in moments.Index())
        {
            var place = SKRect.Create(new SKPoint(index % columns * tile.Width, index / columns * tile.Height), tile);
            place.Inflate(-Gap, -Gap);
            using var picture = moment.Picture;
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var size = picture.Height / 36f;
            Caption.Draw(canvas, moment.Label, new SKPoint(place.MidX, place.Bottom - size / 2), size, place.Width);
        }
        return joined;
    }
}
