/*
 * Builds the three giant outfits once, into an array that HeroModels indexes by variation, so
 * reordering it changes which giant a variation number shows. Gentle, Mossy and Molten supply
 * colours and two callbacks, and Dress adds those details to a common body and head before
 * building the meshes. Arms are made here at giant size, while legs come from Anatomy.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A gentle giant, one grown over with moss, and one of cooling lava.</summary>
public static class GiantOutfits
{
    public static readonly Outfit[] All = [Gentle(), Mossy(), Molten()];

    private static Outfit Gentle() => Dress(Color.Hex(0xE8A878), Wood, Ink,
        body => body.Beam(new(-0.6f, 1.3f, 0.45f), new(0.55f, 0.1f, 0.66f), 0.24f, DarkWood),
        head => head.Beard(Color.Hex(0xC8551E), 0.3f).Scale(0.8f)
            .Blob(new(0, 0.85f, -0.05f), new(0.3f, 0.22f, 0.36f), Color.Hex(0xC8551E)));

    /// <summary>
    /// Beard is measured for the human face, 1.3 wide, and this one is 0.92 wide, hence the scale
    /// of 0.7 after it.
    /// </summary>
    private static Outfit Mossy() => Dress(Color.Hex(0x93A39A), Pine, Lamplight,
        body => body
            .Blob(new(0, 1.1f, -0.42f), new(0.95f, 0.45f, 0.55f), Leaf)
            .Cylinder(new(0.6f, 1.35f, -0.35f), 0.09f, 0.4f, Plaster, 5).Dome(new(0.6f, 1.7f, -0.35f), 0.32f, 0.24f, Red, 6)
            .Cone(new(-0.55f, 1.35f, -0.5f), 0.36f, 1, Pine, 5),
        head => head.Blob(new(0, 0.78f, 0), new(0.52f, 0.2f, 0.5f), Leaf).Beard(Leaf, 0.4f).Scale(0.7f));

    private static Outfit Molten() => Dress(Color.Hex(0x54434E), Red, Gold,
        body => body
            .Sphere(new(0, 0.75f, 0.45f), 0.36f, Fire, 5).Glow()
            .Crystal(new(0.55f, 1.1f, -0.3f), 0.22f, 0.85f, Fire).Turn(-20, 0, -25).Glow().MirrorX(),
        head => head
            .Rod(new(0.36f, 0.65f, 0), new(0.68f, 1.2f, 0.1f), 0.16f, 0, Bone).MirrorX()
            .Cone(new(0, 0.75f, 0), 0.28f, 0.6f, Fire, 5).FadeUp(Gold).Glow());

    private static Outfit Dress(Color skin, Color cloth, Color eyes, Action<MeshBuilder> onBody, Action<MeshBuilder> onHead)
    {
        var body = new MeshBuilder()
            .Ellipsoid(new(0, 0.68f, 0), new(0.98f, 0.8f, 0.7f), skin)
            .Frustum(new(0, -0.28f, 0), 0.78f, 0.68f, 0.5f, cloth)
            .Group(default, onBody);
        // The face sits 0.22 forward of the neck joint, and onHead runs inside the same group, so
        // its coordinates count from the face and not from the joint.
        var head = new MeshBuilder().Group(new(0, 0, 0.22f), face => face
            .BevelledBox(default, new(0.92f, 0.82f, 0.86f), 0.16f, skin)
            .Box(new(0, 0.55f, 0.42f), new(0.76f, 0.13f, 0.16f), skin.Darker(0.35f))
            .Box(new(0.2f, 0.36f, 0.42f), new(0.14f, 0.16f, 0.08f), eyes).Glow().MirrorX()
            .Group(default, onHead));
        return new(body.Build(), head.Build(), Arm(1), Arm(-1), Anatomy.Leg(skin, skin.Darker(0.25f)));

        // Side flips x alone, 1 for the right arm and -1 for the left. The fist is centred at
        // (0.42, -1.02, 0.2), and HeroModels puts the giant's muzzle below it at (0.42, -1.45,
        // 0.3); move both together, or shots leave from beside the fist.
        Mesh Arm(float side) => new MeshBuilder()
            .Sphere(new(0.2f * side, 0, 0), 0.42f, skin, 6)
            .Rod(new(0.25f * side, 0, 0), new(0.4f * side, -0.8f, 0.15f), 0.28f, 0.34f, skin)
            .Cylinder(new(0.37f * side, -0.75f, 0.13f), 0.38f, 0.2f, cloth, 6)
            .Blob(new(0.42f * side, -1.02f, 0.2f), new(0.42f), skin.Lighter(0.08f), 6)
            .Build();
    }
}
