/*
 * Defines the set of meshes that AddBiped hangs on a skeleton, and the human pieces from which
 * outfits are made. Most pieces return an unbuilt MeshBuilder, so callers can chain hats, weapons
 * or trim before calling Build; Leg is built at once, and one mesh serves both sides. Coordinates
 * count from the joint that the part turns on.
 */
namespace Tarvix.Game.Content;

/// <summary>The meshes of one hero, each about its own joint, facing +z.</summary>
public sealed record Outfit(Mesh Body, Mesh Head, Mesh RightArm, Mesh LeftArm, Mesh Leg);

/// <summary>The pieces that the heroes of human size have in common.</summary>
public static class Anatomy
{
    /// <summary>Where an arm holds things, from its shoulder.</summary>
    public static readonly Vector3 Hand = new(0, -0.7f, 0.22f);

    public static MeshBuilder Face(Color skin) => new MeshBuilder()
        .BevelledBox(default, new(1.3f, 1.15f, 1.2f), 0.24f, skin)
        .Box(new(0.27f, 0.4f, 0.58f), new(0.17f, 0.27f, 0.08f), Palette.Ink).MirrorX()
        .Box(new(0, 0.27f, 0.62f), new(0.16f, 0.16f, 0.14f), skin.Darker(0.12f));

    /// <summary>
    /// The back piece starts at 1 - length and is length tall, so its top stays at 1 while the hair
    /// grows downwards: 0.7 reaches down to 0.3, and 1.5 to -0.5.
    /// </summary>
    public static MeshBuilder Hair(this MeshBuilder head, Color color, float length = 0.7f) => head
        .BevelledBox(new(0, 0.85f, -0.03f), new(1.42f, 0.45f, 1.34f), 0.18f, color)
        .BevelledBox(new(0, 1 - length, -0.42f), new(1.42f, length, 0.6f), 0.14f, color);

    /// <summary>
    /// Length counts down from the head's origin, not from the chin: 0.3 runs from y = 0.22 to
    /// -0.3.
    /// </summary>
    public static MeshBuilder Beard(this MeshBuilder head, Color color, float length) =>
        head.Rod(new(0, 0.22f, 0.4f), new(0, -length, 0.72f), 0.5f, 0.06f, color);

    public static MeshBuilder Tunic(Color cloth, Color belt) => new MeshBuilder()
        .BevelledBox(new(0, -0.15f, 0), new(1.2f, 1.3f, 0.9f), 0.16f, cloth)
        .Box(new(0, 0.12f, 0), new(1.26f, 0.2f, 0.96f), belt)
        .Box(new(0, 0.09f, 0.48f), new(0.28f, 0.26f, 0.08f), Palette.Gold);

    /// <summary>
    /// The hem trim is 0.93 wide over a robe of 0.88, so it stands outside the cloth instead of
    /// being buried in it.
    /// </summary>
    public static MeshBuilder Robe(Color cloth, Color trim) => new MeshBuilder()
        .Frustum(new(0, -0.55f, 0), 0.88f, 0.5f, 1.7f, cloth)
        .Frustum(new(0, -0.58f, 0), 0.93f, 0.87f, 0.22f, trim)
        .Frustum(new(0, 0.8f, 0), 0.72f, 0.5f, 0.36f, trim);

    /// <summary>
    /// The top edge lies at z = -0.5, just behind the tunic's back at -0.45.
    /// </summary>
    public static MeshBuilder Cape(this MeshBuilder body, Color color) =>
        body.Sheet(color, new(-0.55f, 1.1f, -0.5f), new(0.55f, 1.1f, -0.5f), new(0.85f, -0.55f, -1), new(-0.85f, -0.55f, -1));

    public static MeshBuilder Arm(Color sleeve, Color hand) =>
        new MeshBuilder().Rod(new(0, 0.1f, 0), Hand, 0.25f, 0.2f, sleeve).Sphere(Hand, 0.24f, hand, 6);

    /// <summary>
    /// The sole is at -0.8, and AddBiped sets the hips at 0.8, so the boots stand on the ground;
    /// change both together.
    /// </summary>
    public static Mesh Leg(Color cloth, Color boot) => new MeshBuilder()
        .Box(new(0, -0.55f, 0), new(0.4f, 0.6f, 0.42f), cloth)
        .Box(new(0, -0.8f, 0.08f), new(0.46f, 0.32f, 0.64f), boot)
        .Build();
}
