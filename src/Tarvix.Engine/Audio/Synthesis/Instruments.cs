/*
 * Builds its instruments once, when the class is first used, and hands out the same immutable
 * records each time. Initialisers run from top to bottom and some start from an earlier
 * instrument, so Kick must stay above Tom, Tom above Snare and Hat above Cymbal. The filter
 * methods return changed copies and can be chained after any instrument.
 */
namespace Tarvix.Engine;

/// <summary>Ready instruments, to play as they are or to start from.</summary>
public static class Instruments
{
    public static Instrument Bell { get; } = new(Waveform.Fm)
    { FmRatio = 3.5f, FmDepth = 1.4f, Decay = 1.6f, Sustain = 0, Release = 1, Volume = 0.6f, Reverb = 0.35f };

    public static Instrument Marimba { get; } = new(Waveform.Fm)
    { FmRatio = 4, FmDepth = 0.9f, Decay = 0.5f, Sustain = 0, Release = 0.3f, Volume = 0.8f };

    /// <summary>
    /// Sustain stays at 1, so a held note dies away only as the string itself does.
    /// </summary>
    public static Instrument Harp { get; } = new(Waveform.Pluck) { Attack = 0.002f, Release = 0.7f, Reverb = 0.3f };

    public static Instrument Flute { get; } = new(Waveform.Triangle)
    { Attack = 0.05f, Sustain = 0.75f, Release = 0.14f, Vibrato = 0.1f, Volume = 0.5f, Reverb = 0.35f };

    public static Instrument Strings { get; } = new Instrument(Waveform.Saw)
    { Attack = 0.35f, Release = 0.6f, Detune = 0.1f, Volume = 0.25f, Reverb = 0.45f }.LowPass(1300);

    /// <summary>
    /// The cutoff rises here, so each note opens from dull to bright in 0.08 s.
    /// </summary>
    public static Instrument Horn { get; } = new Instrument(Waveform.Saw)
    { Attack = 0.03f, Sustain = 0.7f, Release = 0.15f, Detune = 0.04f, Volume = 0.6f, Reverb = 0.3f }.LowPass(500, 2000, 0.08f);

    public static Instrument Bass { get; } = new Instrument(Waveform.Square)
    { Decay = 0.8f, Sustain = 0.4f, Release = 0.1f, Volume = 0.45f, Reverb = 0.02f }.LowPass(700, 260);

    /// <summary>
    /// The sweep takes 150 Hz down to 150 × 2^(-19/12), about 50 Hz.
    /// </summary>
    public static Instrument Kick { get; } = new(Waveform.Sine)
    { Frequency = 150, Sweep = -19, SweepTime = 0.07f, Attack = 0.001f, Sustain = 0, Release = 0.25f, Reverb = 0.03f };

    public static Instrument Tom { get; } = Kick with { Frequency = 170, Sweep = -7, Decay = 0.5f, Reverb = 0.2f };

    /// <summary>
    /// Noise ignores the frequency, but the layer is rendered at it: the tom here starts at 230 Hz,
    /// not at its own 170. The band-pass shapes the noise alone.
    /// </summary>
    public static Instrument Snare { get; } = new Instrument(Waveform.Noise)
    {
        Frequency = 230,
        Attack = 0.001f,
        Decay = 0.2f,
        Sustain = 0,
        Release = 0.2f,
        Volume = 0.6f,
        Layer = Tom with { Decay = 0.12f, Volume = 0.6f },
    }.BandPass(2600);

    public static Instrument Hat { get; } = new Instrument(Waveform.Noise)
    { Attack = 0.001f, Decay = 0.07f, Sustain = 0, Volume = 0.2f }.HighPass(7000);

    public static Instrument Cymbal { get; } = Hat.HighPass(4500) with { Decay = 1.6f, Release = 1.4f, Reverb = 0.3f };

    /// <summary>
    /// Replaces all four filter settings together, so a glide that the instrument had before is
    /// dropped unless it is given again. Resonance is kept.
    /// </summary>
    public static Instrument LowPass(this Instrument instrument, float from, float? to = null, float seconds = 0.2f) =>
        instrument with { Filter = FilterKind.LowPass, Cutoff = from, CutoffEnd = to, FilterTime = seconds };

    public static Instrument BandPass(this Instrument instrument, float from, float? to = null, float seconds = 0.2f) =>
        instrument.LowPass(from, to, seconds) with { Filter = FilterKind.BandPass };

    public static Instrument HighPass(this Instrument instrument, float from, float? to = null, float seconds = 0.2f) =>
        instrument.LowPass(from, to, seconds) with { Filter = FilterKind.HighPass };
}
