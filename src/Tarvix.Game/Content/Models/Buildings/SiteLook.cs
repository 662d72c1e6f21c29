/*
 * Builds the look of a construction site: one mesh for everything that stands still, and a crane
 * of three moving parts. Build scales the still part to the building's size and hangs the jib on
 * it, with the rope and the load on the jib, so that scale and swing pass down to them. The clip
 * then works the crane by part name. MastFoot, MastHeight and Reach tie the meshes, the press
 * boxes and the part positions together.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A building site: the first courses of a wall in a scaffold, timber, and a crane that swings its load over.</summary>
public static class SiteLook
{
    // The width for which the meshes are drawn.
    private const float FullWidth = 6;
    private const float MastHeight = 4.3f;
    private const float Reach = 2.3f;

    /// <summary>
    /// Used for the mast's mesh, its press box and the pivot of the jib, so that the crane moves as
    /// one when this changes.
    /// </summary>
    private static readonly Vector3 MastFoot = new(1.5f, 0, 1.4f);

    private static readonly Lazy<Mesh> Works = new(DrawWorks);

    private static readonly Lazy<Mesh> Jib = new(() => new MeshBuilder()
        .Beam(new(0.9f, 0, 0), new(-Reach - 0.15f, 0, 0), 0.26f, Straw)
        .Beam(new(0, -1, 0), new(-1.1f, 0, 0), 0.18f, Wood)
        .Box(default, new(0.22f, 0.8f, 0.22f), Wood)
        .Beam(new(0, 0.78f, 0), new(-Reach, 0.1f, 0), 0.06f, Bone)
        .Beam(new(0, 0.78f, 0), new(0.8f, 0.1f, 0), 0.06f, Bone)
        .BevelledBox(new(0.8f, -0.55f, 0), new(0.6f), 0.1f, DarkStone)
        .Cylinder(new(-Reach, 0, 0.17f), 0.24f, 0.34f, Iron).Turn(x: -90)
        .Build());

    /// <summary>
    /// One unit long and hung from its top, so that its scale in y is its length: at 2.4 it ends
    /// 2.4 below the jib.
    /// </summary>
    private static readonly Lazy<Mesh> Rope = new(() => new MeshBuilder()
        .Box(-Vector3.UnitY, new(0.07f, 1, 0.07f), Bone).Build());

    private static readonly Lazy<Mesh> Load = new(() => new MeshBuilder()
        .Beam(default, new(0.4f, -0.45f, 0), 0.06f, Bone).MirrorX()
        .BevelledBox(new(0, -0.9f, 0), new(0.9f, 0.5f, 0.6f), 0.07f, LightStone)
        .Build());

    /// <summary>
    /// The rope's scales and the load's heights are the same numbers with opposite signs, which
    /// keeps the load at the rope's end; change them in pairs. The jib holds at -15 while the rope
    /// runs 0.5, 1.6, 0.5 to set the load down and lift it again. First and last values are equal,
    /// so the loop closes.
    /// </summary>
    private static readonly AnimationMachine Machine = new(new AnimationClip("Work", 6, loops: true)
        .RotateY("Jib", -80, -80, -15, -15, -15, -80, -80)
        .ScaleY("Rope", 2.4f, 0.5f, 0.5f, 1.6f, 0.5f, 0.5f, 2.4f)
        .MoveY("Load", -2.4f, -0.5f, -0.5f, -1.6f, -0.5f, -0.5f, -2.4f)
        .RotateY("Load", Key.Wave(18, 3)));

    public static void Build(SceneObject look, Vector3 size)
    {
        var site = look.AddPart("Works", Works)
            .AddPressBox(default, new(4.8f, 0.1f, 4.8f))
            .AddPressBox(new(-0.5f, 0, 0.2f), new(2.9f, 0.45f, 2.9f))
            .AddPressBox(new(-1.9f, 2, 0.4f), new(0.8f, 0.1f, 3.5f))
            .AddPressBox(new(-0.7f, 2, 1.75f), new(2.8f, 0.1f, 0.65f))
            .AddPressBox(new(1.75f, 0.1f, -0.6f), new(0.8f, 0.45f, 1.15f))
            .AddPressBox(new(-0.7f, 0.45f, 1.5f), new(2.5f, 1.2f, 0.35f))
            .AddPressBox(MastFoot, new(0.3f, MastHeight, 0.3f));
        // Width and depth follow the size freely, but the height stays between 0.65 and 1: a size
        // of 6 by 3 by 6 gives 1, 0.65 and 1, where 3 / 6 alone would flatten the site to half.
        // The boxes and the crane shrink along.
        site.LocalScale = new(size.X / FullWidth, Math.Clamp(size.Y / FullWidth, 0.65f, 1), size.Z / FullWidth);
        var jib = site.AddPart("Jib", Jib, MastFoot with { Y = MastHeight });
        jib.AddPart("Rope", Rope, new(-Reach, 0, 0));
        jib.AddPart("Load", Load, new(-Reach, 0, 0));
        look.Add(new Animator { Machine = Machine });
    }

    /// <summary>
    /// Draws in the space of FullWidth, before the scale that Build sets. A repeat's count includes
    /// the first piece: the four floor boards stand at x -1.5, -0.98, -0.46 and 0.06, each 0.46
    /// wide with gaps of 0.06. The press boxes in Build follow these positions by hand, so a
    /// scaffold floor or wall that moves here needs its box moved too.
    /// </summary>
    private static Mesh DrawWorks() => new MeshBuilder()
        .BevelledBox(new(0, -0.1f, 0), new(5, 0.2f, 5), 0.1f, Dirt)
        .Plinth(new(-0.5f, 0, 0.2f), new(3, 0.45f, 3))
        .Box(new(-1.5f, 0.45f, 0.2f), new(0.46f, 0.06f, 2.7f), LightWood).Repeat(4, new(0.52f, 0, 0))
        .StoneWalls(new(-0.7f, 0.45f, 1.5f), new(2.6f, 1.3f, 0.4f), LightStone)
        .StoneWalls(new(-1.8f, 0.45f, 0.4f), new(0.4f, 0.8f, 1.8f), LightStone)
        .Box(new(-2.25f, 0, -1.2f), new(0.2f, 2.9f, 0.2f), Wood).Repeat(3, new(0, 0, 1.6f))
        .Box(new(-0.8f, 0, 2), new(0.2f, 2.9f, 0.2f), Wood).Repeat(2, new(1.45f, 0, 0))
        .Box(new(-1.55f, 0, -1.2f), new(0.2f, 2.2f, 0.2f), Wood)
        .Box(new(-1.9f, 2, 0.4f), new(0.85f, 0.12f, 3.6f), LightWood)
        .Box(new(-0.7f, 2.01f, 1.75f), new(2.9f, 0.13f, 0.7f), LightWood)
        .Beam(new(-2.25f, 2.7f, -1.4f), new(-2.25f, 2.7f, 2.2f), 0.13f, DarkWood)
        .Beam(new(-2.45f, 2.7f, 2), new(0.85f, 2.7f, 2), 0.13f, DarkWood)
        .Group(new(-1.9f, 0, -1.95f), ladder => ladder
            .Box(new(0.28f, 0, 0), new(0.1f, 2.5f, 0.1f), DarkWood).MirrorX()
            .Box(new(0, 0.4f, 0), new(0.56f, 0.09f, 0.09f), Wood).Repeat(5, new(0, 0.42f, 0))).Turn(x: 14)
        .Group(MastFoot, mast => mast
            .Box(default, new(0.34f, MastHeight, 0.34f), Wood)
            .Beam(new(0, 0, -0.8f), new(0, 1.5f, 0), 0.18f, DarkWood).Around(4))
        .Box(new(-0.1f, 0.1f, -2.1f), new(1.9f, 0.26f, 0.28f), Wood).Repeat(2, new(0, 0, 0.33f))
        .Box(new(-0.05f, 0.36f, -1.94f), new(1.9f, 0.26f, 0.28f), LightWood).Turn(y: 6)
        .BevelledBox(new(1.75f, 0.1f, -0.9f), new(0.9f, 0.5f, 0.6f), 0.07f, LightStone).Repeat(2, new(0, 0, 0.65f))
        .Crate(new(1.8f, 0.1f, -1.9f), 0.7f).Turn(y: 15)
        .ShadeBase(0.8f, 0.12f)
        .Build();
}
