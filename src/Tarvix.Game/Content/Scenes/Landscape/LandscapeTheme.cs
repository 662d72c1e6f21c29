/*
 * Gives the terrain code the colours and proportions that it mixes into ground, rock, water and
 * plants. A theme is also the key under which arenas are cached, and as a record it is compared by
 * value, except that its two arrays compare by reference. Reuse the shared instances, therefore: a
 * theme newly made from the same values has its own arrays, counts as different and gets its own
 * meshes.
 */
namespace Tarvix.Game.Content;

/// <summary>The colours and the growth of a landscape.</summary>
public sealed record LandscapeTheme
{
    /// <summary>
    /// Takes every default below, so changing a default changes the town.
    /// </summary>
    public static readonly LandscapeTheme Meadow = new();

    /// <summary>
    /// Water, DryGround, Needles and NeedleTips keep their defaults.
    /// </summary>
    public static readonly LandscapeTheme Autumn = new()
    {
        Ground = Color.Hex(0xB5AE58),
        LushGround = Color.Hex(0x8FA04E),
        PaleGround = Color.Hex(0xD6B262),
        Path = Color.Hex(0xD6AB78),
        Stone = Color.Hex(0xB09A8A),
        Bushes = Color.Hex(0xB5742F),
        Leaves = [Palette.Autumn, Color.Hex(0xD9552E), Color.Hex(0xF2BC38), Color.Hex(0xB8402F)],
        Flowers = [Palette.Autumn, Palette.Red, Palette.Plaster],
        PineShare = 0.2f,
    };

    /// <summary>
    /// Sets every property, so no default shows through. With no flowers, the undergrowth skips
    /// whatever blooms.
    /// </summary>
    public static readonly LandscapeTheme Winter = new()
    {
        Ground = Color.Hex(0xD2E0F4),
        LushGround = Color.Hex(0xB2C9EC),
        PaleGround = Color.Hex(0xE0EAF8),
        DryGround = Color.Hex(0xA9A6B4),
        Path = Color.Hex(0xB9AFAC),
        Stone = Color.Hex(0x8C97AE),
        Water = Color.Hex(0x92D2EE),
        Bushes = Color.Hex(0x6FA397),
        Needles = Color.Hex(0x246B5E),
        NeedleTips = Color.White,
        Leaves = [Color.Hex(0xCFE4F5)],
        Flowers = [],
        PineShare = 0.88f,
    };

    public Color Ground { get; init; } = Palette.Grass;

    public Color LushGround { get; init; } = Color.Hex(0x62AA45);

    public Color PaleGround { get; init; } = Color.Hex(0xA0CE58);

    /// <summary>What the ground fades to near the scorched pass.</summary>
    public Color DryGround { get; init; } = Color.Hex(0xB3A65A);

    public Color Path { get; init; } = Palette.Dirt;

    public Color Stone { get; init; } = Color.Hex(0xADA6A2);

    public Color Water { get; init; } = Palette.Water;

    public Color Bushes { get; init; } = Color.Hex(0x479E42);

    public Color Needles { get; init; } = Palette.Pine.Darker(0.1f);

    public Color NeedleTips { get; init; } = Color.Hex(0x5CBC72);

    /// <summary>Neighbours in the list grow side by side.</summary>
    public Color[] Leaves { get; init; } =
    [
        Color.Hex(0xF0B935), Color.Hex(0x7CBE3C), Palette.Leaf, Color.Hex(0x3E9A44),
        Palette.Leaf, Palette.Autumn, Color.Hex(0xE0692F),
    ];

    /// <summary>Empty where nothing blooms, and no mushroom or lily grows either.</summary>
    public Color[] Flowers { get; init; } = [Color.White, Palette.Pink, Color.Hex(0xFFE45C), Color.White, Color.Hex(0xA9A0FF)];

    /// <summary>
    /// Compared with a roll from 0 to 1 that noise shifts by up to 0.4 either way, so pines gather
    /// in groups: at 0.4, the chance runs from none to 0.8 by place.
    /// </summary>
    public float PineShare { get; init; } = 0.4f;
}
