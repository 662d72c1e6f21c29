namespace Tarvix.Game.Content;

public static partial class Icons
{
    public static Sprite Of(BuildingType type, int level = 1) => Build;
}
