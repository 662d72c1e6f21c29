/*
 * Puts together a lodge that stands still and a crane jib that turns on its mast. Build takes no
 * level, so the look is the same at each one, and the two meshes are made on first use and shared
 * afterwards. The jib is a separate part because the looping clip finds it by name.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A carpenter's lodge with a timber stack, and a crane that swings a block of stone about.</summary>
public static class BuilderLook
{
    private static readonly Lazy<Mesh> Body = new(() => new MeshBuilder()
        .Group(new(-1.1f, 0, 0.5f), lodge => lodge
            .Plinth(default, new(3.4f, 0.5f, 3.6f))
            .TimberedWalls(new(0, 0.5f, 0), new(3.1f, 1.9f, 3.3f), LightWood.Lighter(0.3f))
            .ShingledRoof(new(0, 2.4f, 0), new(3.1f, 1.5f, 3.3f), Autumn)
            .Door(new(0, 0.2f, -1.75f))
            .Window(new(1.55f, 1.1f, 0)).Turn(y: -90)
            .Group(new(-0.2f, 2.35f, -1.8f), hammer => hammer
                .Box(default, new(0.14f, 0.8f, 0.14f), Wood)
                .Box(new(0, 0.55f, 0), new(0.62f, 0.3f, 0.22f), Iron)).Turn(z: -30))
        .Plinth(new(2.1f, 0, 0.9f), new(1.2f, 0.5f, 1.2f))
        .Box(new(2.1f, 0, 0.9f), new(0.4f, 4.6f, 0.4f), Wood)
        .BevelledBox(new(1.5f, 0, -2.2f), new(0.85f, 0.55f, 0.8f), 0.08f, LightStone).Repeat(2, new(0.92f, 0, 0))
        .BevelledBox(new(1.95f, 0.55f, -2.2f), new(0.85f, 0.55f, 0.8f), 0.08f, Stone)
        .Box(new(-2, 0, -2.5f), new(1.8f, 0.16f, 0.7f), LightWood).Turn(y: 8).Repeat(3, new(0.07f, 0.2f, 0))
        .ShadeBase(0.8f)
        .Build());

    /// <summary>
    /// Drawn around its pivot at the origin, with the counterweight behind at z 0.95 and the load
    /// in front at -2.15. The rope ends at y -1.5, which is the top of the block: -2.05 + 0.55.
    /// </summary>
    private static readonly Lazy<Mesh> Jib = new(() => new MeshBuilder()
        .Beam(new(0, 0, 1), new(0, 0.5f, -2.3f), 0.28f, LightWood)
        .Beam(new(0, -1.2f, 0), new(0, 0.3f, -1.3f), 0.18f, DarkWood)
        .BevelledBox(new(0, -0.5f, 0.95f), new(0.65f), 0.08f, DarkStone)
        .Rod(new(0, 0.5f, -2.15f), new(0, -1.5f, -2.15f), 0.05f, 0.05f, Bone, 4)
        .BevelledBox(new(0, -2.05f, -2.15f), new(0.85f, 0.55f, 0.8f), 0.08f, LightStone)
        .Build());

    /// <summary>
    /// Swings 16 degrees to either side of -42, so from -58 to -26.
    /// </summary>
    private static readonly AnimationMachine Motion = new(new AnimationClip("Idle", 7, loops: true)
        .RotateY("Jib", Key.Wave(16, around: -42)));

    public static void Build(SceneObject look)
    {
        look.AddPart("Body", Body)
            .AddPressBox(new(-1.1f, 0, 0.5f), new(3.1f, 2.4f, 3.3f))
            .AddPressBox(new(-1.1f, 2.4f, 0.5f), new(1.5f, 0.7f, 3.3f))
            .AddPressBox(new(2.1f, 0, 0.9f), new(0.36f, 4.5f, 0.36f));
        // The pivot shares the mast's x and z and sits at 4.4, just under its top at 4.6. If the
        // mast moves in Body, this point and the mast's press box must follow.
        look.AddPart("Jib", Jib, new(2.1f, 4.4f, 0.9f));
        look.Add(new Animator { Machine = Motion });
    }
}
