/*
 * Builds the shop's pack sprites anew on each call, joining SVG fragments into one drawing per
 * pack. Fragments are painted in the order written, so a later one covers an earlier one. Heap is
 * shared by the chest and the cart, and Gem sets a small turned jewel at a point.
 */
using static Tarvix.Game.Content.IconArt;
using static Tarvix.Game.Content.IconShapes;

namespace Tarvix.Game.Content;

/// <summary>The shop's five packs, each plainly more than the one before.</summary>
internal static class GemPackIcons
{
    /// <summary>
    /// IconArt must be named because this method hides the imported Draw, and each sprite is named
    /// by hand because the default, the caller's name, would be Draw for all of them.
    /// </summary>
    public static Sprite[] Draw() =>
    [
        IconArt.Draw([Gem(19, 38, -22, 0.45f), Gem(45, 38, 22, 0.45f), Gem(32, 36, 0, 0.6f), Sparkle(50, 16, 0.7f)], "handful"),
        IconArt.Draw([
            Gem(26, 17, -20), Gem(38, 16, 18),
            Body("M17 20H47L40 30C60 44 52 58 32 58C12 58 4 44 24 30Z", Violet, Shine("M18 46Q18 41 23 37")),
            Rod("M24 30H40L45 37", Gold, 1.5f), Gem(50, 52, 15)], "pouch"),
        IconArt.Draw([
            Gem(32, 11, 0), Gem(20, 17, -25), Gem(44, 17, 25), Gem(32, 21, 8),
            Body("M14 26C2 44 4 60 32 60C60 60 62 44 50 26Z", 0xE3AC66), Rod("M13 26Q32 31 51 26", 0xF2CC8F, 4),
            Gem(32, 46, 0), Gem(11, 54, -20), Gem(53, 54, 20)], "sack"),
        IconArt.Draw([
            Body("M10 32L6 13Q6 4 16 4H48Q58 4 58 13L54 32Z", Leather, Line("M8 7H56", Gold, 6)), At(32, 35, 0.9f, 0, Heap()),
            Body(Box(6, 33, 52, 27), Wood, Line("M6 47H58", Leather, 2), Line("M11 33V60M53 33V60M6 36H58", Gold, 6)),
            Bit(Box(26, 34, 12, 15), Gold), Line("M32 40V44"), Sparkle(50, 17, 0.7f)], "chest"),
        IconArt.Draw([Heap(), At(32, 34, 1, 0, Wagon()), Gem(32, 40, 0, 0.26f), Sparkle(8, 9, 0.8f),
            Sparkle(56, 8, 0.7f)], "cart"),
    ];

    private static string Heap() =>
        Gem(32, 10, 0) + Gem(21, 16, -25) + Gem(43, 16, 25)
        + Gem(13, 25, -15) + Gem(51, 25, 15) + Gem(26, 24, 10) + Gem(39, 24, -10);

    /// <summary>
    /// At scales strokes too, so the ink width is divided by scale: at 0.32 it is 10, which shows
    /// as 3.2, and the jewel then covers its inner half.
    /// </summary>
    private static string Gem(float x, float y, float turn, float scale = 0.32f) =>
        At(x, y, scale, turn, Line(JewelPath, Ink, 3.2f / scale), Jewel());
}
