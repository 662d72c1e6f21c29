/*
 * Builds each sign on the first read of its property and keeps it in the backing field, so later
 * reads return the same sprite. Draw takes the sprite's name from the calling property, so
 * renaming a property renames its sprite. Layers are painted in the order written, with later ones
 * on top.
 */
using static Tarvix.Game.Content.IconArt;

namespace Tarvix.Game.Content;

// The signs on buttons.
public static partial class Icons
{
    /// <summary>
    /// Radial makes 48 corners 7.5 degrees apart, in runs of three at 28 and three at 21. The first
    /// tooth spans 0 to 15 degrees, so turning back by 7.5 sets it upright.
    /// </summary>
    public static Sprite Settings => field ??= Draw([
        At(32, 32, 1, -7.5f, Body(Radial(8, 28, 28, 28, 21, 21, 21), Steel)),
        Bit(Circle(32, 32, 9), Iron), Shine("M17 29Q19 20 27 17")]);

    /// <summary>
    /// The dot is a line only 0.1 long: the round caps that Draw sets turn it into a disc about 10
    /// across.
    /// </summary>
    public static Sprite Help => field ??= Draw([
        Rod("M20 21C20 5 45 6 45 21C45 30 32 29 32 38", Cream, 9), Rod("M32 54v0.1", Cream, 10)]);

    /// <summary>
    /// Both strokes share one path, so all the ink lies below the colour and no outline cuts
    /// through the crossing.
    /// </summary>
    public static Sprite Close => field ??= Draw([Rod("M15 15L49 49M49 15L15 49", White, 11)]);

    public static Sprite Check => field ??= Draw([Rod("M11 34L25 49L53 16", Green, 11), Shine("M42 26L51 15")]);

    public static Sprite Plus => field ??= Draw([Rod("M32 12V52M12 32H52", White, 12)]);

    public static Sprite Upgrade => field ??= Draw([Body("M32 4L58 33H44V58H20V33H6Z", Green, Shine("M18 28L31 13"))]);

    /// <summary>
    /// The shackle comes first, so that the case hides its lower ends.
    /// </summary>
    public static Sprite Lock => field ??= Draw([
        Rod("M20 30V21C20 4 44 4 44 21V30", Steel, 5), Body(Box(9, 27, 46, 33, 7), Gold, Shine("M15 42V34H21")),
        Flat(Circle(32, 40, 5), Ink), Line("M32 42V50", Ink, 4.5f)]);

    public static Sprite Clock => field ??= Draw([
        Body(Circle(32, 32, 28), Blue), Body(Circle(32, 32, 20), White), Line("M32 19V33L41 38", Ink, 4)]);

    public static Sprite Ad => field ??= Draw([
        Rod("M22 6L32 16L42 6", Steel, 1.5f), Body(Box(4, 15, 56, 43, 9), Violet, Shine("M10 30V25Q10 21 15 21")),
        Bit("M25 25L44 36L25 48Z", White)]);

    public static Sprite Sound => field ??= Draw([
        Body("M5 23H16L33 8V56L16 41H5Z", Cream), Rod("M42 24Q47 32 42 40M50 14Q63 32 50 50", Sky, 3.5f)]);

    public static Sprite Music => field ??= Draw([
        Body("M21 12L57 4V44C57 58 35 58 35 46Q36 37 50 38V20L28 25V50C28 64 5 64 5 52Q6 43 21 44Z", Cream)]);

    public static Sprite Info => field ??= Draw([
        Body(Circle(32, 32, 27), Blue, Shine("M11 27Q14 15 24 11")), Flat(Circle(32, 18, 4.5f), White),
        Line("M32 30V46", White, 8)]);

    public static Sprite Refresh => field ??= Draw([
        Rod("M50 42A20 20 0 1 1 44 17", Cream, 8), Body("M57 6L58 30L34 28Z", Cream)]);

    /// <summary>
    /// The amber patch runs past the case, and Body's clip cuts it to the rounded corner.
    /// </summary>
    public static Sprite Mouse => field ??= Draw([
        Body(Box(13, 4, 38, 56, 19), White, Flat("M10 0H32V29H10Z", Amber), Line("M12 29H52M32 4V29")),
        Bit(Box(28.5f, 12, 7, 12), Iron)]);

    /// <summary>
    /// The right arrow is drawn first because the left one overlaps it between x 31 and 35.
    /// </summary>
    public static Sprite FastForward => field ??= Draw([Body("M31 12L60 32L31 52Z", Cream), Body("M6 12L35 32L6 52Z", Cream)]);

    /// <summary>A white sunburst that fades outward, to tint and turn behind a reward.</summary>
    public static Sprite Rays => field ??= Draw([
        """<radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="32" cy="32" r="32">""",
        """<stop offset="0.15" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>""",
        $"""<path d="{Circle(32, 32, 32)}" fill="url(#fade)" opacity="0.35"/>""",
        .. Enumerable.Range(0, 12).Select(i => At(32, 32, 1, 30 * i, """<path d="M32 32L27.5 0H36.5Z" fill="url(#fade)"/>"""))]);

    /// <summary>The jagged flash of a blow, outlined so that it shows on white bone as on grass.</summary>
    public static Sprite Blow => field ??= Draw([
        Flat(Radial(7, 31, 13), Ink), Flat(Radial(7, 27, 10), Amber), Flat(Radial(7, 17, 7), Gold), Flat(Radial(7, 9, 4), White)]);
}
