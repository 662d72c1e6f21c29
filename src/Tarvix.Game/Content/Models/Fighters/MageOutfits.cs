/*
 * Builds the outfits of the two mage types, three variations each, from the shared pieces in
 * Anatomy. Dress puts the robe, head, arms and legs together and lets a staff callback add to the
 * right arm only. StaffTip ties it together: Shard and Orb place the magic there, Shaft aims at
 * it, and HeroModels puts the muzzle there. The colour arrays run parallel to the outfit arrays,
 * so an entry moved in one must move in the other.
 */
using static Tarvix.Game.Content.Anatomy;
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>The frost mages in their tall hats, and the lightning mages in white.</summary>
public static class MageOutfits
{
    /// <summary>Where spells leave the staff, from the shoulder.</summary>
    public static readonly Vector3 StaffTip = Hand + new Vector3(0.6f, 2.1f, 0.25f);

    /// <summary>The colours of each variation's magic.</summary>
    public static readonly Color[] FrostColors = [Color.Hex(0x4FC3FF), Color.Hex(0x5FE8B0), Color.Hex(0xC4ECFF)];

    public static readonly Color[] LightningColors = [Color.Hex(0xFFD93B), Color.Hex(0x58B6FF), Color.Hex(0xD77BFF)];

    /// <summary>
    /// This and the colour arrays must stay above Frost and Lightning, whose initialisers read
    /// them; static fields are set in the order they are written, and a colour array still null
    /// would throw.
    /// </summary>
    private static readonly Color White = Color.Hex(0xFAF6EE);

    public static readonly Outfit[] Frost =
    [
        Dress(Purple, Gold, Face(Skin).Hair(Autumn, 0.9f).PointedHat(Purple, Gold, 1.4f), Shard(Wood, FrostColors[0])),
        Dress(Pine, Straw, Face(Skin).Hair(LightStone).Beard(LightStone, 0.9f).PointedHat(Pine, Pink, 1.8f),
            Shard(DarkWood, FrostColors[1])),
        Dress(Color.Hex(0x4F9BEA), White, Face(Color.Hex(0xF7DCCB)).Hair(Color.Hex(0xDDF1FF), 1.5f)
            .Crystal(new(0, 1.2f, 0.45f), 0.14f, 0.8f, Water).Turn(14).Glow(0.6f).Around(7), Shard(Steel, FrostColors[2])),
    ];

    public static readonly Outfit[] Lightning =
    [
        Dress(White, Pink, Face(Skin).Hair(White, 1.1f)
            .Box(new(0, 0.74f, 0.6f), new(1.05f, 0.22f, 0.14f), Straw)
            .Rod(new(0.42f, 1.2f, 0), new(0.62f, 1.85f, 0), 0.3f, 0, Pink, 4).MirrorX(), Orb(LightningColors[0])),
        Dress(White, Autumn, Face(Color.Hex(0xB97D52)).Beard(Ink, 0.3f)
            .Cone(new(0, 1, 0), 1.25f, 0.65f, Straw, 10).Sphere(new(0, 1.65f, 0), 0.14f, Red, 5), Orb(LightningColors[1])),
        Dress(White, Gold, Face(Skin).Hair(Gold, 1.5f)
            .Torus(new(0, 1.7f, 0), 0.6f, 0.09f, Lamplight, 10, 4).Glow()
            .Rod(new(0.66f, 0.85f, 0), new(1.15f, 1.45f, -0.3f), 0.24f, 0, White, 4).MirrorX(), Orb(LightningColors[2])),
    ];

    /// <summary>
    /// The staff is drawn in the arm's own coordinates, with the shoulder at the origin, which is
    /// what StaffTip is measured from.
    /// </summary>
    private static Outfit Dress(Color cloth, Color trim, MeshBuilder head, Action<MeshBuilder> staff) => new(
        Robe(cloth, trim).Build(),
        head.Build(),
        Arm(cloth, Skin).Group(default, staff).Build(),
        Arm(cloth, Skin).Build(),
        Leg(cloth, DarkWood));

    /// <summary>
    /// The brim lies at 1.26, a little under the top of the hair at 0.85 + 0.45 = 1.3, so no gap
    /// shows. The turn follows the group and tilts the brim, band and cone together.
    /// </summary>
    private static MeshBuilder PointedHat(this MeshBuilder head, Color cloth, Color band, float height) =>
        head.Group(new(0, 1.26f, -0.05f), hat => hat
            .Cylinder(default, 1.08f, 0.1f, cloth, 10)
            .Frustum(new(0, 0.1f, 0), 0.7f, 0.61f, 0.22f, band)
            .Rod(default, new(0, height, -0.25f), 0.68f, 0, cloth, 8)).Turn(-16);

    /// <summary>
    /// The crystal starts 0.35 under the tip, at y = 1.05, just below the shaft's end at 1.085, so
    /// the two overlap.
    /// </summary>
    private static Action<MeshBuilder> Shard(Color wood, Color magic) => staff =>
        staff.Shaft(wood).Crystal(StaffTip - new Vector3(0, 0.35f, 0), 0.26f, 0.9f, magic).Glow(0.7f);

    /// <summary>
    /// The sphere of 0.25 fits within the ring of 0.42, and both are centred on the point where
    /// spells start.
    /// </summary>
    private static Action<MeshBuilder> Orb(Color magic) => staff =>
        staff.Shaft(Gold).Torus(StaffTip, 0.42f, 0.07f, Gold, 8, 4).Turn(90).Sphere(StaffTip, 0.25f, magic, 6).Glow();

    /// <summary>
    /// The factor -0.45 extends the line behind the hand, down to y = -0.7 - 0.45 × 2.1 = -1.645,
    /// so the staff passes through the fist. At 0.85 it stops short of the tip and leaves room for
    /// the magic.
    /// </summary>
    private static MeshBuilder Shaft(this MeshBuilder staff, Color color) =>
        staff.Rod(Vector3.Lerp(Hand, StaffTip, -0.45f), Vector3.Lerp(Hand, StaffTip, 0.85f), 0.08f, 0.1f, color, 5);
}
