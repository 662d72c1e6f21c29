/*
 * Builds the enemy meshes once, in static fields, and EnemyModels hangs them on its scene objects,
 * so another model of the same kind does not build them again. Drake makes a dragon from two
 * colours, a girth and two callbacks that add what is peculiar to that dragon. Skeleton makes an
 * Outfit from head and arm builders that its callers have already decorated. Pieces that move on
 * their own are separate meshes, modelled about the joint they turn on, so moving an origin here
 * also calls for a change where the part is attached.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>The meshes of the dragons and the undead, facing +z. They are plain, because a hundred may be in view.</summary>
public static class EnemyMeshes
{
    /// <summary>
    /// These must stay above the meshes: static fields are initialised in the order they are
    /// written, and GreatSkull and Soldier would otherwise read default colours.
    /// </summary>
    private static readonly Color Wisp = Color.Hex(0x9B5BFF), Rust = Color.Hex(0x9A5B3C), Embers = Color.Hex(0xFF4A3A);

    /// <summary>A body, a head about its neck, and the right wing about its root.</summary>
    public sealed record Dragon(Mesh Body, Mesh Head, Mesh RightWing, Mesh LeftWing);

    public static readonly Dragon Thief = Drake(Color.Hex(0x2FA3A0), Gold, girth: 1,
        body => body.Blob(new(0, 1.1f, -0.55f), new(0.75f, 0.7f, 0.75f), LightWood, 6)
            .Cone(new(0, 1.65f, -0.55f), 0.4f, 0.35f, Gold, 5).Glow(0.4f),
        head => head.Box(new(0, 0.2f, 0.42f), new(1.12f, 0.36f, 0.62f), Ink));

    /// <summary>
    /// Girth 0.72 gives a body 0.72 by 0.648 in section, against 1 by 0.9 for Thief. The length of
    /// 1.25, the neck and the tail do not depend on girth, so the joints of head and wings fit both
    /// dragons.
    /// </summary>
    public static readonly Dragon FireDrake = Drake(Color.Hex(0xDB3B2E), Autumn, girth: 0.72f,
        body => body.Cone(new(0, 0.55f, 0.3f), 0.22f, 0.6f, Gold, 4).Repeat(3, new(0, -0.08f, -0.55f))
            .Cone(new(0, 0.2f, -2.5f), 0.3f, 0.8f, Fire, 4).Glow(),
        head => head.Rod(new(0.3f, 0.5f, 0.1f), new(0.55f, 1.25f, -0.6f), 0.17f, 0, Ink, 4).MirrorX());

    /// <summary>
    /// The skull is scaled before the horns and the trailing cone are added, so their coordinates
    /// are in final units and do not grow with the 1.7.
    /// </summary>
    public static readonly Mesh GreatSkull = Skull(Wisp.Lighter(0.4f)).Scale(1.7f)
        .Rod(new(0.8f, 1.4f, 0), new(1.6f, 1.8f, 0.1f), 0.32f, 0.2f, Iron, 5).MirrorX()
        .Rod(new(1.55f, 1.75f, 0.1f), new(1.5f, 2.7f, 0.3f), 0.21f, 0, Iron, 5).MirrorX()
        .Rod(new(0, 1.1f, -0.4f), new(0, 2.3f, -2.2f), 0.95f, 0, Wisp, 5).Glow(0.8f)
        .Build();

    /// <summary>
    /// Kept apart from GreatSkull because the clips turn it by itself about its origin. The teeth
    /// run from x = -0.48 in steps of 0.32 to -0.16, 0.16 and 0.48, which keeps the row centred.
    /// </summary>
    public static readonly Mesh Jaw = new MeshBuilder()
        .Box(new(0, -0.75f, 0.7f), new(1.3f, 0.3f, 1.3f), Bone.Darker(0.1f))
        .Box(new(0, -0.45f, 0.55f), new(1.05f, 0.4f, 1), Ink)
        .Cone(new(-0.48f, -0.45f, 1.22f), 0.17f, 0.38f, Color.White, 3).Repeat(4, new(0.32f, 0, 0))
        .Build();

    /// <summary>
    /// The blade is built in a group at the hand, so its own coordinates start at the grip and the
    /// turn of 45 applies there rather than at the shoulder.
    /// </summary>
    public static readonly Outfit Soldier = Skeleton(
        Skull(Embers).Dome(new(0, 0.8f, 0), 0.74f, 0.55f, Iron, 6).Cone(new(0, 1.3f, 0), 0.14f, 0.5f, Rust, 4),
        BoneArm().Group(Anatomy.Hand, blade => blade.TaperedBox(default, new(0.12f, 1.8f, 0.42f), 0.5f, Stone)).Turn(45),
        BoneArm().Cylinder(Anatomy.Hand + new Vector3(-0.15f, 0.1f, 0.2f), 0.65f, 0.16f, Rust, 6).Turn(90, -35));

    public static readonly Outfit Bonelet = Skeleton(
        Skull(Color.Hex(0x7CFF5A)).Scale(1.4f),
        BoneArm().Rod(Anatomy.Hand, Anatomy.Hand + new Vector3(0, 0.8f, 0.9f), 0.1f, 0.28f, Wood, 4),
        BoneArm());

    /// <summary>
    /// Both callbacks run before Build, so the extra pieces become part of the same body or head
    /// mesh. The neck ends at (0, 0.9, 1.2), and EnemyModels puts the head joint at (0, 0.95,
    /// 1.15); change these together, or the head comes off the neck.
    /// </summary>
    private static Dragon Drake(
        Color hide, Color belly, float girth, Action<MeshBuilder> onBody, Action<MeshBuilder> onHead) => new(
        new MeshBuilder()
            .Ellipsoid(default, new(girth, girth * 0.9f, 1.25f), hide, 6)
            .Ellipsoid(new(0, -0.2f, 0.35f), new(girth * 0.8f, girth * 0.75f, 0.95f), belly, 6)
            .Rod(new(0, 0, -0.9f), new(0, 0.3f, -2.6f), 0.48f, 0.06f, hide, 5)
            .Rod(new(0, 0.2f, 0.7f), new(0, 0.9f, 1.2f), 0.45f, 0.36f, hide, 5)
            .Rod(new(girth * 0.6f, -0.5f, -0.2f), new(girth * 0.7f, -1.2f, -0.5f), 0.3f, 0.16f, hide.Darker(0.2f), 4).MirrorX()
            .Group(default, onBody).Build(),
        new MeshBuilder()
            .BevelledBox(new(0, -0.25f, 0.2f), new(1.05f, 0.95f, 1), 0.2f, hide)
            .Box(new(0, -0.22f, 1), new(0.72f, 0.45f, 0.8f), hide.Lighter(0.2f))
            .Box(new(0.38f, 0.27f, 0.6f), new(0.42f, 0.2f, 0.32f), Lamplight).Glow().MirrorX()
            .Rod(new(0.3f, 0.55f, 0), new(0.45f, 1, -0.3f), 0.16f, 0, Bone, 4).MirrorX()
            .Group(default, onHead).Build(),
        Wing(hide, belly, 1),
        Wing(hide, belly, -1));

    /// <summary>
    /// Side is 1 for the right wing and -1 for the left, and multiplies x alone. The two sheets
    /// share the edge from (1.3, 0.3, 0.6) to (1.2, 0.1, -0.7), so those corners must match in both
    /// calls or a gap opens in the skin.
    /// </summary>
    private static Mesh Wing(Color bone, Color skin, float side) => new MeshBuilder()
        .Rod(default, new(1.3f * side, 0.3f, 0.6f), 0.14f, 0.1f, bone, 4)
        .Sheet(skin, default, new(1.3f * side, 0.3f, 0.6f), new(1.2f * side, 0.1f, -0.7f), new(0, 0, -0.8f))
        .Sheet(skin.Darker(0.15f), new(1.3f * side, 0.3f, 0.6f), new(2.6f * side, 0.1f, -0.5f), new(1.2f * side, 0.1f, -0.7f))
        .Build();

    /// <summary>
    /// The pieces sit in one group so that a Scale chained on by the caller takes the skull as a
    /// whole.
    /// </summary>
    private static MeshBuilder Skull(Color eyes) => new MeshBuilder().Group(default, skull => skull
        .BevelledBox(new(0, 0.2f, 0), new(1.2f, 0.95f, 1.15f), 0.24f, Bone)
        .Box(new(0, 0, 0.22f), new(0.72f, 0.3f, 0.68f), Bone.Darker(0.08f))
        .Box(new(0.26f, 0.46f, 0.53f), new(0.34f, 0.36f, 0.14f), Ink).MirrorX()
        .Box(new(0.26f, 0.54f, 0.58f), new(0.15f, 0.17f, 0.08f), eyes).Glow().MirrorX());

    /// <summary>
    /// Runs from the shoulder at the origin to Anatomy.Hand and is left unbuilt, so that callers
    /// can add a weapon before Skeleton builds it.
    /// </summary>
    private static MeshBuilder BoneArm() => new MeshBuilder().Rod(default, Anatomy.Hand, 0.15f, 0.12f, Bone, 4);

    /// <summary>
    /// One leg mesh serves both sides. It reaches from -0.8 up to 0, and AddBiped sets the hips at
    /// 0.8, so the feet meet the ground.
    /// </summary>
    private static Outfit Skeleton(MeshBuilder head, MeshBuilder rightArm, MeshBuilder leftArm) => new(
        new MeshBuilder()
            .Box(default, new(0.4f, 1.15f, 0.36f), Ink)
            .Box(new(0, 0.35f, 0), new(0.85f, 0.16f, 0.6f), Bone).Repeat(2, new(0, 0.27f, 0))
            .Box(new(0, 0.88f, 0), new(1.5f, 0.18f, 0.5f), Bone)
            .TaperedBox(new(0, -0.2f, 0), new(1, 0.38f, 0.66f), 0.75f, Color.Hex(0x5B3A78)).Build(),
        head.Build(),
        rightArm.Build(),
        leftArm.Build(),
        new MeshBuilder().TaperedBox(new(0, -0.8f, 0.05f), new(0.3f, 0.8f, 0.42f), 0.55f, Bone).Build());
}
