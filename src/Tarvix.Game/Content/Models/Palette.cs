/*
 * Holds the named colours that models, outfits and effects read, so a change to one shows wherever
 * it is used. Each is a read-only value made from red, green and blue hex pairs. Users get further
 * shades from these with Lighter, Darker or FadeUp instead of naming more.
 */
namespace Tarvix.Game.Content;

/// <summary>The colours that the world's models share.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x82C04E);
    public static readonly Color Leaf = Color.Hex(0x4FA83D);
    public static readonly Color Pine = Color.Hex(0x27865A);
    public static readonly Color Autumn = Color.Hex(0xEE9230);
    /// <summary>
    /// Crash lightens this for its dust.
    /// </summary>
    public static readonly Color Dirt = Color.Hex(0xDDBC82);
    public static readonly Color Soil = Color.Hex(0x8F6844);
    public static readonly Color Water = Color.Hex(0x4DBCE0);

    public static readonly Color Stone = Color.Hex(0xA9A9B4);
    public static readonly Color LightStone = Color.Hex(0xD2CFCB);
    public static readonly Color DarkStone = Color.Hex(0x6B6B7C);
    public static readonly Color Wood = Color.Hex(0xA06B3C);
    /// <summary>
    /// Doubles as the cut faces of the stump and the fallen log.
    /// </summary>
    public static readonly Color LightWood = Color.Hex(0xCF9F63);
    public static readonly Color DarkWood = Color.Hex(0x654026);
    public static readonly Color Plaster = Color.Hex(0xF5E7C8);
    public static readonly Color Straw = Color.Hex(0xE8C55E);
    public static readonly Color Iron = Color.Hex(0x555C6B);
    public static readonly Color Steel = Color.Hex(0xC7D2DE);
    /// <summary>
    /// Also colours flower centres, sword hilts and the start of Blaze's flames.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC636);
    /// <summary>
    /// Birch trunks, mushroom stems and the splinters of Puff use it as well as the ribcage.
    /// </summary>
    public static readonly Color Bone = Color.Hex(0xEFE7D2);
    public static readonly Color Skin = Color.Hex(0xF5C49A);
    public static readonly Color Ink = Color.Hex(0x2A2230);

    public static readonly Color Red = Color.Hex(0xD9503A);
    public static readonly Color Blue = Color.Hex(0x3A7FD5);
    public static readonly Color Purple = Color.Hex(0x8A52D1);
    public static readonly Color Pink = Color.Hex(0xF583B4);
    /// <summary>
    /// The effects fade to this, and braziers and fissures glow with it.
    /// </summary>
    public static readonly Color Fire = Color.Hex(0xFF7A21);
    public static readonly Color Lamplight = Color.Hex(0xFFDD80);
}
