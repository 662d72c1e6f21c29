/*
 * Builds fences, signs, camp and ruin pieces and remains, each grouped at a point on the builder
 * that it returns. Many are made from one part that is then repeated or mirrored, so the order of
 * a chain decides what is copied. Where flat pieces lie over one another, small offsets keep their
 * surfaces apart. Fence and BrokenColumn take a measure from the caller; the others have a fixed
 * size.
 */
namespace Tarvix.Game.Content;

/// <summary>What people and monsters have left in the landscape, each one shape that can be turned and scaled.</summary>
public static class Waysides
{
    /// <summary>Runs along +x from the point, 1.7 for each span.</summary>
    public static MeshBuilder Fence(this MeshBuilder mesh, Vector3 at, int spans) => mesh.Group(at, fence => fence
        .Lathe(default, Palette.Wood, 4, new(0.19f, 0), new(0.19f, 1.05f), new(0, 1.25f)).Repeat(spans + 1, new(1.7f, 0, 0))
        .Beam(new(0, 0.4f, 0), new(1.7f, 0.45f, 0), 0.15f, Palette.LightWood).Repeat(2, new(0, 0.42f, 0))
        .Repeat(spans, new(1.7f, 0, 0)));

    /// <summary>
    /// The third corner, at x 0.9, gives the board its arrow point. Its z of -0.14 sets it off the
    /// post's middle, whose face is at -0.1.
    /// </summary>
    public static MeshBuilder Signpost(this MeshBuilder mesh, Vector3 at) => mesh.Group(at, sign => sign
        .Box(default, new(0.2f, 1.8f, 0.2f), Palette.Wood)
        .Extrude(new(0, 1.15f, -0.14f), 0.1f, Palette.LightWood,
            new(-0.6f, 0), new(0.55f, 0), new(0.9f, 0.25f), new(0.55f, 0.5f), new(-0.6f, 0.5f)).Turn(z: 5));

    /// <summary>
    /// FadeUp comes before the pole is added, so the pole keeps its plain wood colour. It starts
    /// inside the stack and shows for 0.5 above the top at 1.9.
    /// </summary>
    public static MeshBuilder Haystack(this MeshBuilder mesh, Vector3 at) => mesh.Group(at, stack => stack
        .Lathe(default, Palette.Straw.Darker(0.12f), 8, new(1.1f, 0), new(1.15f, 0.6f), new(0.75f, 1.4f), new(0, 1.9f))
        .FadeUp(Palette.Straw.Lighter(0.2f))
        .Cylinder(new(0, 1.7f, 0), 0.07f, 0.7f, Palette.Wood, 4));

    /// <summary>Runs along +z from the point, out over the water.</summary>
    public static MeshBuilder Jetty(this MeshBuilder mesh, Vector3 at) => mesh.Group(at, jetty => jetty
        .Box(new(0, 0.2f, 0), new(1.5f, 0.12f, 0.44f), Palette.LightWood).Repeat(6, new(0, 0, 0.52f))
        .Cylinder(new(0.75f, 0, 0.2f), 0.13f, 0.7f, Palette.Wood, 5).Repeat(2, new(0, 0, 2.3f)).MirrorX());

    /// <summary>
    /// The height is that of the shaft alone, which stands on a base of 0.5: a height of 2 puts the
    /// broken top at 2.5.
    /// </summary>
    public static MeshBuilder BrokenColumn(this MeshBuilder mesh, Vector3 at, float height) => mesh.Group(at, column => column
        .BevelledBox(default, new(1.7f, 0.5f, 1.7f), 0.1f, Palette.Stone)
        .Frustum(new(0, 0.5f, 0), 0.62f, 0.54f, height, Palette.LightStone)
        .Rock(new(0, 0.5f + height, 0), new(1.05f, 0.4f, 1.05f), Palette.LightStone, 5, 0.25f));

