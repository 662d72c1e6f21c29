/*
 * Renders a note block by block: the oscillators add into an empty block, the filter reworks it,
 * and the envelope scales it last. Oscillators and filter carry their state from block to block,
 * so the blocks must be made in order. A layer is rendered the same way and mixed in at the end.
 * Volume, pan and reverb of the outer instrument are left to the caller.
 */
namespace Tarvix.Engine;

/// <summary>Turns one note into mono samples: oscillator, filter, envelope.</summary>
internal static class NoteRenderer
{
    private const float Rate = AudioClip.SampleRate;

    // Pitch, cutoff and level are worked out once in this many samples.
    private const int Block = 16;

    public static float[] Render(Instrument instrument, float frequency, float length, Random random)
    {
        // Rounds down to whole blocks and adds two, so the level reaches zero inside the array:
        // 4410 samples become 277 blocks, or 4432 samples.
        var samples = new float[((int)((length + instrument.Release) * Rate) / Block + 2) * Block];
        var first = new Oscillator(instrument, frequency, random);
        var detuned = instrument.Detune != 0 && instrument.Waveform is not (Waveform.Noise or Waveform.Pluck);
        var second = detuned ? new Oscillator(instrument, frequency, random) { Phase = 0.3f } : null;
        // Half the detuning, as one oscillator goes down by it and the other up.
        var spread = MathF.Pow(2, instrument.Detune / 24);
        var filter = new ResonantFilter();
        var level = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            // The time at the block's end, where the level is to arrive; the ramp below starts
            // from the level of the block before, so there is no jump between blocks.
            var time = (start + Block) / Rate;
            var wobble = MathF.Sin(MathF.Tau * instrument.WobbleRate * time);
            var semitones = instrument.Sweep * Progress(time, instrument.SweepTime) + instrument.Vibrato * wobble;
            var step = Math.Min(frequency * MathF.Pow(2, semitones / 12) / Rate, 0.45f);
            // Tremolo only lowers the level, to 1 - Tremolo at its deepest.
            var target = Envelope(instrument, time, length) * (1 - instrument.Tremolo * (1 + wobble) / 2);
            var block = samples.AsSpan(start, Block);

            first.Add(block, step / spread, level, detuned ? 0.6f : 1);
            second?.Add(block, step * spread, level, 0.6f);
            if (instrument.Filter != FilterKind.None)
                filter.Apply(block, instrument.Filter, Cutoff(instrument, time), instrument.Resonance);
            for (var i = 0; i < Block; i++)
                block[i] *= level + (target - level) * i / Block;
            level = target;
        }
        return instrument.Layer is { } layer ? Sum(samples, Render(layer, frequency, length, random), layer.Volume) : samples;
    }

    private static float Progress(float time, float duration) => time >= duration ? 1 : Math.Max(0, time) / duration;

    /// <summary>
    /// Glides by equal ratios, as pitch is heard: from 500 to 2000 Hz, halfway is 1000.
    /// </summary>
    private static float Cutoff(Instrument instrument, float time) => instrument.CutoffEnd is { } end
        ? instrument.Cutoff * MathF.Pow(end / instrument.Cutoff, Progress(time, instrument.FilterTime))
        : instrument.Cutoff;

    private static float Envelope(Instrument instrument, float time, float length)
    {
        // After one decay, e^-5 or 0.7% of the way down to the sustain level is left. The release
        // scales whatever level the decay has reached.
        var decays = Math.Max(0, time - instrument.Attack) / Math.Max(instrument.Decay, 0.001f);
        var held = instrument.Sustain + (1 - instrument.Sustain) * MathF.Exp(-5 * Math.Min(decays, 4));
        return Progress(time, instrument.Attack) * held * (1 - Progress(time - length, instrument.Release));
    }

    private static float[] Sum(float[] samples, float[] layer, float volume)
    {
        // The layer has its own release and may outlast the main sound.
        Array.Resize(ref samples, Math.Max(samples.Length, layer.Length));
        for (var i = 0; i < layer.Length; i++)
            samples[i] += layer[i] * volume;
        return samples;
    }
}
