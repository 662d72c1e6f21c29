namespace Tarvix.Engine;

/// <summary>Where around its object an emitter's particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere within the radius.</summary>
    Sphere,

    /// <summary>Within the radius, in the x-z plane.</summary>
    Disc,

    /// <summary>At the radius in the x-z plane, flying straight outward whatever the spread.</summary>
    Ring,
}

// Lengths are in the object's units, so scaling the object scales the effect.
public sealed partial class ParticleEmitter
{
    /// <summary>Particles thrown out at once on each start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds from the start for which the rate applies.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds that a particle lives.</summary>
    public float Lifetime { get; set; } = 1;

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; }

    /// <summary>Units a second at birth.</summary>
    public float Speed { get; set; } = 2;

    /// <summary>Degrees by which a particle may stray from the object's up axis; 180 is every direction.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>Downward acceleration; a negative one makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the speed of birth dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share by which lifetime, speed and size may fall short of their settings.</summary>
    public float Variation { get; set; } = 0.35f;

    /// <summary>A disc's or sprite's width, or a mesh's scale.</summary>
    public float StartSize { get; set; } = 0.5f;

    public float EndSize { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Without one the start colour stays; discs and sprites fade out at the end either way.</summary>
    public Color? EndColor { get; set; }

    /// <summary>For discs and sprites: from 0, covering like smoke, to 1, adding light like a spark.</summary>
    public float Glow { get; set; }

    /// <summary>Draws each particle as this small tumbling mesh instead of a soft disc.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Draws each particle as this sprite instead of a soft disc.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The fastest that a mesh tumbles, in degrees a second.</summary>
    public float Spin { get; set; } = 360;

    /// <summary>Whether particles stay where they were born, as a trail does; otherwise they move with the object.</summary>
    public bool UsesWorldSpace { get; set; } = true;
}
