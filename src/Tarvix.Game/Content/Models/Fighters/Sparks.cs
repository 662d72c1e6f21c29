namespace Tarvix.Game.Content;

/// <summary>The particle effects of a fight. Each starts hidden and plays whenever it is shown.</summary>
public static class Sparks
{
    private static readonly Mesh Chip = new MeshBuilder().Blob(default, new(0.5f), Color.White, 4).Build();

    public static SceneObject Puff(string name) => Hidden(name, Smoke(Color.Hex(0xE6DAF5), 1), Chips(Palette.Bone, 1));

    /// <summary>A burst of light and splinters; the size is about its radius.</summary>
    public static SceneObject Burst(Color color, float size = 1) => Hidden("Impact", Chips(color, size), new ParticleEmitter
    {
        Burst = 5,
        Lifetime = 0.35f,
        Speed = 4 * size,
        Drag = 4,
        StartSize = 2 * size,
        EndSize = 0.6f * size,
        StartColor = color.Lighter(0.6f),
        EndColor = color,
        Glow = 0.5f,
    });

    /// <summary>The glints that fly where a blow lands.</summary>
    public static SceneObject Blow() => Hidden("Blow", new ParticleEmitter
    {
        Burst = 5,
        Lifetime = 0.28f,
        Speed = 13,
        Spread = 100,
        Drag = 5,
        StartSize = 0.9f,
        EndSize = 0.25f,
        StartColor = Color.White,
        EndColor = Palette.Gold,
        Glow = 0.4f,
    });

    /// <summary>Dust and rubble that spread along the ground.</summary>
    public static SceneObject Crash(Color color, float size)
    {
        var dust = Smoke(Palette.Dirt.Lighter(0.3f), size);
        (dust.Shape, dust.Burst, dust.Speed) = (EmitterShape.Ring, (int)(8 * size), 9 * size);
        return Hidden("Impact", dust, Chips(color, MathF.Sqrt(size) * 1.3f));
    }

    public static ParticleEmitter Trail(Color color, float size) =>
        new() { Rate = 45, Lifetime = 0.3f, Speed = 0.8f, StartSize = size, StartColor = color, Glow = 0.4f };

    /// <summary>Motes that keep rising around a fighter.</summary>
    public static SceneObject Rising(string name, Color color, float rate, Sprite? sprite = null) =>
        Hidden(name, new ParticleEmitter
        {
            Rate = rate,
            Lifetime = 1.1f,
            Shape = EmitterShape.Disc,
            Radius = 1.3f,
            Speed = 3.6f,
            Spread = 5,
            StartSize = 0.8f,
            EndSize = 0.3f,
            StartColor = color,
            Glow = sprite is null ? 0.4f : 0,
            Sprite = sprite,
            UsesWorldSpace = false,
        });

    private static ParticleEmitter Smoke(Color color, float size) => new()
    {
        Burst = 7,
        Lifetime = 0.7f,
        Radius = 0.4f,
        Speed = 5 * size,
        Drag = 4,
        Gravity = -1.5f,
        StartSize = 1.3f,
        EndSize = 2.2f,
        StartColor = color,
    };

    private static ParticleEmitter Chips(Color color, float size) => new()
    {
        Burst = 6,
        Lifetime = 0.6f,
        Speed = 8 * size,
        Spread = 65,
        Gravity = 24,
        StartSize = 0.5f * size,
        EndSize = 0.15f,
        StartColor = color,
        Mesh = Chip,
    };

    private static SceneObject Hidden(string name, params ParticleEmitter[] emitters)
    {
        var effect = new SceneObject(name);
        effect.SetActive(false);
        foreach (var emitter in emitters)
            effect.Add(emitter);
        return effect;
    }
}
