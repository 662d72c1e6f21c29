/*
 * Adds small plants to a MeshBuilder through extension methods that return the builder, so that
 * calls chain. Each method groups its parts at the given point, and the coordinates inside count
 * from there. Turn, Glow, Around and the like act on the shape or group just before them, so their
 * place in a chain matters. Bushes take their leaves from Trees.Foliage.
 */
namespace Tarvix.Game.Content;

/// <summary>Low growth, each one shape that can be turned and scaled.</summary>
public static class Plants
{
    public static MeshBuilder Bush(this MeshBuilder mesh, Vector3 at, Color leaves) => mesh.Group(at, bush => bush
        .Foliage(new(0, 0.5f, 0), new(0.95f, 0.75f, 0.95f), leaves, 6)
        .Foliage(new(0.85f, 0.32f, -0.2f), new(0.62f, 0.52f, 0.62f), leaves, 5));

    /// <summary>
    /// Bush gets default because the group already stands at the point; passing the point again
    /// would shift the leaves twice. Glow comes before Around, so all five berries carry it.
    /// </summary>
    public static MeshBuilder BerryBush(this MeshBuilder mesh, Vector3 at, Color leaves, Color berries) =>
        mesh.Group(at, bush => bush.Bush(default, leaves).Sphere(new(0.66f, 0.95f, 0), 0.17f, berries, 4).Glow(0.3f).Around(5));

    /// <summary>The blades glow a little, or their shaded sides would speckle the ground with dark dots.</summary>
    public static MeshBuilder Tuft(this MeshBuilder mesh, Vector3 at, Color grass) => mesh.Group(at, tuft => tuft
        .Cone(default, 0.12f, 0.62f, grass.Darker(0.2f), 3)
        .Cone(new(0.12f, 0, 0), 0.11f, 0.5f, grass.Darker(0.2f), 3).Turn(z: -26).MirrorX())
        .FadeUp(grass.Lighter(0.12f)).Glow(0.55f);

    /// <summary>
    /// Petals and centre form an inner group at the stem's top, so they tilt as one head. The
    /// centre lies 0.02 above the petals to keep the two discs from sharing a plane.
    /// </summary>
    public static MeshBuilder Flower(this MeshBuilder mesh, Vector3 at, Color petals) => mesh.Group(at, flower => flower
        .Cone(default, 0.06f, 0.36f, Palette.Leaf, 3)
        .Group(new(0, 0.36f, 0), head => head
            .Disc(default, 0.19f, petals, 5)
            .Disc(new(0, 0.02f, 0), 0.075f, Palette.Gold, 4))
        .Turn(x: -25)).Glow(0.5f);

    /// <summary>
    /// The cap starts at 0.32 and the stem ends at 0.36, so they overlap without a gap.
    /// </summary>
    public static MeshBuilder Mushroom(this MeshBuilder mesh, Vector3 at, Color cap) => mesh.Group(at, mushroom => mushroom
        .Frustum(default, 0.14f, 0.1f, 0.36f, Palette.Bone, 5)
        .Dome(new(0, 0.32f, 0), 0.36f, 0.28f, cap, 6)
        .Disc(new(0, 0.56f, 0.15f), 0.06f, Color.White, 4).Turn(x: 20).Around(3));

    /// <summary>
    /// Each Turn precedes its Around, so every copy leans in its own direction.
    /// </summary>
    public static MeshBuilder Reeds(this MeshBuilder mesh, Vector3 at, Color stalks) => mesh.Group(at, reeds => reeds
        .Group(new(0.16f, 0, 0), reed => reed
            .Cone(default, 0.08f, 1.5f, stalks, 3)
            .Cylinder(new(0, 0.9f, 0), 0.09f, 0.36f, Palette.DarkWood, 4)).Turn(z: -9).Around(3)
        .Cone(new(0, 0, 0.2f), 0.12f, 0.9f, stalks, 3).Turn(x: 25).Around(4));

    public static MeshBuilder WaterLily(this MeshBuilder mesh, Vector3 at) => mesh.Group(at, lily => lily
        .Disc(new(0, 0.03f, 0), 0.45f, Palette.Leaf, 7)
        .Disc(new(0.8f, 0.03f, 0.3f), 0.3f, Palette.Leaf.Lighter(0.1f), 6)
        .Frustum(new(0, 0.03f, 0), 0.08f, 0.22f, 0.16f, Palette.Pink, 5).Glow(0.4f));
}
