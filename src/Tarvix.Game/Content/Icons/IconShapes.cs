/*
 * Returns SVG fragments rather than sprites, so a shape can be moved and shrunk with At or layered
 * with others before IconArt.Draw joins them all. The path constants are bare outlines on the same
 * square, for callers that need their own strokes or fills around a shape.
 */
using static Tarvix.Game.Content.IconArt;

namespace Tarvix.Game.Content;

/// <summary>Things that appear in more than one icon, each filling the square.</summary>
internal static class IconShapes
{
    public const string HeartPath = "M32 57C14 45 5 35 5 23C5 7 26 4 32 18C38 4 59 7 59 23C59 35 50 45 32 57Z";
    public const string DropPath = "M32 4C38 16 52 27 52 40C52 66 12 66 12 40C12 27 26 16 32 4Z";
    public const string ShieldPath = "M32 4Q43 11 56 11C57 36 50 51 32 60C14 51 7 36 8 11Q21 11 32 4Z";
    public const string BoltPath = "M27 4H47L37 24H52L21 61L27 36H13Z";
    public const string JewelPath = "M17 10H47L60 26L32 58L4 26Z";

    /// <summary>
    /// Reaches from y -4 to 66, past both ends of the square, so a caller shows all of it only by
    /// scaling it down with At. The guard comes last and covers the joint of blade and grip.
    /// </summary>
    public static string Sword(int blade = Steel) =>
        Rod("M32 47V60", Leather, 4) + Bit(Circle(32, 62, 4), Gold)
        + Body("M32 -4L39.5 6V45H24.5V6Z", blade, Flat("M32 -4H42V45H32Z", Shade(blade)), Shine("M28.5 8V24"))
        + Rod("M21 46H43", Gold, 4.5f);

    public static string Heart(int color) => Body(HeartPath, color, Shine("M12 23Q12 15 20 15"));

    public static string Drop(int color) => Body(DropPath, color, Shine("M19 40Q19 33 25 26"));

    /// <summary>
    /// The dark half is a plain rectangle from x 32 to 64, which Body clips to the face.
    /// </summary>
    public static string Shield(int rim, int face) =>
        Body(ShieldPath, rim) + At(32, 31.5f, 0.72f, 0, Body(ShieldPath, face, Flat("M32 0H64V64H32Z", Ink, 0.15f)));

    /// <summary>
    /// Ten corners, alternately 29 and 15 from the middle, with the first at the top.
    /// </summary>
    public static string FivePoints(int color) => Body(Radial(5, 29, 15), color, Shine("M17 27L26 25L31 16"));

    public static string Jewel(int color = Teal) => Body(JewelPath, color,
        Flat("M17 10L22 26H4ZM32 10L42 26H22Z", White, 0.55f), Flat("M17 10H47L60 26H4Z", White, 0.2f),
        Flat("M42 26H60L32 58Z", Night, 0.3f), Flat("M4 26H22L32 58Z", White, 0.2f), Sparkle(21, 24));

    public static string Crown() =>
        Body("M10 52L5 17L20 30L32 9L44 30L59 17L54 52Z", Gold, Line("M8 44H56", Amber), Shine("M12 30L14 39"))
        + Bit(Circle(32, 35, 5), Red);

    public static string Bullseye() =>
        Body(Circle(32, 32, 27), Red, Flat(Circle(32, 32, 19), Cream), Flat(Circle(32, 32, 11), Red),
            Flat(Circle(32, 32, 4), Cream));

    /// <summary>
    /// Mirrored maps x to 64 - x, so the wheel at 19 gets its twin at 45.
    /// </summary>
    public static string Wagon() =>
        Body("M4 25H60L54 49H10Z", Wood, Line("M6 37H58", Leather, 2), Line("M19 25L21 49M45 25L43 49", Iron, 4))
        + Rod("M6 26H58", Iron, 3) + Mirrored(Body(Circle(19, 52, 8), Iron) + Flat(Circle(19, 52, 2.5f), Ink));
}
