/*
 * Draws one badge per rank by layering a shield, its marks and, from rank 8 on, a pair of wings.
 * The second argument of IconArt.Draw names the sprite, and NamedIcons turns it into ids such as
 * UnitRanks/rank.7. The class's own Draw hides the imported one, hence the qualified calls.
 */
using static Tarvix.Game.Content.IconArt;
using static Tarvix.Game.Content.IconShapes;

namespace Tarvix.Game.Content;

/// <summary>The ten ranks: chevrons on bronze, stars on silver, jewels on gold, and a winged crown.</summary>
internal static class RankIcons
{
    private const int Bronze = 0xDE8F4E;

    public static Sprite[] Draw() =>
    [
        IconArt.Draw([Shield(Bronze, 0x4E8F45), Chevron(34)], "1"),
        IconArt.Draw([Shield(Bronze, 0x4E8F45), Chevron(29), Chevron(39)], "2"),
        IconArt.Draw([Shield(Bronze, 0x4E8F45), Chevron(25), Chevron(34), Chevron(43)], "3"),
        IconArt.Draw([Shield(Steel, Blue), Pip(32, 31, 0.48f)], "4"),
        IconArt.Draw([Shield(Steel, Blue), Pip(32, 22, 0.36f), Pip(32, 40, 0.36f)], "5"),
        IconArt.Draw([Shield(Steel, Blue), Mirrored(Pip(23, 25, 0.34f)), Pip(32, 40, 0.34f)], "6"),
        IconArt.Draw([Shield(Gold, Red), At(32, 32, 0.5f, 0, Jewel(Sky))], "7"),
        IconArt.Draw([Wings(Steel), At(32, 34, 0.8f, 0, Shield(Gold, Red), At(32, 32, 0.55f, 0, Jewel(Sky)))], "8"),
        IconArt.Draw([Wings(White), At(32, 34, 0.8f, 0, Shield(Gold, Violet), At(32, 32, 0.55f, 0, Jewel()))], "9"),
        IconArt.Draw([Wings(Gold), At(32, 39, 0.75f, 0, Shield(Gold, Violet), Pip(32, 33, 0.5f)),
            At(32, 13, 0.5f, 0, Crown())], "10"),
    ];

    /// <summary>
    /// The path is drawn about y 32, and At moves that line to y. Ranks 1 to 3 keep their marks
    /// centred on 34: 34 alone, then 29 and 39, then 25, 34 and 43.
    /// </summary>
    private static string Chevron(float y) => At(32, y, 1, 0, Line("M23 32L32 26L41 32", Cream, 4.5f));

    /// <summary>
    /// The ink star goes first with a stroke 9 wide, so half of it, 4.5 before scaling, shows as an
    /// edge around the gold star laid over it.
    /// </summary>
    private static string Pip(float x, float y, float scale) =>
        At(x, y, scale, 0, Line(Radial(5, 29, 14), Ink, 9), Flat(Radial(5, 29, 14), Gold));

    private static string Wings(int color) => Mirrored(Body("M22 24L2 9Q0 24 5 29Q2 38 9 42Q9 52 24 52Z", color));
}
