/*
 * Draws the interface's pictures of tools, places and prizes from string fragments of vector
 * paths. Each property composes shapes from the two static imports on a grid about 64 units wide
 * and hands them to Draw, which makes a Sprite of them. The sprite stays in the property's backing
 * field, so the first read draws it and later reads return the same one. Bones supplies the skull
 * to both Raid and Skull.
 */
using static Tarvix.Game.Content.IconArt;
using static Tarvix.Game.Content.IconShapes;

namespace Tarvix.Game.Content;

// Tools, places and prizes.
public static partial class Icons
{
    public static Sprite Build => field ??= Draw([At(30, 35, 0.98f, 40,
        Rod("M32 20V60", Wood, 7), Body(Box(12, 4, 40, 21, 4), Steel, Line("M21 4V25M43 4V25", Iron, 2), Shine("M25 10H38")))]);

    /// <summary>
    /// A single sword turned 43 degrees is enough: Mirrored keeps it and adds its reflection, which
    /// makes the crossed pair.
    /// </summary>
    public static Sprite Fight => field ??= Draw([Mirrored(At(32, 32, 0.98f, 43, Sword()))]);

    public static Sprite Raid => field ??= Draw([
        Body("M14 9Q26 3 37 9T60 9L52 24L60 39Q48 45 37 39T14 39Z", Red), At(33, 24, 0.42f, 0, Bones()),
        Rod("M12 8V58", Wood, 4), Bit(Circle(12, 7, 4.5f), Gold)]);

    /// <summary>
    /// The cream stripes run past the awning, to x 64 where the red ends at 60, and rely on Body to
    /// cut nested pieces to its outline.
    /// </summary>
    public static Sprite Shop => field ??= Draw([
        Body(Box(10, 24, 44, 35), Wood, Bit(Box(16, 28, 32, 18, 1), 0x5A3822)), At(32, 41, 0.3f, 0, Jewel()),
        Rod("M9 49H55", Wood, 3),
        Body("M12 6H52L60 25Q54 37 46 27Q39 37 32 27Q25 37 18 27Q10 37 4 25Z", Red,
            Flat("M22 6H32V36H16ZM42 6H52L64 34H48Z", Cream))]);

    public static Sprite Storage => field ??= Draw([
        Body(Box(7, 8, 50, 49), Wood, Line("M22 8V57M32 8V57M42 8V57", Leather, 2)), Rod("M14 49L50 16", 0xE3AC66),
        Body(Box(5, 6, 54, 11), 0xE3AC66), Body(Box(5, 48, 54, 11), 0xE3AC66)]);

    public static Sprite Pickaxe => field ??= Draw([At(31, 33, 1, 40,
        Rod("M32 6V62", Wood), Body("M3 26Q12 6 32 6Q52 6 61 26Q46 18 32 19Q18 18 3 26Z", Steel, Shine("M16 15Q21 11 26 11")),
        Bit(Box(26, 5, 12, 16), Iron))]);

    public static Sprite Star => field ??= Draw([At(32, 34, 1.04f, 0, FivePoints(Gold))]);

    public static Sprite Skull => field ??= Draw([Bones()]);

    public static Sprite Trophy => field ??= Draw([
        Mirrored(Rod("M17 13H7Q6 29 21 31", Gold, 3)), Rod("M32 36V50", Gold),
        Body("M15 5H49C50 30 42 39 32 39C22 39 14 30 15 5Z", Gold, Shine("M21 11Q21 22 24 27")),
        Body(Box(17, 49, 30, 11), Wood)]);

    public static Sprite Book => field ??= Draw([
        Bit("M14 46H53V59H16Q6 54 14 46Z", Cream), Line("M18 54H52", Wood, 1.5f),
        Body("M10 12Q10 4 18 4H54V48H18Q10 48 10 54Z", Violet, Line("M19 4V48", Night, 2.5f)),
        At(36, 27, 0.42f, 0, Flat(Radial(5, 29, 14), Gold))]);

    public static Sprite Gift => field ??= Draw([
        Mirrored(Body("M32 20C24 -2 6 6 15 17Q20 21 32 20Z", Gold)), Body(Box(10, 30, 44, 29), Red),
        Body(Box(6, 20, 52, 13), Red, Shine("M11 25H20")), Bit(Box(27, 19, 10, 40, 1), Gold)]);

    public static Sprite Cart => field ??= Draw([
        Body("M10 27L14 14L24 12L32 5L43 10L51 15L55 27Z", Amber, Line("M24 12L29 24M43 10L40 22", Leather, 2)), Wagon()]);

    /// <summary>
    /// Returns one string, so that At can shrink the whole skull to 0.42 for Raid. One eye is
    /// written, at x 21; Mirrored puts the other at 64 - 21 = 43.
    /// </summary>
    private static string Bones() =>
        Body("M32 5C62 5 64 40 47 46V58H17V46C0 40 2 5 32 5Z", Cream, Line("M27 51V58M37 51V58"))
        + Mirrored(Flat(Circle(21, 31, 7), Ink)) + Flat("M32 37L36 45H28Z", Ink);
}
