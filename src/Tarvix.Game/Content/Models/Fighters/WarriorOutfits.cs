/*
 * Builds the outfits of three warriors, each from five pieces: a torso, a head, an arm with a
 * sword, a second arm with a shield or a shorter sword, and a leg. The imported helpers give the
 * plain body parts, and the chains here add clothing and gear to them. Held things are grouped at
 * Hand, so their coordinates count from the grip.
 */
using static Tarvix.Game.Content.Anatomy;
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A farmhand, a duellist and an old knight.</summary>
public static class WarriorOutfits
{
    /// <summary>
    /// Built once, when the class is first used. An index picks by this order, farmhand 0, duellist
    /// 1 and knight 2, so a new outfit belongs at the end.
    /// </summary>
    public static readonly Outfit[] All = [Farmhand(), Duellist(), Knight()];

    /// <summary>
    /// The shield's wooden disc is narrower than the iron one but thicker, 0.18 against 0.14, so it
    /// stands out and leaves an iron rim 0.12 wide.
    /// </summary>
    private static Outfit Farmhand() => new(
        Tunic(Blue, DarkWood).Box(new(0, 0.95f, 0), new(1.05f, 0.22f, 1), Red).Build(),
        Face(Skin).Hair(Color.Hex(0xB5602A))
            .Dome(new(0, 1.02f, 0), 1, 0.68f, Steel).Cylinder(new(0, 0.96f, 0), 1.12f, 0.1f, Stone).Build(),
        Arm(Blue, Skin).Sword(1.6f, 0.36f, Wood).Build(),
        Arm(Blue, Skin).Group(Hand + new Vector3(-0.2f, 0.15f, 0.25f), shield => shield
            .Cylinder(default, 0.68f, 0.14f, Iron, 10).Cylinder(default, 0.56f, 0.18f, LightWood, 10)
            .Dome(new(0, 0.18f, 0), 0.2f, 0.16f, Steel, 6)).Turn(90, -35).Build(),
        Leg(Soil, DarkWood));

    private static Outfit Duellist()
    {
        var teal = Color.Hex(0x1FA596);
        return new(
            Tunic(teal, Ink).Cape(Red).Build(),
            Face(Color.Hex(0xD99B6C)).Hair(Ink, 1.1f)
                .Cylinder(new(0, 1.26f, 0), 1.12f, 0.09f, Red).Turn(-6, 0, 4)
                .Frustum(new(0, 1.28f, 0), 0.62f, 0.48f, 0.45f, Red)
                .Ellipsoid(new(0.55f, 1.75f, -0.35f), new(0.12f, 0.6f, 0.24f), Color.White, 6).Turn(-40, 0, -20).Build(),
            Arm(Plaster, DarkWood).Sword(2.2f, 0.17f, Gold).Build(),
            Arm(Plaster, DarkWood).Sword(0.9f, 0.17f, Gold).Build(),
            Leg(Ink, Wood));
    }

    /// <summary>
    /// Hair in steel serves as the helmet. The blue shield plate lies inside the gold one and is
    /// thicker, 0.2 against 0.14, so gold shows as a border, 0.16 wide at the sides.
    /// </summary>
    private static Outfit Knight() => new(
        Tunic(Steel, Gold).Box(new(0, -0.35f, 0.45f), new(0.6f, 1.35f, 0.1f), Blue).Cape(Blue).Build(),
        Face(Skin).Hair(Steel, 1).Beard(Color.White, 0.35f)
            .Box(new(0, 0.8f, 0.1f), new(1.48f, 0.16f, 1.3f), Gold)
            .Ellipsoid(new(0, 1.55f, -0.2f), new(0.17f, 0.48f, 0.8f), Red).Build(),
        Arm(Steel, Iron).Dome(new(0.05f, -0.05f, 0), 0.44f, 0.4f, Gold, 6).Sword(2, 0.46f, Gold).Build(),
        Arm(Steel, Iron).Dome(new(-0.05f, -0.05f, 0), 0.44f, 0.4f, Gold, 6)
        .Group(Hand + new Vector3(-0.2f, 0, 0.3f), shield => shield
            .Extrude(default, 0.14f, Gold, new(-0.62f, 0.85f), new(0.62f, 0.85f), new(0.62f, 0), new(0, -0.7f), new(-0.62f, 0))
            .Extrude(default, 0.2f, Blue,
                new(-0.46f, 0.7f), new(0.46f, 0.7f), new(0.46f, 0.05f), new(0, -0.48f), new(-0.46f, 0.05f))
            .Sphere(new(0, 0.2f, 0.08f), 0.2f, Gold, 4)).Turn(y: -35).Build(),
        Leg(Iron, Steel));

    /// <summary>
    /// The width is halved because Crystal takes a radius: 0.36 becomes 0.18. The guard stays 0.7
    /// wide for any blade. Turn comes after the group, so guard and blade tilt together.
    /// </summary>
    private static MeshBuilder Sword(this MeshBuilder arm, float length, float width, Color hilt) =>
        arm.Group(Hand, sword => sword
            .Box(new(0, 0.22f, 0), new(0.7f, 0.14f, 0.22f), hilt)
            .Crystal(new(0, 0.3f, 0), width / 2, length, Steel.Lighter(0.4f), 4).Glow(0.25f)).Turn(30, 55);
}
