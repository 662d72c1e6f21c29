/*
 * Builds living trees, a dead one and cut wood, each as one group at a point on a MeshBuilder.
 * RoundTree and Birch set clumps from Foliage on a trunk, Pine stacks cones in a loop, and the
 * rest are made of bark and wood alone. Foliage shades a single clump and also serves the bushes
 * in Plants.
 */
namespace Tarvix.Game.Content;

/// <summary>Trees about 5 tall, each one shape that can be turned and scaled.</summary>
public static class Trees
{
    private static readonly Color Bark = Color.Hex(0x7A5032);

    /// <summary>
    /// The trunk's profile pairs are radius and height, from 0.5 wide at the ground to 0.24 at 2.2.
    /// The main clump reaches down to about 1.7, so it hides the trunk's top.
    /// </summary>
    public static MeshBuilder RoundTree(this MeshBuilder mesh, Vector3 at, Color leaves) => mesh.Group(at, tree => tree
        .Lathe(default, Bark, 5, new(0.5f, 0), new(0.3f, 0.45f), new(0.24f, 2.2f))
        .Foliage(new(0, 3.3f, 0), new(1.75f, 1.6f, 1.75f), leaves, 7)
        .Foliage(new(1.2f, 2.45f, 0.3f), new(1.1f, 0.95f, 1.1f), leaves, 6)
        .Foliage(new(-0.95f, 2.5f, -0.8f), new(1, 0.85f, 1), leaves, 6));

    /// <summary>
    /// The dark bands keep the radius of the trunk's foot, 0.24, while the trunk narrows upwards,
    /// so they stand out from the bark. Repeat counts the first, which puts them at 0.5 and 1.05.
    /// </summary>
    public static MeshBuilder Birch(this MeshBuilder mesh, Vector3 at, Color leaves) => mesh.Group(at, tree => tree
        .Frustum(default, 0.24f, 0.15f, 2.4f, Palette.Bone, 5)
        .Cylinder(new(0, 0.5f, 0), 0.24f, 0.1f, Palette.DarkStone, 5).Repeat(2, new(0, 0.55f, 0))
        .Foliage(new(0, 3.5f, 0), new(1.2f, 1.9f, 1.2f), leaves, 7)
        .Foliage(new(0.7f, 2.4f, 0), new(0.8f, 0.85f, 0.8f), leaves, 5));

    /// <summary>Each tier runs from the needles' colour up to the tips', which may be snow.</summary>
    public static MeshBuilder Pine(this MeshBuilder mesh, Vector3 at, Color needles, Color tips) => mesh.Group(at, tree =>
    {
        tree.Frustum(default, 0.36f, 0.26f, 1.2f, Bark, 5);
        // The tiers start at 0.9, 1.92, 2.94 and 3.96, closer than the cones are tall, so each
        // overlaps the next. The radius falls from 1.75 to 0.73; with this step a seventh tier's
        // would be negative.
        for (var tier = 0; tier < 4; tier++)
        {
            // Turning each tier 25 degrees further keeps the corners of the seven-sided cones from
            // lining up.
            tree.Cone(new(0, 0.9f + tier * 1.02f, 0), 1.75f - tier * 0.34f, 2.1f - tier * 0.13f, needles, 7)
                .FadeUp(tips).Turn(y: tier * 25);
        }
    });

    /// <summary>
    /// Each upper rod starts a little inside the one it grows from, as at 1.8 in a trunk that ends
    /// at 1.9, so the joints show no gap. An end radius of 0 makes a point.
    /// </summary>
    public static MeshBuilder DeadTree(this MeshBuilder mesh, Vector3 at)
    {
        var charred = Color.Hex(0x3B2E33);
        return mesh.Group(at, tree => tree
            .Rod(default, new(0.2f, 1.9f, 0), 0.42f, 0.24f, charred, 5)
            .Rod(new(0.2f, 1.8f, 0), new(-0.3f, 4.3f, 0.2f), 0.25f, 0, charred, 5)
            .Rod(new(0.15f, 1.5f, 0), new(1.2f, 2.5f, 0.2f), 0.19f, 0.13f, charred, 4)
            .Rod(new(1.15f, 2.45f, 0.2f), new(1.3f, 3.7f, 0), 0.14f, 0, charred, 4)
            .Rod(new(0.1f, 2, 0), new(-1, 2.6f, -0.4f), 0.16f, 0.11f, charred, 4)
            .Rod(new(-0.95f, 2.55f, -0.4f), new(-1.5f, 3.5f, -0.3f), 0.12f, 0, charred, 4));
    }

    /// <summary>
    /// The disc lies 0.01 above the rim and is narrower than it, 0.34 against 0.42, which leaves a
    /// ring of bark around the cut.
    /// </summary>
    public static MeshBuilder Stump(this MeshBuilder mesh, Vector3 at) => mesh.Group(at, stump => stump
        .Lathe(default, Bark, 7, new(0.62f, 0), new(0.45f, 0.2f), new(0.42f, 0.55f))
        .Disc(new(0, 0.56f, 0), 0.34f, Palette.LightWood, 7));

    /// <summary>
    /// The pale rod is thinner than the bark but 0.02 longer at each end, so it shows only as the
    /// two cut faces.
    /// </summary>
    public static MeshBuilder FallenLog(this MeshBuilder mesh, Vector3 at) => mesh.Group(at, log => log
        .Rod(new(-1.2f, 0.32f, 0), new(1.2f, 0.32f, 0), 0.38f, 0.34f, Bark)
        .Rod(new(-1.22f, 0.32f, 0), new(1.22f, 0.32f, 0), 0.28f, 0.26f, Palette.LightWood)
        .Rod(new(0.3f, 0.5f, 0), new(0.6f, 1, 0.1f), 0.13f, 0.09f, Bark, 4));

    /// <summary>A clump of leaves, shaded below and sunlit on top.</summary>
    public static MeshBuilder Foliage(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color leaves, int sides) =>
        mesh.Blob(center, radii, leaves.Darker(0.16f), sides, 0.09f).FadeUp(Color.Lerp(leaves, Color.Hex(0xF4F08A), 0.2f));
}