    /// <summary>
    /// Pole, cloth and emblem lie at z 0, -0.2 and -0.25, so each is in front of the last. The
    /// cloth's second corner, raised to 0.45, cuts its lower edge into two tails. Its top is at
    /// 3.8, just under the crossbar at 3.85.
    /// </summary>
    public static MeshBuilder Banner(this MeshBuilder mesh, Vector3 at, Color cloth) => mesh.Group(at, banner => banner
        .Rock(default, new(1.3f, 0.6f, 1.3f), Palette.Stone)
        .Cylinder(default, 0.1f, 4.2f, Palette.DarkWood, 5)
        .Crystal(new(0, 4.2f, 0), 0.17f, 0.45f, Palette.Gold, 4)
        .Beam(new(-0.85f, 3.85f, -0.12f), new(0.85f, 3.85f, -0.12f), 0.13f, Palette.DarkWood)
        .Extrude(new(0, 1.7f, -0.2f), 0.06f, cloth, new(-0.7f, 0), new(0, 0.45f), new(0.7f, 0), new(0.7f, 2.1f), new(-0.7f, 2.1f))
        .Glow(0.3f)
        .Extrude(new(0, 3, -0.25f), 0.04f, Palette.Gold, new(0, -0.42f), new(0.3f, 0), new(0, 0.42f), new(-0.3f, 0)).Glow(0.3f));

    /// <summary>
    /// The flames start inside the bowl, whose rim is at 1.55, so their flat ends stay hidden. Each
    /// Glow belongs to the flame before it and leaves the stone unlit.
    /// </summary>
    public static MeshBuilder Brazier(this MeshBuilder mesh, Vector3 at) => mesh.Group(at, brazier => brazier
        .Lathe(default, Palette.DarkStone, 6, new(0.6f, 0), new(0.32f, 0.4f), new(0.28f, 1.1f), new(0.72f, 1.55f))
        .Crystal(new(0, 1.5f, 0), 0.42f, 0.6f, Palette.Fire).Glow()
        .Cone(new(0, 1.7f, 0), 0.4f, 1.1f, Palette.Fire, 5).FadeUp(Palette.Lamplight).Glow());

    /// <summary>
    /// One rib of two rods is repeated at z 0, 0.5, 1 and 1.5. MirrorX comes last, so it doubles
    /// all four into pairs, while the spine stays outside it.
    /// </summary>
    public static MeshBuilder Ribcage(this MeshBuilder mesh, Vector3 at) => mesh.Group(at, bones => bones
        .Rod(new(0, 0.1f, -0.5f), new(0, 0.1f, 2.6f), 0.17f, 0.06f, Palette.Bone, 4)
        .Group(default, rib => rib
            .Rod(new(0, 0.1f, 0), new(0.7f, 0.35f, 0), 0.1f, 0.1f, Palette.Bone, 4)
            .Rod(new(0.68f, 0.3f, 0), new(0.55f, 1.1f, 0), 0.1f, 0, Palette.Bone, 4))
        .Repeat(4, new(0, 0, 0.5f)).MirrorX());

    /// <summary>A jagged crack with embers glowing in it, about 4 long.</summary>
    public static MeshBuilder Fissure(this MeshBuilder mesh, Vector3 at)
    {
        return mesh.Group(at, fissure =>
        {
            // The dark crack goes down first and the narrower embers 0.008 above it. That is more
            // than a layer's thickness of 0.004, so the two do not flicker through each other.
            Crack(fissure, 0.004f, 0.34f, Color.Hex(0x7A2E2A));
            Crack(fissure, 0.012f, 0.13f, Palette.Fire);
        });

        // Both layers follow the same middle line, and half widens them to either side: at x 0,
        // 0.34 gives a width of 0.952 and 0.13 gives 0.364. The corners run along one edge and
        // back along the other, since another order would cross the outline. It is drawn upright,
        // and the turn lays it flat.
        static void Crack(MeshBuilder fissure, float y, float half, Color color) => fissure
            .Extrude(new(0, y, 0), 0.004f, color,
                new(-2 - half, 0), new(-1, 0.45f + half), new(0, -0.25f + half * 1.4f), new(0.9f, 0.4f + half),
                new(2 + half, -0.2f), new(0.9f, 0.4f - half), new(0, -0.25f - half * 1.4f), new(-1, 0.45f - half))
            .Turn(x: 90).Glow();
    }
}
