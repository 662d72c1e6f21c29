/*
 * Builds the shrine for a level from four parts: a stepped base with its ring of stones or
 * columns, a cone of light, a crystal and a circle of shards. Build sets the upper parts by Floor,
 * the height of the base's top step, and takes the meshes that change with the level from the Draw
 * methods through LevelMeshes. One looping clip then moves the parts by name. The press boxes
 * repeat the ring's counts, radii and heights, so a change to StandingStones or Colonnade has to
 * be made in AddRingPressBoxes as well.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>The Shrine: a mana crystal afloat over a basin of tears, in a ring of stones that grows into a colonnade.</summary>
public static class ShrineLook
{
    private static readonly Color Mana = Goods.Mana;
    private static readonly Color Shine = Color.Hex(0xF3C8FF);

    private static readonly LevelMeshes Bases = new(DrawBase);
    private static readonly LevelMeshes Crystals = new(DrawCrystal);
    private static readonly LevelMeshes Shards = new(DrawShards);

    private static readonly Lazy<Mesh> Light = new(() => new MeshBuilder()
        .Frustum(default, 0.8f, 1.2f, 2, Shine with { A = 0.55f }, 10).FadeUp(Shine with { A = 0 }).Glow().Build());

    /// <summary>
    /// The names are those that Build gives its parts, and have to change together with them. In 8
    /// seconds the crystal makes one full turn and the shards one the other way, so the loop closes
    /// without a jump.
    /// </summary>
    private static readonly AnimationMachine Machine = new(new AnimationClip("Float", 8, loops: true)
        .RotateY("Crystal", Key.Ramp(0, 360))
        .MoveY("Crystal", Key.Wave(0.18f, 3))
        .RotateY("Shards", Key.Ramp(0, -360))
        .MoveY("Shards", Key.Wave(0.15f, 3, 0.3f))
        .ScaleY("Light", Key.Wave(0.2f, 3, around: 1)));

    public static void Build(SceneObject look, int level)
    {
        var floor = Floor(level);
        // Two crossed boxes fill the round base. Their corners lie about 2.04 and 2.08 from the
        // middle, inside the top step at levels 1 to 6, which is narrowest at level 5 with a
        // radius of 2.34. The third box takes the basin.
        var basePart = look.AddPart("Base", Bases[level])
            .AddPressBox(default, new(3.9f, floor, 1.2f))
            .AddPressBox(default, new(2.4f, floor, 3.4f))
            .AddPressBox(new(0, floor, 0), new(1.2f, 0.5f, 0.7f));
        AddRingPressBoxes(basePart, level);
        look.AddPart("Light", Light, new(0, floor + 0.75f, 0));
        // The same scale as in DrawCrystal, whose crystal is 2 tall before it. At level 1 it is
        // 1.06: the crystal is 2.12 tall, and its box covers the thick middle from 0.42 to 1.48.
        var size = 0.95f + 0.11f * level;
        look.AddPart("Crystal", Crystals[level], new(0, floor + 1.3f, 0))
            .AddPressBox(new(0, 0.4f * size, 0), new(0.5f * size, size, 0.5f * size));
        look.AddPart("Shards", Shards[level], new(0, floor + 2.1f, 0));
        look.Add(new Animator { Machine = Machine });
    }

    private static void AddRingPressBoxes(SceneObject part, int level)
    {
        var top = new Vector3(0, Floor(level), 0);
        // Has to agree with the counts in StandingStones and Colonnade: 4 and 6 stones at levels 1
        // and 2, 4 columns at level 3, and 6 from level 4 on.
        var count = level <= 2 ? 2 + level * 2 : level == 3 ? 4 : 6;
        for (var i = 0; i < count; i++)
        {
            // Boxes are 0.9 of the height of their stones: at level 1, stones of 1.6 and 1.9 by
            // turns get boxes of 1.44 and 1.71.
            if (level <= 2)
                part.AddPressBox(top + OnRing(i, count, 1.9f), new(0.45f, (1.2f + level * 0.4f + i % 2 * 0.3f) * 0.9f, 0.35f));
            else
                part.AddPressBox(top + OnRing(i, count, 2), new(0.36f, 1.7f + level * 0.2f, 0.36f));
        }
    }

    /// <summary>
    /// The integer division adds a step at odd levels: one at levels 1 and 2, two at 3 and 4, three
    /// at 5 and 6.
    /// </summary>
    private static int Steps(int level) => (level + 1) / 2;

    private static float Floor(int level) => Steps(level) * 0.28f;

    private static void DrawCrystal(MeshBuilder mesh, int level)
    {
        mesh.Variation = 0.16f;
        mesh.Lathe(default, Mana, 5, new(0, 0), new(0.6f, 0.7f), new(0.52f, 1.3f), new(0, 2))
            .FadeUp(Color.Lerp(Mana, Shine, 0.45f)).Glow(0.45f).Scale(0.95f + 0.11f * level);
    }

    private static void DrawShards(MeshBuilder mesh, int level)
    {
        mesh.Lathe(new(1.25f, 0, 0), Shine, 4, new(0, 0), new(0.16f, 0.25f), new(0, 0.55f)).Glow(0.8f).Around(level + 1);
        if (level >= 5)
            mesh.Torus(new(0, 0.5f, 0), 1.15f, 0.08f, Gold, 12, 4).Turn(z: 18).Glow(0.4f);
    }

    private static void DrawBase(MeshBuilder mesh, int level)
    {
        var (stone, trim) = level switch { <= 2 => (Stone, DarkStone), <= 4 => (LightStone, Purple), _ => (Bone, Gold) };
        var radius = 2.3f + 0.12f * level;
        // Each step rises 0.28 and is 0.28 narrower than the one below: 2.9, 2.62 and 2.34 at
        // level 5. Floor uses the same rise, and with another one there the crystal and the ring
        // would float or sink.
        for (var step = 0; step < Steps(level); step++)
            mesh.Cylinder(new(0, step * 0.28f, 0), radius - step * 0.28f, 0.28f, stone.Darker(0.12f - step * 0.06f), 10);

        // Heights inside the group count from the top step, so points from OnRing serve here as
        // they are, while AddRingPressBoxes has to add the floor.
        mesh.Group(new(0, Floor(level), 0), top =>
        {
            top.Ring(new(0, 0.02f, 0), 1.3f, 1.48f, 0, Mana, 10).Glow()
                .Frustum(default, 0.7f, 1.05f, 0.5f, stone, 10)
                .Ring(new(0, 0.5f, 0), 0.85f, 1.12f, 0.28f, trim, 10)
                .Disc(new(0, 0.7f, 0), 0.9f, Goods.Tear, 10).Glow();
            if (level <= 2)
                StandingStones(top, level);
            else
                Colonnade(top, level, stone, trim);
        });
        if (level >= 2)
        {
            mesh.Group(new(radius * 0.8f, 0, -radius * 0.55f), tuft => tuft
                .Crystal(default, 0.22f, 0.7f + level * 0.08f, Mana).Glow(0.5f)
                .Crystal(new(0.12f, 0, -0.1f), 0.16f, 0.65f, Shine).Turn(z: -30).Glow(0.5f)).MirrorX();
        }
        mesh.ShadeBase(0.6f, 0.15f);
    }

    // The ring stays open toward the camera, so that nothing hides the crystal.
    private static Vector3 OnRing(int index, int count, float radius)
    {
        // Spreads the indices evenly over 210 degrees and takes off the building's yaw: four
        // stones stand at -105, -35, 35 and 105 before the yaw. The count must be at least 2,
        // since a single stone would divide zero by zero.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Calc.Lerp(-105, 105, index / (count - 1f)) - BuildingLooks.Yaw));
        return new(sin * radius, 0, cos * radius);
    }

    private static void StandingStones(MeshBuilder mesh, int level)
    {
        var count = 2 + level * 2;
        for (var i = 0; i < count; i++)
        {
            var (at, height) = (OnRing(i, count, 1.9f), 1.2f + level * 0.4f + i % 2 * 0.3f);
            mesh.TaperedBox(at, new(0.75f, height, 0.6f), 0.7f, Stone).FadeUp(LightStone)
                .Box(at with { Y = height * 0.45f }, new(0.18f, 0.5f, 0.58f), Mana).Glow()
                .Blob(at + new Vector3(0.2f, 0.1f, -0.25f), new(0.35f, 0.22f, 0.3f), Leaf, 5);
        }
    }

    private static void Colonnade(MeshBuilder mesh, int level, Color stone, Color trim)
    {
        var (count, height) = (level == 3 ? 4 : 6, 1.7f + level * 0.2f);
        for (var i = 0; i < count; i++)
        {
            var at = OnRing(i, count, 2);
            var top = at with { Y = height };
            mesh.Cylinder(at, 0.42f, 0.3f, trim, 6).Cylinder(at, 0.29f, height, stone, 6)
                .Frustum(top - new Vector3(0, 0.3f, 0), 0.3f, 0.48f, 0.3f, trim, 6);
            // A beam reaches back to the column before, so the first column has none: six columns
            // carry five beams, and the open side stays free.
            if (level > 3 && i > 0)
                mesh.Beam(OnRing(i - 1, count, 2) with { Y = height + 0.2f }, top with { Y = height + 0.2f }, 0.42f, stone);
            if (level > 3)
                mesh.Cylinder(top, 0.42f, 0.46f, stone, 6);
            if (level == 3)
                mesh.Crystal(top, 0.22f, 0.65f, Shine).Glow(0.7f);
            else if (level >= 5)
                mesh.Cone(top with { Y = height + 0.46f }, 0.5f, level == 5 ? 0.6f : 1, level == 5 ? Blue : Purple, 6);
            if (level >= 6)
                mesh.Sphere(top with { Y = height + 1.5f }, 0.18f, Gold, 5).Glow(0.5f);
        }
    }
}
