/*
 * Builds resource heaps and emblem shapes as extension methods on MeshBuilder, which return a
 * builder so that a call can sit in a chain with other shapes. Heap picks the shape from the
 * resource type: Mineral goes to Cluster, Tear to the private Drop, and a type without an arm of
 * its own falls through to boulders at 0.45 scale. Pieces added inside a group are placed relative
 * to the point given to it, so a composite moves as one. Cluster and Cog take their colour from
 * the caller, while Drop and Medal fix their own.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>The resources as things that lie about: in a cart, under a pick, by a door.</summary>
public static class Goods
{
    public static readonly Color Mineral = Color.Hex(0xFF9A2B);
    /// <summary>
    /// Drop derives its whole gradient from this colour, 0.2 darker as the base and 0.45 lighter
    /// for the fade, so a change here recolours both ends together.
    /// </summary>
    public static readonly Color Tear = Color.Hex(0x4FB4FF);

    /// <summary>
    /// In Heap this tints the sphere alone; the two cylinders above it take Steel and Wood from the
    /// palette.
    /// </summary>
    public static readonly Color Mana = Color.Hex(0xA457F0);

    /// <summary>A cartload, about a unit across.</summary>
    public static MeshBuilder Heap(this MeshBuilder mesh, Vector3 at, ResourceType type) => type switch
    {
        ResourceType.Mineral => mesh.Cluster(at, Mineral),
        ResourceType.Tear => mesh.Group(at, heap => heap.Drop(new(0, 0, 0.28f)).Scale(1.2f).Drop(new(0.22f, 0, -0.3f)).MirrorX()),
        ResourceType.Coin => mesh.Group(at, heap => heap
            .Dome(default, 0.55f, 0.3f, Gold.Darker(0.1f), 6).Glow(0.2f)
            .Cylinder(new(0.12f, 0.2f, -0.26f), 0.29f, 0.1f, Gold).Glow(0.3f).Repeat(2, new(0.04f, 0.13f, 0))
            .Cylinder(new(-0.1f, 0.2f, 0.22f), 0.29f, 0.1f, Gold).Glow(0.3f).Repeat(4, new(0.02f, 0.13f, 0))),
        ResourceType.Mana => mesh.Group(at, heap => heap
            .Sphere(new(0, 0.3f, 0), 0.48f, Mana).Glow(0.6f)
            .Cylinder(new(0, 0.7f, 0), 0.17f, 0.25f, Steel, 6)
            .Cylinder(new(0, 0.95f, 0), 0.13f, 0.14f, Wood, 6)),
        ResourceType.Food => mesh.Group(at, heap => heap
            .Sphere(new(0, 0.2f, 0.28f), 0.3f, Red, 6).Around(3)
            .Sphere(new(0, 0.52f, 0), 0.28f, Leaf, 6)),
        _ => mesh.Boulders(at, DarkStone).Scale(0.45f),
    };

    /// <summary>Four crystals out of one root, a little over a unit tall.</summary>
    public static MeshBuilder Cluster(this MeshBuilder mesh, Vector3 at, Color color) => mesh.Group(at, cluster => cluster
        .Crystal(default, 0.28f, 1.1f, color.Darker(0.12f)).FadeUp(color.Lighter(0.3f)).Glow(0.35f)
        .Crystal(new(0, -0.05f, -0.16f), 0.2f, 0.72f, color.Darker(0.15f)).FadeUp(color).Turn(x: -32).Glow(0.3f).Around(3));

    /// <summary>A coin a unit in radius that stands on edge, facing along z.</summary>
    public static MeshBuilder Medal(this MeshBuilder mesh, Vector3 center) => mesh.Group(center, coin => coin
        .Rod(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.8f, 0.8f, Gold.Darker(0.15f), 12).Glow(0.3f)
        .Ring(new(0, 0, -0.17f), 0.76f, 1, 0.34f, Gold).Turn(x: 90).Glow(0.4f)
        .Extrude(default, 0.34f, Lamplight, new(0, 0.52f), new(0.34f, 0), new(0, -0.52f), new(-0.34f, 0)).Glow(0.5f));

    /// <summary>A toothed wheel a unit in radius, facing along z.</summary>
    public static MeshBuilder Cog(this MeshBuilder mesh, Vector3 center, Color color) => mesh.Group(center, cog => cog
        .Ring(default, 0.56f, 0.82f, 0.2f, color, 8)
        .Box(new(0, 0.01f, 0.87f), new(0.3f, 0.18f, 0.28f), color).Around(8)
        .Box(new(0, 0.03f, 0.35f), new(0.16f, 0.14f, 0.6f), color.Darker(0.15f)).Around(4)
        .Cylinder(default, 0.22f, 0.28f, Iron, 6)).Turn(x: -90);

    /// <summary>
    /// The profile pairs are radius and height above the given point: the outline starts 0.12 wide
    /// just below it, swells to 0.3 at height 0.15 and closes at radius 0 at height 0.85. The last
    /// radius must stay 0, or the drop loses its point.
    /// </summary>
    private static MeshBuilder Drop(this MeshBuilder mesh, Vector3 at) => mesh
        .Lathe(at, Tear.Darker(0.2f), 6, new(0.12f, -0.05f), new(0.3f, 0.15f), new(0.26f, 0.4f), new(0, 0.85f))
        .FadeUp(Tear.Lighter(0.45f)).Glow(0.45f);
}
