/*
 * Draws the powerup pictures, each paired with the id that names its sprite. NamedIcons calls Draw
 * while it fills its cached list and adds an empty prefix, so a changed id here also changes what
 * Find must be asked for.
 */
using static Tarvix.Game.Content.IconArt;
using static Tarvix.Game.Content.IconShapes;

namespace Tarvix.Game.Content;

/// <summary>The heroes' powerups, each named by its id.</summary>
internal static class PowerupIcons
{
    private const string Snowflake = "M32 6V58M24 10L32 18L40 10M24 54L32 46L40 54";

    public static Sprite[] Draw() =>
    [
        IconArt.Draw([
            Rod("M30 35L14 51", Wood, 3), Bit("M3 61L7 44L20 57Z", Gold),
            At(32, 32, 0.88f, 0, Shield(Steel, Red), Line("M31 33L22 25L21 14M31 33L40 42L37 52M31 33L16 38")),
            Rod("M31 33L53 11", Wood, 3), Bit("M46 18V9L54 2L55 9L62 10L55 18Z", Gold)], "armor_piercing"),
        IconArt.Draw([
            Body("M10 24L34 4L33 12L60 4L52 30L60 28L40 54Z", Amber, Flat("M18 26L51 13L38 46Z", 0xFFEC6E)),
            Body("M4 36L12 22L29 18L43 28L45 45L32 59L13 56Z", 0xA89888, Flat("M12 22L29 18L43 28L24 33Z", White, 0.35f),
                Line("M24 33L27 44L20 49M27 44L36 46", Ink, 2))], "mega_rock"),
        IconArt.Draw([Arms(Ink, 10), Arms(Sky, 4.5f), Bit(Radial(6, 8), White)], "freeze_enemies"),
        IconArt.Draw([
            At(12, 38, 0.5f, 25, Body(BoltPath, Sky)), At(52, 40, 0.5f, -30, Body(BoltPath, Sky)),
            Body(BoltPath, Gold, Shine("M31 10L24 27"))], "chain_lightning"),
    ];

    /// <summary>
    /// Snowflake is one spoke that runs right across the centre, so turns of 0, 60 and 120 degrees
    /// give six arms. Draw stacks two sets, Ink 10 wide under Sky 4.5 wide, which leaves a dark
    /// edge of 2.75 on both sides.
    /// </summary>
    private static string Arms(int color, float width) =>
        string.Concat(Enumerable.Range(0, 3).Select(i => At(32, 32, 1, 60 * i, Line(Snowflake, color, width))));
}
