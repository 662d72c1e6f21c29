namespace Tarvix.Game;

public static class ScreenExtensions
{
    /// <summary>Makes a cell from this template at the end of the container.</summary>
    public static T CopyInto<T>(this T template, SceneObject container) where T : SceneComponent
    {
        var cell = template.Owner.Copy(container);
        cell.SetActive(true);
        return cell.Require<T>();
    }

    /// <summary>Shows the sprite; the image is switched off while there is none.</summary>
    public static void ShowSprite(this Image image, Sprite? sprite) =>
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);
}
