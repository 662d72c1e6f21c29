/*
 * Puts the tower together and animates it, while the other half of the class draws the bodies.
 * Build hangs the eye, and the ballista in it, on the body, so that they sway, shrink and hide
 * with it, and keeps the ruin beside the body, switched off until the Destroyed clip shows it.
 * Deck is the common measure: body, eye, flag and press boxes take their heights from it. Level
 * bounds recur in several methods, and a new level has to be fitted into each.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>The Tower: a ballista with a glowing eye, on anything from a watch post to a keep.</summary>
public static partial class TowerLook
{
    /// <summary>The part that the rules turn toward a target.</summary>
    public const string Eye = "Eye";

    private const int LastWoodenLevel = 2;

    private static readonly (float X, float Z)[] Corners = [(1, 1), (1, -1), (-1, 1), (-1, -1)];

    private static readonly LevelMeshes Bodies = new(DrawBody);
    private static readonly LevelMeshes Ballistas = new(DrawBallista);
    private static readonly LevelMeshes Ruins = new(DrawRuin);

    /// <summary>
    /// Shoot may start from Idle or from itself, so a quick second shot begins the kick anew, but a
    /// destroyed tower does not fire. In Destroyed the ruin appears at 0.45 seconds and the body
    /// goes at 0.7, so the collapse hides the exchange. No transition leads out of Destroyed.
    /// </summary>
    private static readonly AnimationMachine Machine = new AnimationMachine(
        new AnimationClip("Idle"),
        new AnimationClip("Shoot", 0.4f)
            .MoveZ("Ballista", (0, 0), (0.06f, -0.45f, Ease.Out), (0.4f, 0))
            .RotateX("Ballista", (0, 0), (0.06f, -14, Ease.Out), (0.4f, 0))
            .ScaleY("Body", (0, 1), (0.08f, 0.97f), (0.3f, 1)),
        new AnimationClip("Destroyed", 0.9f)
            .RotateZ("Body", 0, 4, -4, 5, -3, 7, 9)
            .ScaleY("Body", (0.2f, 1), (0.7f, 0.12f, Ease.In))
            .Hide("Body", from: 0.7f)
            .Show("Ruin", from: 0.45f)
            .Scale("Ruin", (0.45f, 0.5f), (0.9f, 1, Ease.Overshoot)))
    { CrossFade = 0.03f }
        .OnTrigger("Destroyed", "Destroyed")
        .OnTrigger("Shoot", "Shoot", "Idle", "Shoot").Then("Shoot", "Idle");

    public static void Build(SceneObject look, int level)
    {
        var body = AddPressBoxes(look.AddPart("Body", Bodies[level]), level);
        body.AddBanner(FlagTop(level), Livery(level), 0.8f);
        // The clips move the Ballista inside the eye and leave the eye's own rotation alone, so
        // the recoil does not disturb the aim.
        var eye = body.AddChild(Eye, new(0, Deck(level) + 0.95f, 0));
        eye.LocalRotation = Rotations.Euler(0, 95, 0);
        // The scale sits on the ballista and not on the eye, so ShootPosition stays at the same
        // distance at every level.
        eye.AddPart("Ballista", Ballistas[level]).LocalScale = new(0.85f + 0.04f * level);
        eye.AddChild("ShootPosition", new(0, 0.25f, 1.1f));
        // AddPressBox returns the part and not the box, so this switches off the whole ruin, its
        // box included.
        look.AddPart("Ruin", Ruins[level]).AddPressBox(default, new(1.6f, 0.6f, 1.6f)).SetActive(false);
        look.Add(new Animator { Machine = Machine });
    }

    private static SceneObject AddPressBoxes(SceneObject body, int level)
    {
        var deck = Deck(level);
        body.AddPressBox(new(0, deck, 0), new(0.5f, 0.7f, 0.5f));
        // The cases follow those of DrawBody. At level 2 the boxes meet at 1.7, where the stone
        // gives way to timber.
        return level switch
        {
            1 => AddLegPressBoxes(body.AddPressBox(new(0, deck - 0.35f, 0), new(2.3f, 0.5f, 2.3f)), deck),
            2 => body.AddPressBox(default, new(2.4f, 1.7f, 2.4f)).AddPressBox(new(0, 1.7f, 0), new(2, deck - 1.7f, 2)),
            3 or 4 => body.AddPressBox(default, new(2.2f, deck + 0.1f, 1)),
            _ => body.AddPressBox(default, new(2.3f, deck, 2.3f)),
        };
    }

    // A watch post's legs lean in: each is taken by a stack of short upright boxes inside it.
    private static SceneObject AddLegPressBoxes(SceneObject body, float deck)
    {
        const int Pieces = 4;
        for (var piece = 0; piece < Pieces; piece++)
        {
            // The leg's distance from the axis at the middle of the piece, as it goes from 1.2 at
            // the ground to 0.9 at the deck: 1.1625, 1.0875, 1.0125 and 0.9375.
            var inset = 1.2f - 0.3f * (piece + 0.5f) / Pieces;
            foreach (var (x, z) in Corners)
                body.AddPressBox(new(x * inset, deck * piece / Pieces, z * inset), new(0.16f, deck / Pieces, 0.16f));
        }
        // Posts and rails, placed as Platform and WatchPost draw them and made slightly thinner to
        // stay inside.
        foreach (var (x, z) in Corners)
        {
            body.AddPressBox(new(x * 1.13f, deck, z * 1.13f), new(0.2f, 0.7f, 0.2f))
                .AddPressBox(new(x * 1.15f, deck + 0.45f, 0), new(0.12f, 0.14f, 2.3f))
                .AddPressBox(new(0, deck + 0.45f, z * 1.15f), new(2.3f, 0.14f, 0.12f));
        }
        return body;
    }

    /// <summary>The top of the ballista at a level, the flag left out.</summary>
    public static float Height(int level) => Deck(level) + 1.3f;

    /// <summary>The height of the floor on which the ballista stands.</summary>
    private static float Deck(int level) => 3.1f + 0.42f * level;

    /// <summary>
    /// Both the pole in DrawBody and the banner in Build take this point, which keeps the flag on
    /// its pole. Its height is 6.88 at level 4 and 7.9 at level 5.
    /// </summary>
    private static Vector3 FlagTop(int level) => new(-1.1f, Deck(level) + (level < 5 ? 2.1f : 2.7f), 1.1f);

    private static Color Livery(int level) => level switch { <= 2 => Red, <= 5 => Blue, _ => Purple };

    // Shoots along +z.
    private static void DrawBallista(MeshBuilder mesh, int level)
    {
        var bow = level switch { <= 2 => Red, <= 4 => Iron, _ => Gold };
        mesh.Frustum(new(0, -1.1f, 0), 0.5f, 0.22f, 1.05f, DarkWood, 6)
            .Box(new(0, -0.12f, 0), new(0.42f, 0.3f, 2), DarkWood)
            .Group(default, arm => arm
                .Beam(new(0, 0.08f, 0.75f), new(0.7f, 0.12f, 0.55f), 0.26f, bow)
                .Beam(new(0.64f, 0.12f, 0.58f), new(1.25f, 0.18f, 0.05f), 0.2f, bow)
                .Beam(new(1.22f, 0.18f, 0.05f), new(0, 0.2f, -0.55f), 0.06f, Bone)).MirrorX()
            .Beam(new(0, 0.25f, -0.55f), new(0, 0.25f, 1.05f), 0.12f, LightWood)
            .Rod(new(0, 0.25f, 1), new(0, 0.25f, 1.55f), 0.22f, 0, Steel, 4)
            .Sphere(new(0, 0.42f, -0.8f), 0.3f, level < 6 ? Lamplight : Pink, 6).Glow()
            .Sphere(new(0, 0.45f, -0.57f), 0.13f, Ink, 5);
    }

    private static void DrawRuin(MeshBuilder mesh, int level)
    {
        var rubble = level <= LastWoodenLevel ? LightWood : Stone;
        mesh.Disc(new(0, 0.04f, 0), 1.95f, Soil, 9).Rock(default, new(2.4f, 0.8f, 2.4f), DarkStone);
        // Seven blocks stand evenly in a ring, leaning 6 degrees one way or the other by turns.
        // The cosine makes one side higher: the first block is 1.6 tall and the fourth about 0.65.
        // Nothing is random, so a level's ruin has one shape.
        for (var i = 0; i < 7; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 7);
            mesh.Box(new(sin * 1.15f, 0, cos * 1.15f), new(0.9f, 1.1f + cos * 0.5f + i % 3 * 0.25f, 0.45f), rubble)
                .Turn(y: i * 360f / 7, z: i % 2 * 12 - 6)
                .Rock(new(cos * 1.65f, 0, sin * 1.65f), new(0.6f, 0.4f, 0.55f), Stone);
        }
        mesh.Beam(new(-0.6f, 0.4f, 0), new(1.2f, 2, -0.5f), 0.22f, Wood)
            .Beam(new(0.4f, 0.5f, 0.3f), new(-1.4f, 1.5f, -0.9f), 0.22f, Wood)
            .Box(new(1, 1.25f, -0.55f), new(0.6f, 0.55f, 0.06f), Livery(level)).Turn(z: 20)
            .ShadeBase(1.2f);
    }
}
