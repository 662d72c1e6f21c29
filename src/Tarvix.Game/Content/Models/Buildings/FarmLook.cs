/*
 * Builds the farm from one still mesh for the level and a hen that the animator moves by its part
 * name. Build and DrawBody each work out the barn's and the silo's height from the level, and the
 * press boxes fit the mesh as long as both use the same sums. The hen is one mesh shared by all
 * levels.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A red barn behind its crops, which gains a silo as it grows. A hen pecks in the yard.</summary>
public static class FarmLook
{
    private static readonly LevelMeshes Body = new(DrawBody);

    /// <summary>
    /// The hen looks along positive x, so a negative turn about z dips its beak.
    /// </summary>
    private static readonly Lazy<Mesh> Hen = new(() => new MeshBuilder()
        .Ellipsoid(new(0, 0.32f, 0), new(0.36f, 0.28f, 0.26f), Color.White, 6).Glow(0.3f)
        .Rod(new(-0.2f, 0.35f, 0), new(-0.5f, 0.7f, 0), 0.16f, 0, Color.White, 4)
        .Sphere(new(0.26f, 0.66f, 0), 0.18f, Color.White, 5).Glow(0.3f)
        .Box(new(0.26f, 0.8f, 0), new(0.2f, 0.15f, 0.08f), Red)
        .Rod(new(0.38f, 0.64f, 0), new(0.6f, 0.6f, 0), 0.08f, 0, Gold, 4)
        .Build());

    /// <summary>
    /// Two pecks, at 1.2 and 1.6, then a look aside from 2.6 to 3.6. Both tracks end at 0, where
    /// they began, so the loop closes smoothly.
    /// </summary>
    private static readonly AnimationMachine Motion = new(new AnimationClip("Idle", 4, loops: true)
        .RotateZ("Hen", (0, 0), (1, 0), (1.2f, -50), (1.4f, -15), (1.6f, -50), (1.9f, 0), (4, 0))
        .RotateY("Hen", (0, 0), (2.2f, 0), (2.6f, 70), (3.6f, 70), (4, 0)));

    public static void Build(SceneObject look, int level)
    {
        // 2 at level 1 and 2.6 at level 3. DrawBody has the same formula, and they must change
        // together.
        var height = 1.7f + 0.3f * level;
        var body = look.AddPart("Body", Body[level])
            .AddPressBox(new(-1, 0, 0.9f), new(3.2f, height, 3.4f))
            .AddPressBox(new(-1, height, 0.9f), new(1.5f, 0.7f, 3.4f));
        if (level > 1)
            body.AddPressBox(new(1.9f, 0, 1.5f), new(1.3f, 1 + 1.1f * level, 1.3f));
        look.AddPart("Hen", Hen, new(-1.3f, 0, -1.9f));
        look.Add(new Animator { Machine = Motion });
    }

    private static void DrawBody(MeshBuilder mesh, int level)
    {
        var height = 1.7f + 0.3f * level;
        // One corner post, repeated along z and then mirrored, makes four. The crop is likewise
        // one stalk, repeated six times across and then in two rows, 0.72 tall at level 1 and 0.17
        // more for each level.
        mesh.Group(new(-1, 0, 0.9f), barn => barn
                .Box(default, new(3.2f, height, 3.4f), Red)
                .Box(new(1.55f, 0, -1.65f), new(0.24f, height, 0.24f), Plaster).Repeat(2, new(0, 0, 3.3f)).MirrorX()
                .ShingledRoof(new(0, height, 0), new(3.2f, 1.5f, 3.4f), level < 3 ? Straw : DarkStone, Red)
                .Box(new(0, 0, -1.7f), new(1.8f, 1.7f, 0.1f), Plaster)
                .Box(new(0, 0, -1.7f), new(1.5f, 1.55f, 0.16f), Red.Darker(0.25f))
                .Beam(new(-0.72f, 0.05f, -1.75f), new(0.72f, 1.52f, -1.75f), 0.14f, Plaster).MirrorX()
                .Window(new(0, height + 0.1f, -1.7f), 0.5f, 0.5f)
                .Window(new(1.6f, 0.9f, -0.6f)).Turn(y: -90))
            .BevelledBox(new(1.7f, -0.1f, -1.75f), new(2.8f, 0.28f, 2.3f), 0.1f, Soil)
            .Group(new(0.75f, 0.15f, -2.4f), pumpkin => pumpkin
                .Ellipsoid(new(0, 0.22f, 0), new(0.34f, 0.26f, 0.34f), level > 1 ? Autumn : Leaf, 6)
                .Cone(new(0, 0.4f, 0), 0.08f, 0.25f, Pine, 3)).Repeat(3, new(0.92f, 0, 0))
            .Crystal(new(0.65f, 0.15f, -1.6f), 0.17f, 0.55f + 0.17f * level, Leaf, 4).FadeUp(Straw).Glow(0.3f)
            .Repeat(6, new(0.42f, 0, 0)).Repeat(2, new(0, 0, 0.55f))
            .Haystack(new(-2.5f, 0, -1.7f)).Scale(0.55f);
        if (level == 1)
        {
            mesh.Haystack(new(1.9f, 0, 1.2f)).Scale(0.85f);
        }
        else
        {
            // Hoops sit one unit apart from 0.8. At level 2 the silo is 3.2 tall and its three
            // hoops lie at 0.8, 1.8 and 2.8; the top one stays below the dome because the silo
            // gains 1.1 a level and the hoops 1.
            var silo = 1 + 1.1f * level;
            mesh.Cylinder(new(1.9f, 0, 1.5f), 0.95f, silo, LightStone)
                .Cylinder(new(1.9f, 0.8f, 1.5f), 1, 0.12f, Wood).Repeat(level + 1, Vector3.UnitY)
                .Dome(new(1.9f, silo, 1.5f), 1.08f, 0.9f, Red);
        }
        mesh.ShadeBase(0.8f);
    }
}
