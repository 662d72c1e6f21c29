/*
 * Provides the burrow's fixed mesh with its press boxes, and makes the particle emitters that show
 * its activity. Build attaches no emitter: the four factory methods each return a new one for the
 * caller to attach. Three of them go through Motes and differ in colour, rate and lift, while
 * Hired is a burst of its own, and all four share the Spark mesh.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A hero's burrow: a round door in a grassy mound, and the lights that tell what goes on inside.</summary>
public static class HoleLook
{
    /// <summary>
    /// The door is drawn lying flat, with its knob on top, and the turn of -90 about x then stands
    /// the whole group up to face the front.
    /// </summary>
    private static readonly Lazy<Mesh> Body = new(() => new MeshBuilder()
        .Frustum(default, 2.15f, 2, 0.3f, Soil, 10)
        .Dome(new(0, 0.25f, 0), 2, 1.9f, Leaf, 10).FadeUp(Grass.Lighter(0.1f))
        .Arch(new(0, 0, -1.3f), 2.2f, 1.85f, 1.3f, Leaf)
        .Arch(new(0, 0, -1.4f), 1.9f, 1.68f, 1.25f, Plaster)
        .Group(new(0, 0.78f, -2), door => door
            .Torus(default, 0.66f, 0.12f, DarkWood, 10, 4)
            .Cylinder(default, 0.62f, 0.08f, Blue, 10)
            .Sphere(new(0, 0.12f, 0), 0.11f, Gold, 5)).Turn(x: -90)
        .Cylinder(new(0, 0, -2.45f), 0.45f, 0.08f, LightStone, 6)
        .Window(new(1.6f, 0.6f, -0.85f), 0.42f, 0.42f).Turn(y: -62)
        .Chimney(new(0.7f, 1.5f, 0.5f), 1.2f, 0.5f)
        .Mushroom(new(-1.6f, 0, -1.7f), Red).Scale(1.3f)
        .Flower(new(-0.7f, 1.9f, -0.2f), Color.White).Flower(new(-1.2f, 1.5f, -0.5f), Pink).Flower(new(0.1f, 2, -0.5f), Pink)
        .Build());

    private static readonly Lazy<Mesh> Spark = new(() => new MeshBuilder().Sphere(default, 0.32f, Color.White, 4).Glow().Build());

    /// <summary>
    /// Three boxes stacked without gaps, at 0, 0.9 and 1.6, narrow with the mound up to 1.95.
    /// </summary>
    public static void Build(SceneObject look) => look.AddPart("Body", Body)
        .AddPressBox(default, new(2.6f, 0.9f, 2.6f))
        .AddPressBox(new(0, 0.9f, 0), new(1.9f, 0.7f, 1.9f))
        .AddPressBox(new(0, 1.6f, 0), new(1, 0.35f, 1));

    public static ParticleEmitter Hiring() => Motes(Water.Lighter(0.5f), rate: 20, lift: 4);

    public static ParticleEmitter SpellGlow() => Motes(Gold, rate: 12, lift: 2);

    public static ParticleEmitter Powerup() => Motes(Fire, rate: 22, lift: 5);

    /// <summary>
    /// A single burst thrown outward and pulled back down, unlike the steady streams from Motes.
    /// </summary>
    public static ParticleEmitter Hired() => new()
    {
        Burst = 36,
        Radius = 1.2f,
        Spread = 50,
        Speed = 10,
        Gravity = 10,
        Lifetime = 1.3f,
        StartSize = 1.2f,
        EndSize = 0.4f,
        StartColor = Gold,
        EndColor = Color.White,
        Mesh = Spark.Value,
    };

    /// <summary>
    /// Motes start at rest on a ring, and the negative gravity carries them up, so a larger lift
    /// means a faster climb. A rate of 20 with a lifetime of 1.6 keeps about 32 in the air.
    /// </summary>
    private static ParticleEmitter Motes(Color color, float rate, float lift) => new()
    {
        Rate = rate,
        Shape = EmitterShape.Ring,
        Radius = 2.3f,
        Speed = 0,
        Gravity = -lift,
        Lifetime = 1.6f,
        StartSize = 1,
        EndSize = 0.4f,
        StartColor = color,
        Mesh = Spark.Value,
        UsesWorldSpace = false,
    };
}
