namespace Tarvix.Engine;

/// <summary>How a curve travels to a key from the one before.</summary>
public enum Ease
{
    /// <summary>Flows through the keys without overshooting, and comes to rest where it turns or ends.</summary>
    Smooth,

    Linear,

    /// <summary>Gathers speed and hits the key, like a blow or a fall.</summary>
    In,

    /// <summary>Starts at speed and settles.</summary>
    Out,

    /// <summary>Shoots a little past the key and comes back, like a pop.</summary>
    Overshoot,

    /// <summary>Keeps the earlier value, then jumps.</summary>
    Step,
}

/// <summary>A point of a curve, written <c>(time, value)</c>, <c>(time, value, ease)</c> or as a bare value.</summary>
/// <remarks>Bare values take their times from their places in the list, spread evenly from start to end.</remarks>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    private const int WaveKeysPerCycle = 24;

    internal bool IsTimed => !float.IsNaN(Time);

    public static implicit operator Key(float value) => new(float.NaN, value);

    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>A steady change from start to end, such as a wheel's turn.</summary>
    public static Key[] Ramp(float from, float to) => [from, new Key(float.NaN, to, Ease.Linear)];

    /// <summary>A sine that loops without a seam; a phase of 0.5 gives the other leg.</summary>
    public static Key[] Wave(float amplitude, int cycles = 1, float phase = 0, float around = 0) =>
    [
        .. Enumerable.Range(0, cycles * WaveKeysPerCycle + 1).Select(i =>
            new Key(float.NaN, around + amplitude * MathF.Sin(((float)i / WaveKeysPerCycle + phase) * MathF.Tau), Ease.Linear)),
    ];
}
