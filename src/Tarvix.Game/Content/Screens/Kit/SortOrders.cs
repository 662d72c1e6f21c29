namespace Tarvix.Game.Content;

/// <summary>What is drawn over what. Within one order, the canvas that was opened last is on top.</summary>
public static class SortOrders
{
    /// <summary>The canvases in the world, which all lie under those on the screen: damage goes over health bars.</summary>
    public const int Damage = 1;

    public const int Badge = 2;

    public const int Hud = 10;
    public const int Guide = 50;
    public const int Screens = 100;
    public const int Notices = 200;
    public const int Hand = 300;
    public const int TitleCard = 1000;
}
