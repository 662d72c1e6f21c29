/*
 * Builds a temple that has one look for all sizes of call: a fixed body, an orb above it and a
 * ring of runes around the dome. The three meshes are lazy and static, so each is built on first
 * use and then shared by the temples. Build places the parts and their press boxes, and the
 * looping clip turns and lifts the orb and the runes by name.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A domed rotunda, with runes that circle it and an orb that floats above.</summary>
public static class TempleLook
{
    private static readonly Color Arcane = Color.Hex(0x8FF0FF);

    /// <summary>
    /// The column's outer group is centred on the axis, so its turn of 22.5 degrees swings the
    /// column around the rotunda. Eight columns then stand at 22.5, 67.5 and so on, and the four
    /// arches at 0, 90, 180 and 270 fall in the gaps between them.
    /// </summary>
    private static readonly Lazy<Mesh> Body = new(() => new MeshBuilder()
        .Cylinder(default, 3, 0.3f, Stone, 12)
        .Cylinder(new(0, 0.3f, 0), 2.65f, 0.3f, LightStone, 12)
        .Box(new(0, 0, -3), new(1.8f, 0.2f, 0.9f), LightStone)
        .Cylinder(new(0, 0.6f, 0), 1.7f, 2.5f, Purple.Lighter(0.45f), 12)
        .Group(default, ring => ring.Group(new(0, 0.6f, -2.15f), column => column
            .Box(default, new(0.62f, 0.2f, 0.62f), Plaster)
            .Frustum(default, 0.27f, 0.21f, 2.4f, Color.White, 6).Glow(0.2f)
            .Box(new(0, 2.2f, 0), new(0.58f, 0.2f, 0.58f), Gold))).Turn(y: 22.5f).Around(8)
        .Arch(new(0, 0.6f, -1.7f), 1, 1.7f, 0.25f, Arcane).FadeUp(Purple).Glow().Around(4)
        .Frustum(new(0, 3, 0), 2.35f, 2.5f, 0.4f, Plaster, 12)
        .Cylinder(new(0, 3.4f, 0), 2.1f, 0.25f, Gold, 12)
        .Lathe(new(0, 3.65f, 0), Purple.Darker(0.1f), 12,
            new(1.85f, 0), new(2.05f, 0.55f), new(1.75f, 1.25f), new(1, 1.85f), new(0.3f, 2.2f))
        .FadeUp(Purple.Lighter(0.3f))
        .Extrude(new(0, 4.5f, -1.95f), 0.14f, Gold, new(0, -0.36f), new(0.24f, 0), new(0, 0.36f), new(-0.24f, 0))
        .Turn(x: 20).Glow(0.5f).Around(6)
        .Lathe(new(0, 5.75f, 0), Gold, 6, new(0.5f, 0), new(0.18f, 0.3f), new(0.42f, 0.55f))
        .Group(new(1.5f, 0, -2.9f), lamp => lamp
            .TaperedBox(default, new(0.6f, 0.8f, 0.6f), 0.7f, DarkStone)
            .Crystal(new(0, 0.8f, 0), 0.24f, 0.7f, Arcane).Glow(0.8f)).MirrorX()
        .ShadeBase(1)
        .Build());

    private static readonly Lazy<Mesh> Orb = new(() => new MeshBuilder()
        .Sphere(default, 0.45f, Arcane, 7).FadeUp(Color.White).Glow(0.8f)
        .Torus(default, 0.72f, 0.06f, Gold, 10, 3).Turn(z: 30).Glow(0.5f)
        .Build());

    /// <summary>
    /// Two sets of three signs start on opposite sides, 120 degrees apart within a set, so the two
    /// kinds alternate every 60 degrees. Their radius of 3 clears the dome, which is 2.05 at its
    /// widest.
    /// </summary>
    private static readonly Lazy<Mesh> Runes = new(() => new MeshBuilder()
        .Group(new(0, 0, -3), rune => rune
            .Beam(new(-0.2f, -0.45f, 0), new(-0.2f, 0.45f, 0), 0.15f, Arcane)
            .Beam(new(-0.2f, 0.45f, 0), new(0.28f, 0.12f, 0), 0.15f, Arcane)
            .Beam(new(0.28f, 0.12f, 0), new(-0.2f, -0.12f, 0), 0.15f, Arcane)).Glow().Around(3)
        .Group(new(0, 0.3f, 3), rune => rune
            .Beam(new(0, -0.45f, 0), new(0.34f, 0.04f, 0), 0.15f, Pink).MirrorX()
            .Beam(new(0, 0.45f, 0), new(0.34f, -0.04f, 0), 0.15f, Pink).MirrorX()).Glow().Around(3)
        .Build());

    /// <summary>
    /// The orb makes three turns against the runes' one, in the other direction. Whole turns and
    /// whole cycles bring the parts back to their start after 14 seconds, without a jump.
    /// </summary>
    private static readonly AnimationMachine Motion = new(new AnimationClip("Idle", 14, loops: true)
        .RotateY("Runes", Key.Ramp(0, 360)).MoveY("Runes", Key.Wave(0.2f, cycles: 3))
        .RotateY("Orb", Key.Ramp(0, -1080)).MoveY("Orb", Key.Wave(0.14f, cycles: 5)));

    public static void Build(SceneObject look)
    {
        // Three boxes stacked without gaps, from 0 to 3.4, 4.9 and 5.5, grow narrower with the
        // dome.
        look.AddPart("Body", Body)
            .AddPressBox(default, new(3.2f, 3.4f, 2))
            .AddPressBox(new(0, 3.4f, 0), new(2.8f, 1.5f, 1.6f))
            .AddPressBox(new(0, 4.9f, 0), new(1.6f, 0.6f, 1));
        look.AddPart("Orb", Orb, new(0, 7, 0));
        look.AddPart("Runes", Runes, new(0, 4.2f, 0));
        look.Add(new Animator { Machine = Motion });
    }
}
