/*
 * Checks the pictures made from drawn icons and from 3D models by reading their pixels. Both tests
 * go through Draw, which replays a picture onto a cleared 64 by 64 bitmap that the calling test
 * then disposes.
 */
using SkiaSharp;
using Tarvix.Game.Content;

namespace Tarvix.Desktop.Tests;

public sealed class SpriteRastersTests
{
    [Fact]
    public void Every_drawn_icon_shows_something()
    {
        var sprites = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();

        Assert.All(sprites.Concat(NamedIcons.All.Select(icon => icon.sprite)), sprite =>
        {
            using var picture = Draw(sprite);
            Assert.Contains(picture.Pixels, pixel => pixel.Alpha > 200);
        });
    }

    [Fact]
    public void A_model_is_pictured_upright_with_its_nearest_active_parts_above_the_ground()
    {
        var model = new SceneObject("Model");
        AddBox(new(0, 0, 0), new Color(0, 0, 1));
        AddBox(new(1, 1, 0), new Color(1, 0, 0));
        AddBox(new(0, 0, 3), new Color(0, 1, 0));
        // The view looks along +Z, so this box would hide the blue one if inactive parts were
        // drawn.
        AddBox(new(0, 0, -3), new Color(0, 1, 0)).SetActive(false);
        AddBox(new(0, -1.5f, 0), new Color(0, 1, 0));

        var view = new ModelView(() => model) { Direction = Vector3.UnitZ, CloseUp = (default, 4) };
        using var picture = Draw(new Sprite("Boxes", view));

        // Four units span 64 pixels, so 16 pixels make a unit: (32, 24) is half a unit above the
        // origin, in the blue box, and (48, 8) is at (1, 1.5), in the red one.
        Assert.True(picture.GetPixel(32, 24) is { Blue: > 150, Green: 0 });
        Assert.True(picture.GetPixel(48, 8) is { Red: > 150, Blue: 0 });
        // One unit below the origin, within the box placed at -1.5, the picture must stay
        // transparent.
        Assert.Equal(0, picture.GetPixel(32, 48).Alpha);

        SceneObject AddBox(Vector3 at, Color color) =>
            model.AddPart("Box", new MeshBuilder().Box(default, Vector3.One, color).Build(), at);
    }

    private static SKBitmap Draw(Sprite sprite)
    {
        var picture = SpriteRasters.Picture(sprite);
        var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
