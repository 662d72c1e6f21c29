/*
 * Puts together the library's still mesh for a level and a floating book with a turning page.
 * Eaves sets the walls, the roof, the turrets, the press boxes and the height of the book, so they
 * rise together. The page is a child of the book and bobs along with it, while the clip moves both
 * by name.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A stone hall under a floating book that leafs through itself. It gains a turret, then a second.</summary>
public static class LibraryLook
{
    private static readonly Color Verdigris = Color.Hex(0x2FA89A);
    private static readonly LevelMeshes Body = new(DrawBody);

    /// <summary>
    /// The right half is drawn from the spine at x 0, tilted by 14 degrees and mirrored, which
    /// gives an open book.
    /// </summary>
    private static readonly Lazy<Mesh> Book = new(() => new MeshBuilder()
        .Group(default, half => half
            .Box(new(0.5f, -0.24f, 0), new(1, 0.1f, 1.3f), Red)
            .Box(new(0.44f, -0.14f, 0), new(0.88f, 0.14f, 1.12f), Bone).Glow(0.5f)
            .Box(new(0.46f, 0, -0.32f), new(0.55f, 0.01f, 0.07f), Wood).Repeat(4, new(0, 0, 0.22f)))
        .Turn(z: 14).MirrorX()
        .Build());

    /// <summary>
    /// Spans x 0 to 0.86, so that its edge lies on the spine and a turn about z swings it like a
    /// leaf.
    /// </summary>
    private static readonly Lazy<Mesh> Page = new(() => new MeshBuilder()
        .Box(new(0.43f, 0, 0), new(0.86f, 0.02f, 1.1f), Color.White).Glow(0.6f).Build());

    /// <summary>
    /// The page goes from 14 degrees, the slope of the right half, to 166, which is 180 - 14, the
    /// slope of the left. It is hidden from 1.2 on, so its jump back to the start isn't seen.
    /// </summary>
    private static readonly AnimationMachine Motion = new(new AnimationClip("Idle", 3, loops: true)
        .MoveY("Book", Key.Wave(0.14f))
        .RotateZ("Page", (0, 14), (1.2f, 166)).Show("Page", until: 1.2f));

    public static void Build(SceneObject look, int level)
    {
        var eaves = Eaves(level);
        var body = look.AddPart("Body", Body[level])
            .AddPressBox(new(0, 0, 0.3f), new(3.8f, eaves, 3.5f))
            .AddPressBox(new(0, eaves, 0.3f), new(1.8f, 0.7f, 3.5f));
        // The turrets' spots and heights match the calls at the end of DrawBody.
        if (level > 1)
            body.AddPressBox(new(2.1f, 0, 1.8f), new(1.2f, eaves + 1, 1.2f));
        if (level > 2)
            body.AddPressBox(new(-2.1f, 0, 1.4f), new(1.2f, eaves + 1.5f, 1.2f));
        var book = look.AddPart("Book", Book, new(0, Eaves(level) + 2.9f, -0.6f));
        book.LocalRotation = Rotations.Euler(-35, -BuildingLooks.Yaw, 0);
        book.AddPart("Page", Page);
        look.Add(new Animator { Machine = Motion });
    }

    private static float Eaves(int level) => 2.5f + 0.3f * level;

    private static void DrawBody(MeshBuilder mesh, int level)
    {
        var eaves = Eaves(level);
        // The plinth is 0.5 high, so walls, columns and door start there and the walls are eaves -
        // 0.5 tall.
        mesh.Plinth(default, new(4.3f, 0.5f, 4.6f))
            .Box(new(0, 0, -2.5f), new(2, 0.25f, 0.7f), LightStone)
            .StoneWalls(new(0, 0.5f, 0.3f), new(3.8f, eaves - 0.5f, 3.5f), Plaster)
            .ShingledRoof(new(0, eaves, 0), new(3.8f, 1.4f, 4.1f), Verdigris)
            .Cylinder(new(0.9f, 0.5f, -1.9f), 0.19f, eaves - 0.5f, Color.White, 6).Glow(0.2f)
            .Repeat(2, new(0.75f, 0, 0)).MirrorX()
            .Door(new(0, 0.5f, -1.5f), color: Verdigris.Darker(0.3f))
            .Cylinder(new(0, eaves + 0.5f, -2), 0.32f, 0.12f, Gold).Turn(x: -90).Glow(0.4f)
            .Window(new(1.95f, 1.1f, -0.6f), 0.55f, 1.1f).Turn(y: -90).Repeat(2, new(0, 0, 1.4f));
        // Each tome lies 0.26 higher, its own thickness, and is turned 25 degrees further than the
        // one below.
        for (var i = 0; i < 3; i++)
        {
            mesh.Group(new(2.3f, 0.26f * i, -2.5f), tome => tome
                .Box(default, new(0.9f, 0.26f, 0.65f), i switch { 0 => Blue, 1 => Red, _ => Purple })
                .Box(new(0.04f, 0.06f, 0), new(0.86f, 0.14f, 0.68f), Bone)).Turn(y: 25 * i);
        }
        if (level > 1)
            Turret(mesh, new(2.1f, 0, 1.8f), eaves + 1);
        if (level > 2)
            Turret(mesh, new(-2.1f, 0, 1.4f), eaves + 1.5f);
        mesh.ShadeBase(0.8f);
    }

    /// <summary>
    /// The window sits off centre on the round wall, and -22 degrees turns it to face straight out
    /// from there.
    /// </summary>
    private static void Turret(MeshBuilder mesh, Vector3 at, float height) => mesh.Group(at, turret => turret
        .Cylinder(default, 0.85f, height, LightStone)
        .Window(new(0.3f, height - 1, -0.76f), 0.35f, 0.5f).Turn(y: -22)
        .Cone(new(0, height, 0), 1.12f, 1.7f, Verdigris).FadeUp(Verdigris.Lighter(0.3f))
        .Sphere(new(0, height + 1.7f, 0), 0.16f, Gold, 5));
}
