/*
 * Builds the scene objects behind a fight's particle effects. Most of the public methods pass one
 * or two emitters to Hidden, which returns an inactive object for the caller to place and
 * activate. Smoke and Chips make the emitters that several effects have in common, with speed set
 * by a size. Trail differs: it returns a bare emitter that the caller must add to an object. Each
 * call makes new objects and emitters, while the meshes Chip and Blade are built once and shared.
 */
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

    /// <summary>
    /// Moved to the hand and turned by 30 and 55, the same placing as in WarriorOutfits.Sword, so
    /// that the fire lies over the steel. Change the angles there, here and in Blaze together.
    /// </summary>
    private static readonly Mesh Blade = new MeshBuilder()
        .Group(Anatomy.Hand, blade => blade.Crystal(new(0, 0.25f, 0), 0.45f, 3, Palette.Fire.Lighter(0.35f), 4).Glow())
        .Turn(30, 55)
        .Build();

    /// <summary>Where a blow lands: a flash that holds a moment, and glints that fly from it.</summary>
    public static SceneObject Blow() => Hidden("Blow", new ParticleEmitter
    {
        Burst = 1,
        Lifetime = 0.32f,
        Speed = 0,
        Variation = 0.15f,
        StartSize = 2.3f,
        EndSize = 1.1f,
        Sprite = Icons.Blow,
        Spin = 120,
        UsesWorldSpace = false,
    }, new ParticleEmitter
    {
        Burst = 6,
        Lifetime = 0.4f,
        Speed = 9,
        Spread = 100,
        Drag = 5,
        StartSize = 0.75f,
        EndSize = 0.25f,
        StartColor = Palette.Gold.Lighter(0.5f),
        EndColor = Palette.Fire,
        Glow = 0.5f,
    });

    /// <summary>A blade of fire over the sword in the hand, that leaves flames behind it when it swings.</summary>
    public static SceneObject Blaze()
    {
        var blaze = Hidden("Blaze");
        blaze.AddPart("Blade", Blade);
        // A point 1.5 up the blade, turned by the mesh's own angles and then moved to the hand.
        // Without the turn the flames would stand straight above the grip, off the blade.
        var along = Anatomy.Hand + Vector3.Transform(new(0, 1.5f, 0), Rotations.Euler(30, 55, 0));
        blaze.AddChild("Flames", along).Add(new ParticleEmitter
        {
            Rate = 60,
            Lifetime = 0.4f,
            Shape = EmitterShape.Disc,
            Radius = 0.9f,
            Speed = 1.5f,
            StartSize = 1.1f,
            EndSize = 0.2f,
            StartColor = Palette.Gold,
            EndColor = Palette.Fire,
            Glow = 0.6f,
        });
        return blaze;
    }

    /// <summary>Dust and rubble that spread along the ground.</summary>
    public static SceneObject Crash(Color color, float size)
    {
        var dust = Smoke(Palette.Dirt.Lighter(0.3f), size);
        (dust.Shape, dust.Burst, dust.Speed) = (EmitterShape.Ring, (int)(8 * size), 9 * size);
        // The root lets the splinters grow more slowly than the dust: from size 1 to 4 the dust's
        // speed rises fourfold, but the chips' size only from 1.3 to 2.6.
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

    /// <summary>
    /// Size changes the speed alone; the particles swell from 1.3 to 2.2 at any size. Gravity has
    /// the opposite sign to that of Chips, so smoke and splinters part.
    /// </summary>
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

    /// <summary>
    /// Size scales the speed and the starting size, but EndSize is fixed, so chips shrink only
    /// while size is above 0.3, where 0.5 * size equals 0.15.
    /// </summary>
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

    /// <summary>
    /// The object is switched off before any emitter joins it. With no emitters it is an empty
    /// hidden object, which Blaze then fills itself.
    /// </summary>
    private static SceneObject Hidden(string name, params ParticleEmitter[] emitters)
    {
        var effect = new SceneObject(name);
        effect.SetActive(false);
        foreach (var emitter in emitters)
            effect.Add(emitter);
        return effect;
    }
}
