namespace Tarvix.Engine;

/// <summary>The raw tone of one note. Steps and corners are rounded off, so high notes do not alias.</summary>
internal sealed class Oscillator(Instrument instrument, float frequency, Random random)
{
    private readonly PluckedString? _string = instrument.Waveform == Waveform.Pluck ? new(frequency, random) : null;
    private float _modulatorPhase;

    /// <summary>In cycles, from 0 up to 1.</summary>
    public float Phase { get; set; }

    /// <param name="step">Cycles per sample.</param>
    /// <param name="level">The envelope's level, which the depth of modulation follows.</param>
    public void Add(Span<float> block, float step, float level, float gain)
    {
        foreach (ref var sample in block)
        {
            var opposite = Wrap(Phase + 0.5f);
            sample += gain * instrument.Waveform switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * Phase),
                Waveform.Triangle => 1 - 4 * Math.Abs(Phase - 0.5f) + 8 * step * (Corner(Phase, step) - Corner(opposite, step)),
                Waveform.Saw => 2 * Phase - 1 - Edge(Phase, step),
                Waveform.Square => (Phase < opposite ? 1 : -1) + Edge(Phase, step) - Edge(opposite, step),
                Waveform.Noise => 2 * random.NextSingle() - 1,
                Waveform.Fm => Modulated(step, level),
                _ => _string!.Next(step),
            };
            Phase = Wrap(Phase + step);
        }
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    // What a band-limited step of height 2 at phase 0 differs by from a sharp one.
    private static float Edge(float phase, float step)
    {
        var near = Nearness(phase, step);
        return phase < 0.5f ? -near * near : near * near;
    }

    // The same for a change of slope by 1 per sample.
    private static float Corner(float phase, float step)
    {
        var near = Nearness(phase, step);
        return near * near * near / 6;
    }

    private static float Nearness(float phase, float step)
    {
        var distance = phase < 0.5f ? phase : 1 - phase;
        return distance < step ? 1 - distance / step : 0;
    }

    private float Modulated(float step, float level)
    {
        _modulatorPhase = Wrap(_modulatorPhase + step * instrument.FmRatio);
        return MathF.Sin(MathF.Tau * Phase + instrument.FmDepth * level * MathF.Sin(MathF.Tau * _modulatorPhase));
    }
}
