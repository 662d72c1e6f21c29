/*
 * Builds a flag from two white meshes that the banners share and Tint colours, and draws the pole
 * into the building's mesh. AddBanner hangs the tail on the hoist and gives the flag an Animator
 * of its own, so it waves apart from the building's clip.
 */
namespace Tarvix.Game.Content;

/// <summary>A swallow-tailed flag that waves by itself, on a pole that belongs to the building's own mesh.</summary>
public static class Banner
{
    private static readonly Lazy<Mesh> Hoist = new(() => new MeshBuilder()
        .Box(new(0.33f, -0.75f, 0), new(0.66f, 0.7f, 0.05f), Color.White).Glow(0.25f).Build());

    private static readonly Lazy<Mesh> Tail = new(() => new MeshBuilder()
        .Extrude(default, 0.05f, Color.White,
            new(0, -0.05f), new(0.8f, -0.1f), new(0.45f, -0.4f), new(0.8f, -0.7f), new(0, -0.75f))
        .Glow(0.25f).Build());

    /// <summary>
    /// The tail's name must match the part added in AddBanner. It swings 32 degrees to the hoist's
    /// 14 and out of phase with it, which bends the cloth.
    /// </summary>
    private static readonly AnimationMachine Waving = new(new AnimationClip("Wave", 1.5f, loops: true)
        .RotateY(AnimationClip.Self, Key.Wave(14))
        .RotateY("Flag Tail", Key.Wave(32, phase: -0.25f)));

    public static MeshBuilder FlagPole(this MeshBuilder mesh, Vector3 top, float length) => mesh.Group(top, m => m
        .Cylinder(new(0, -length, 0), 0.07f, length, Palette.DarkWood, 5)
        .Sphere(new(0, 0.08f, 0), 0.15f, Palette.Gold, 5));

    /// <summary>Hangs the cloth from the top of a pole.</summary>
    public static SceneObject AddBanner(this SceneObject look, Vector3 top, Color color, float scale = 1)
    {
        // The rotation by -Yaw offsets the turn that BuildingLooks gives the look.
        var flag = look.AddPart("Flag", Hoist, top);
        (flag.LocalRotation, flag.LocalScale) = (Rotations.Euler(0, -BuildingLooks.Yaw, 0), new(scale));
        flag.Require<MeshRenderer>().Tint = color;
        flag.AddPart("Flag Tail", Tail, new(0.64f, 0, 0)).Require<MeshRenderer>().Tint = color;
        flag.Add(new Animator { Machine = Waving });
        return flag;
    }
}
