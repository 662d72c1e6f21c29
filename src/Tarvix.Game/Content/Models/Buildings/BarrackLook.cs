/*
 * Assembles the barrack from a still hall, a straw man and a banner. Build receives the empty look
 * from BuildingLooks, hangs the parts on it and adds the Animator to the look itself, where
 * BuildingLooks.Level then fetches it. The straw man is a part of its own because the clip moves
 * it by name, while the press boxes on the hall roughly follow its walls, roof and lookout.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>The Barrack: a hall under crossed swords, with a lookout and a yard in which a straw man spins.</summary>
public static class BarrackLook
{
    /// <summary>
    /// Shared by the pole, the banner, the lookout and its press box, so a change of x or z moves
    /// them together. The pole is 2.1 long and starts at 6.2 - 2.1 = 4.1, just inside the deck at
    /// 4.15; a change of Y needs a matching length.
    /// </summary>
    private static readonly Vector3 FlagTop = new(1.55f, 6.2f, 1.1f);

    /// <summary>
    /// The level is ignored, so the hall has the same shape at each one.
    /// </summary>
    private static readonly LevelMeshes Halls = new((mesh, _) => DrawHall(mesh));

    private static readonly Lazy<Mesh> StrawMan = new(() => new MeshBuilder()
        .Cylinder(default, 0.09f, 1.3f, DarkWood, 5)
        .Frustum(new(0, 0.55f, 0), 0.24f, 0.34f, 0.7f, Straw, 6)
        .Box(new(0, 1.02f, 0), new(1.3f, 0.14f, 0.14f), Wood)
        .Sphere(new(0, 1.48f, 0), 0.26f, Straw, 6)
        .Dome(new(0, 1.52f, 0), 0.3f, 0.3f, Steel, 6)
        .Cylinder(new(0.55f, 1.05f, -0.08f), 0.28f, 0.08f, Red).Turn(x: -90)
        .Build());

    /// <summary>
    /// He stands still for 2.4 seconds, then makes one full turn while a sway of 14, -9 and 5
    /// degrees dies out. The turn ends at 360, the same pose as 0, so the loop restarts without a
    /// jump.
    /// </summary>
    private static readonly AnimationMachine Machine = new(new AnimationClip("Drill", 4, loops: true)
        .RotateY("Straw Man", (2.4f, 0), (3.6f, 360, Ease.Out))
        .RotateZ("Straw Man", (2.4f, 0), (2.5f, 14), (2.8f, -9), (3.1f, 5), (3.5f, 0)));

    public static void Build(SceneObject look, int level)
    {
        look.AddPart("Hall", Halls[level])
            .AddPressBox(new(-0.8f, 0, 0.2f), new(3, 2.5f, 3.5f))
            .AddPressBox(new(-0.8f, 2.5f, 0.2f), new(1.4f, 0.8f, 3.5f))
            .AddPressBox(FlagTop with { Y = 0 }, new(1.5f, 4.1f, 1.5f));
        // He stands 0.5 from the middle of the dirt patch and his arms reach 0.65, together 1.15,
        // so he spins within its radius of 1.35.
        look.AddPart("Straw Man", StrawMan, new(1.85f, 0, -1.55f));
        look.AddBanner(FlagTop, Red);
        look.Add(new Animator { Machine = Machine });
    }

    /// <summary>
    /// Heights build on each other: the 0.9 plinth and the 1.6 storey put the roof at 2.5, and the
    /// door's z of -1.85 is half the plinth's depth. Changing one size means moving what rests on
    /// it.
    /// </summary>
    private static void DrawHall(MeshBuilder mesh) => mesh
        .Cylinder(new(1.5f, 0, -1.2f), 1.35f, 0.05f, Dirt, 9)
        .Group(new(-0.8f, 0, 0.2f), hall => hall
            .Plinth(default, new(3.2f, 0.9f, 3.7f))
            .TimberedWalls(new(0, 0.9f, 0), new(3, 1.6f, 3.5f))
            .ShingledRoof(new(0, 2.5f, 0), new(3, 1.7f, 3.5f), Blue)
            .Door(new(0, 0, -1.85f), 1.1f, 1.7f)
            .Box(new(0, 0, -2.15f), new(1.6f, 0.15f, 0.6f), LightStone)
            .Box(new(1.05f, 1.15f, -1.8f), new(0.4f, 1.05f, 0.1f), Red).MirrorX()
            .Window(new(1.5f, 1.35f, -0.9f)).Turn(y: -90)
            .Group(new(0, 2.95f, -2.25f), Arms))
        .Group(FlagTop with { Y = 0 }, lookout => lookout
            .StoneWalls(default, new(1.6f, 3.8f, 1.6f), Stone)
            .Box(new(0, 3.7f, 0), new(2, 0.45f, 2), LightStone)
            .Box(new(0, 4.15f, 0), new(1.5f, 0.02f, 1.5f), Wood)
            .Box(new(0.74f, 4.15f, -0.74f), new(0.52f, 0.45f, 0.52f), LightStone).Around(4)
            .Window(new(0, 2.5f, -0.83f), 0.35f, 0.6f).Around(4))
        .FlagPole(FlagTop, 2.1f)
        .Group(new(1.45f, 0, -0.05f), rack => rack
            .Box(new(0, 0.8f, 0), new(1.2f, 0.14f, 0.14f), DarkWood)
            .Group(new(-0.36f, 0, -0.15f), spear => spear
                .Cylinder(default, 0.05f, 1.5f, LightWood, 4)
                .Cone(new(0, 1.5f, 0), 0.14f, 0.45f, Steel, 4)).Turn(x: 7).Repeat(3, new(0.36f, 0, 0)))
        .Barrel(new(-2.1f, 0, -2.1f))
        .ShadeBase(1.2f);

    /// <summary>
    /// One upright sword, turned and mirrored, gives the crossed pair. The red shield is the gold
    /// one at 0.75 of its size and further forward, so a gold rim shows around it.
    /// </summary>
    private static void Arms(MeshBuilder mesh) => mesh
        .Group(default, sword => sword
            .Extrude(default, 0.08f, Steel, new(-0.12f, -0.7f), new(0.12f, -0.7f), new(0.12f, 1), new(0, 1.25f), new(-0.12f, 1))
            .Glow(0.3f)
            .Box(new(0, -0.78f, 0), new(0.55f, 0.13f, 0.14f), Gold)
            .Box(new(0, -1.1f, 0), new(0.14f, 0.35f, 0.12f), DarkWood)).Turn(z: 45).MirrorX()
        .Group(new(0, 0, -0.08f), shield => Shield(shield, Gold))
        .Group(new(0, 0, -0.15f), shield => Shield(shield, Red)).Scale(0.75f);

    /// <summary>
    /// The outline lies around its point instead of standing on it, so that scaling shrinks it
    /// towards the middle.
    /// </summary>
    private static void Shield(MeshBuilder mesh, Color color) => mesh.Extrude(default, 0.12f, color,
        new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.46f, -0.2f), new(0, -0.65f), new(-0.46f, -0.2f));
}
