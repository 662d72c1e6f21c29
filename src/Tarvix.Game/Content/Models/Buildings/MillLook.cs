/*
 * Builds the mill from a still body, a set of sails and a gem, the last two being separate parts
 * that the clip turns by name. Body and Sails each have a mesh for every level asked for, while
 * the gem is the same throughout. Eaves fixes the tower's height, and the axle, the sails and the
 * upper press boxes are all placed from it.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A windmill, taller and finer at each level, that takes in coins on one side and shows its gem on the other.</summary>
public static class MillLook
{
    private static readonly Color Gem = Color.Hex(0x2FD6B0);
    private static readonly LevelMeshes Body = new(DrawBody);
    private static readonly LevelMeshes Sails = new(DrawSails);

    private static readonly Lazy<Mesh> Jewel = new(() => new MeshBuilder { Variation = 0.15f }
        .Lathe(default, Gem, 6, new(0, 0), new(0.58f, 0.65f), new(0.34f, 0.95f)).FadeUp(Gem.Lighter(0.4f)).Glow(0.55f)
        .Build());

    /// <summary>
    /// In 8 seconds the sails turn once, and the gem turns twice and bobs four times. These are
    /// whole cycles, so the loop has no seam.
    /// </summary>
    private static readonly AnimationMachine Motion = new(new AnimationClip("Idle", 8, loops: true)
        .RotateZ("Sails", Key.Ramp(0, -360))
        .RotateY("Gem", Key.Ramp(0, 720)).MoveY("Gem", Key.Wave(0.12f, cycles: 4)));

    public static void Build(SceneObject look, int level)
    {
        var eaves = Eaves(level);
        var body = look.AddPart("Body", Body[level])
            .AddPressBox(default, new(3.4f, 0.9f, 1.6f))
            .AddPressBox(default, new(2, eaves, 1.2f))
            .AddPressBox(new(2.5f, 0, -1), new(1.1f, 0.75f, 0.6f))
            .AddPressBox(new(0, eaves, 0), new(1.8f, 0.9f, 1.2f))
            .AddPressBox(new(0, eaves + 0.9f, 0), new(0.7f, 0.7f, 0.6f));
        if (level > 1)
            body.AddPressBox(new(0, 2, 0), new(3, 0.16f, 1.9f));
        if (level > 2)
            body.AddPressBox(new(2, 0, 0.9f), new(1.7f, 1.5f, 1.6f));
        // The hub goes on the tip of the axle that DrawBody draws, at eaves + 0.4 and z -2.05.
        // Change both or the sails come off their rod.
        look.AddPart("Sails", Sails[level], new(0, Eaves(level) + 0.4f, -2.05f));
        look.AddPart("Gem", Jewel, new(2.5f, 1, -1));
        look.Add(new Animator { Machine = Motion });
    }

    /// <summary>
    /// Gives 4, 4.5 and 5 for levels 1 to 3. It rises faster than the sails lengthen, so their tips
    /// stay clear of the ground.
    /// </summary>
    private static float Eaves(int level) => 3.5f + 0.5f * level;

    private static void DrawBody(MeshBuilder mesh, int level)
    {
        var eaves = Eaves(level);
        var cap = level switch { 1 => Straw, 2 => Color.Hex(0xCC3F6F), _ => Purple };
        // The side window is wrapped in a group at the tower's centre, so the turn of -67 swings
        // it around the tower instead of spinning it on its own spot.
        mesh.Group(default, tower => tower
                .Frustum(default, 2.05f, 1.9f, 0.9f, Stone)
                .Frustum(new(0, 0.9f, 0), 1.8f, 1.25f, eaves - 0.9f, level == 1 ? LightWood : Plaster).Glow(0.12f)
                .Cylinder(new(0, eaves - 0.25f, 0), 1.42f, 0.25f, level < 3 ? DarkWood : Gold)
                .Lathe(new(0, eaves, 0), cap, 8, new(1.7f, 0), new(1.3f, 0.9f), new(0.5f, 1.6f), new(0, 2.1f))
                .FadeUp(cap.Lighter(0.25f)))
            .Sphere(new(0, eaves + 2.1f, 0), 0.2f, Gold, 5)
            .Rod(new(0, eaves + 0.4f, 0), new(0, eaves + 0.4f, -2.05f), 0.3f, 0.2f, DarkWood)
            .Door(new(0, 0, -1.95f), 0.9f, 1.5f)
            .Group(default, side => side.Window(new(0, eaves - 1.4f, -1.42f), 0.45f, 0.6f)).Turn(y: -67)
            .Cylinder(new(2.5f, 0, -1), 0.85f, 0.4f, Stone, 10)
            .Cylinder(new(2.5f, 0.4f, -1), 0.7f, 0.35f, LightStone, 10)
            .Disc(new(2.5f, 0.76f, -1), 0.35f, Gem).Glow()
            .Barrel(new(-1.7f, 0, -1.9f)).Dome(new(-1.7f, 0.9f, -1.9f), 0.34f, 0.25f, Gold, 6).Glow(0.4f)
            .Barrel(new(-2.35f, 0, -1.2f)).Crystal(new(-2.35f, 0.85f, -1.2f), 0.24f, 0.55f, Purple).Glow(0.7f);
        if (level > 1)
        {
            mesh.Cylinder(new(0, 2, 0), 1.85f, 0.16f, Wood)
                .Ring(new(0, 2.55f, 0), 1.72f, 1.84f, 0.1f, level < 3 ? DarkWood : Gold, 8)
                .Box(new(0, 2.1f, 1.7f), new(0.12f, 0.5f, 0.12f), DarkWood).Around(16);
        }
        if (level > 2)
        {
            // The roof is turned by 90 degrees, so its width and depth are given the other way
            // round from those of the walls.
            mesh.TimberedWalls(new(2, 0, 0.9f), new(1.7f, 1.5f, 1.6f))
                .ShingledRoof(new(2, 1.5f, 0.9f), new(1.6f, 0.8f, 1.7f), cap).Turn(y: 90);
        }
        mesh.ShadeBase(1);
    }

    private static void DrawSails(MeshBuilder mesh, int level)
    {
        // Four sails of 2.5 at level 1, six of 2.9 at level 3. Both counts are even, so pink and
        // white alternate all the way round.
        var (count, length) = (level < 3 ? 4 : 6, 2.3f + 0.2f * level);
        mesh.Sphere(new(0, 0, -0.1f), 0.32f, Gold, 6);
        for (var i = 0; i < count; i++)
        {
            // The four slats are a third of the cloth's height apart, which puts the first at its
            // foot and the last at its top. Each sail is drawn upright and then turned: with four,
            // to 35, 125, 215 and 305 degrees.
            mesh.Group(default, sail => sail
                .Box(default, new(0.17f, length + 0.15f, 0.17f), DarkWood)
                .Box(new(0.48f, 0.75f, 0), new(0.85f, length - 0.75f, 0.05f), level > 1 && i % 2 == 0 ? Pink : Color.White)
                .Glow(0.35f)
                .Box(new(0.48f, 0.72f, 0), new(0.92f, 0.07f, 0.11f), Wood).Repeat(4, new(0, (length - 0.75f) / 3, 0)))
                .Turn(z: 35 + 360f * i / count);
        }
    }
}
