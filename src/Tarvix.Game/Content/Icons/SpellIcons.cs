/*
 * Draws the spell pictures, one for each call to Tile in Draw. A call gives a name, a tile colour
 * and the fragments of a picture made on the full icon grid; Tile shrinks the picture, lays it on
 * the tile and has IconArt.Draw turn the whole into a sprite. NamedIcons puts Spells/spell. before
 * each name, so the names are lookup keys, and its Find throws when no icon has the id it is
 * given.
 */
using static Tarvix.Game.Content.IconArt;
using static Tarvix.Game.Content.IconShapes;

namespace Tarvix.Game.Content;

/// <summary>A spell is a picture on a coloured tile.</summary>
internal static class SpellIcons
{
    /// <summary>
    /// Path data alone, without a colour: the ember_touch tile fills it with amber and lays a pale
    /// drop at half size low in the flame, centred on y 44. The outline ends where it starts, at
    /// the tip 30 3, so closing it adds no extra edge.
    /// </summary>
    private const string Flame =
        "M30 3C44 12 43 22 42 27Q48 25 49 18C66 42 50 60 32 60C10 60 3 38 17 22Q18 29 22 30C19 18 32 15 30 3Z";

    /// <summary>
    /// Fragments are listed from back to front, as in thunder_fist, where the fist covers part of
    /// the bolt. A picture may stray off the grid, since Tile shrinks it about the centre: the
    /// aegis wings start at x -2, which lands at 32 - 34 * 0.76 = 6.2, still inside the tile's left
    /// edge at 2. The sprites are drawn anew at each call; NamedIcons does the caching.
    /// </summary>
    public static Sprite[] Draw() =>
    [
        Tile("whetstone", 0xE0803C,
            Body("M4 47L13 39H58L60 50L52 59H6Z", Iron, Flat("M4 47L13 39H58L51 47Z", White, 0.4f)),
            At(32, 27, 0.92f, -125, Sword()),
            Line("M9 31L3 27M15 24L13 16", Gold, 3.5f), Sparkle(25, 12)),
        Tile("bark_skin", 0x62B04A,
            Body(ShieldPath, Wood, Line("M19 12Q15 28 22 48M30 10V22M31 45V56M44 14Q48 30 42 48", Leather),
                Line("M32 27Q40 34 32 41Q24 34 32 27Z", Leather)), Body("M42 19Q38 1 61 2Q62 22 42 19Z", 0xB4F05A)),
        Tile("hearty_meal", 0xD9564A,
            Line("M20 19Q15 14 20 10T20 3M32 17Q27 12 32 8T32 1M44 19Q39 14 44 10T44 3", Cream, 3.5f),
            Body("M9 35C12 19 52 19 55 35Z", Amber, Flat(Circle(24, 29, 3), Green), Flat(Circle(38, 28, 3), Red)),
            Body("M4 33H60Q59 50 45 55V60H19V55Q5 50 4 33Z", Cream, Line("M6 43H58", Blue, 4))),
        Tile("tailwind", 0x3FA9E0,
            Rod("M6 22H31A8 8 0 1 0 24 11", White, 5), Rod("M10 47H32A6 6 0 1 1 27 57", White, 5),
            Rod("M3 34.5H51A8 8 0 1 0 45 21", White, 5)),
        Tile("ember_touch", 0x8E2F3A, Body(Flame, Amber), At(32, 44, 0.5f, 0, Flat(DropPath, 0xFFEC6E))),
        Tile("moon_ward", Night,
            Body("M31 5A27 27 0 1 0 58 39A21 21 0 0 1 31 5Z", 0xFFEFA8, Shine("M11 33Q11 24 16 18")),
            Sparkle(45, 20, 1.5f), Sparkle(57, 7, 0.7f)),
        Tile("troll_blood", 0x6A4A8E,
            Drop(0x8FE03A), Line("M33 34V50M25 42H41", White, 5), Bit(Circle(55, 17, 4), Green), Bit(Circle(11, 13, 3), Green)),
        Tile("eagle_eye", 0x2E9E9A,
            Body("M5 60C8 40 4 10 30 8Q44 7 48 19L44 40L48 60L37 54L28 61L18 54Z", White),
            Body("M46 18C62 19 66 34 58 45Q56 36 35 37Z", Gold), Bit(Circle(31, 24, 5.5f), Amber),
            Flat(Circle(32, 24, 2.5f), Ink), Line("M22 16L39 21", Ink, 4)),
        Tile("thunder_fist", 0x4A5FD0, At(40, 27, 0.95f, 18, Body(BoltPath, Gold)), At(25, 38, 0.85f, 0, Fist())),
        Tile("iron_hide", 0x5C7590,
            Body("M21 6Q32 17 43 6L60 15L56 30L48 28L46 44L51 55Q32 64 13 55L18 44L16 28L8 30L4 15Z", Steel,
                Flat("M32 0H64V64H32Z", Night, 0.2f), Line("M17 45Q32 51 47 45", Gold, 5),
                Line("M18 31Q26 36 32 30Q38 36 46 31M32 12V46", Ink, 2)),
            Mirrored(Body("M1 28Q0 6 20 6Q26 22 1 28Z", Iron) + Flat(Circle(12, 15, 2), Gold))),
        Tile("mirror_veil", 0x8A4CC0,
            Body("M11 58V26Q11 10 32 1Q53 10 53 26V58Z", Gold), Rod("M9 59H55", Gold, 3),
            Body("M18 52V27Q18 16 32 9Q46 16 46 27V52Z", Sky, Line("M17 38L39 15M23 48L46 24", White, 4, 0.8f)),
            Body("M32 1Q58 4 59 26L62 52L49 48Q50 20 32 1Z", Pink), Sparkle(7, 12)),
        Tile("wild_hunt", 0x2F7F4F,
            Mirrored(Rod("M26 28Q8 22 6 6M15 22L4 23M19 23L20 7", Cream, 3) + Body("M24 32Q14 28 9 35Q16 42 25 39Z", Wood)),
            Body("M21 29Q32 22 43 29Q45 43 38 57Q32 63 26 57Q19 43 21 29Z", 0xD89550),
            Mirrored(Flat(Circle(26.5f, 39, 2.5f), Ink)), Flat(Circle(32, 54, 3.5f), Ink)),
        Tile("dragon_fury", 0xF0A030,
            Body("M13 22L4 3L25 15ZM25 16L22 1L37 16Z", Cream), Bit("M38 36H54L64 39L56 43L62 49L40 45Z", 0xFFEC6E),
            Body("M5 60Q4 40 10 22Q22 8 39 17L46 23L59 22L61 33L34 37L52 48L47 54L29 48L28 60Z", Red,
                Shine("M14 28Q16 21 22 19")),
            Bit("M27 23L39 26L30 30Z", Gold), Flat("M44 36L47 41L50 35ZM52 35L55 40L58 34Z", White),
            Flat(Circle(55, 27, 1.5f), Ink)),
        Tile("titan_heart", 0x7A3560,
            At(32, 32, 1.1f, 0, Flat(Radial(12, 31, 21), Gold, 0.5f)), At(32, 39, 0.9f, 0, Heart(Red)),
            At(32, 13, 0.55f, 0, Crown())),
        Tile("aegis", 0x2F6FC8,
            Mirrored(Body("M18 20L-2 9Q-3 22 3 26Q2 35 9 37Q10 45 20 45Z", White)),
            At(32, 33, 0.92f, 0, Shield(Gold, Cream)), At(32, 31, 0.42f, 0, Flat(Radial(8, 30, 15), Amber))),
        Tile("starfall", 0x35286E,
            Flat("M14 28L44 2L40 16L62 2L49 26L62 21L36 51Z", Amber), Line("M30 34L52 12", Cream, 4),
            At(24, 40, 0.8f, -15, FivePoints(Gold)), Sparkle(10, 10), Sparkle(55, 52, 0.8f)),
    ];

    /// <summary>
    /// The tile covers 2 to 62 both ways. A picture scaled by 0.76 about 32 covers 7.7 to 56.3,
    /// which leaves a border of 5.7 in the tile's colour. The faint white disc and the picture are
    /// nested in the tile's Body, so whatever still reaches past the edge is cut off there.
    /// </summary>
    private static Sprite Tile(string name, int color, params string[] picture) => IconArt.Draw([
        Body(Box(2, 2, 60, 60, 13), color, Flat(Circle(31, 30, 24), White, 0.16f), At(32, 32, 0.76f, 0, picture))], name);

    /// <summary>
    /// Hand and cuff are joined into one string, so that the caller can place and scale them
    /// together. The cuff starts at y 48, above the hand's lower edge at 50, and is 3 wider at
    /// either side; the overlap keeps a gap from opening between them.
    /// </summary>
    private static string Fist() =>
        Body("M9 20Q9 12 19 14Q25 8 31 13Q38 8 43 14Q54 12 54 22V38L45 50H18L9 38Z", 0xF9C896,
            Line("M20 15V27M31 14V27M43 15V30M9 29H33Q38 37 24 39", Ink, 2.6f)) + Body(Box(15, 48, 33, 11), Iron);
}
