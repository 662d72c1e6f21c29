namespace Tarvix.Engine;

/// <summary>The raw tone of an instrument.</summary>
public enum Waveform { Sine, Triangle, Saw, Square, Noise, Fm, Pluck }

/// <summary>Which side of its cutoff a filter lets through.</summary>
public enum FilterKind { None, LowPass, BandPass, HighPass }

/// <summary>How a note sounds. Times are in seconds and frequencies in hertz; vary a ready one by using <c>with</c>.</summary>
public sealed record Instrument(Waveform Waveform)
{
    public float Volume { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of the note goes to the reverb, from 0 to 1.</summary>
    public float Reverb { get; init; } = 0.15f;

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time after the attack in which the level all but reaches <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;

    /// <summary>The level of a held note, from 0 to 1.</summary>
    public float Sustain { get; init; } = 1;

    /// <summary>The fade that follows the note's length. Equal to the attack, it joins notes without a dip.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>The frequency of a hit that names no note.</summary>
    public float Frequency { get; init; } = 440;

    /// <summary>Semitones that the pitch glides, up or down, from the note over <see cref="SweepTime"/>.</summary>
    public float Sweep { get; init; }

    public float SweepTime { get; init; } = 0.1f;

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>How deep the level wavers, from 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>The rate of vibrato and tremolo.</summary>
    public float WobbleRate { get; init; } = 5;

    /// <summary>Thickens the tone with a second oscillator this many semitones off. Not for noise and plucks.</summary>
    public float Detune { get; init; }

    /// <summary>The modulator's frequency over the note's: whole numbers sound like reeds or wood, others like metal.</summary>
    public float FmRatio { get; init; } = 2;

    /// <summary>In radians at full level; the tone mellows as it fades.</summary>
    public float FmDepth { get; init; } = 2;

    public FilterKind Filter { get; init; }

    public float Cutoff { get; init; } = 2000;

    /// <summary>Where the cutoff glides to over <see cref="FilterTime"/>; null keeps it still.</summary>
    public float? CutoffEnd { get; init; }

    public float FilterTime { get; init; } = 0.2f;

    /// <summary>The filter's Q: 0.7 is flat, 10 whistles.</summary>
    public float Resonance { get; init; } = 0.7f;

    /// <summary>A second sound under every note. It shares this one's volume, pan and reverb.</summary>
    public Instrument? Layer { get; init; }
}
