namespace Tarvix.Engine;

/// <summary>The stereo canvas that a clip's recipe plays on. Times are in seconds; the result is the same every time.</summary>
public sealed class Synth
{
    private const int Rate = AudioClip.SampleRate;
    private const int EndFadeFrames = Rate / 10;

    // A high-pass far below hearing, at 15 Hz, takes away any offset, which would only cost headroom.
    private const float OffsetKept = 1 - 2 * MathF.PI * 15 / Rate;

    private readonly bool _seamless;
    private readonly float[] _stereo;
    private readonly float[] _reverbSend;

    // Music repeats its notes, so each is synthesised once.
    private readonly Dictionary<(Instrument, float Frequency, float Length), float[]> _notes = [];

    internal Synth(float length, bool seamless)
    {
        Length = length;
        _seamless = seamless;
        _reverbSend = new float[(int)Math.Round((double)length * Rate)];
        _stereo = new float[_reverbSend.Length * 2];
    }

    public float Length { get; }

    /// <summary>Beats a minute, for sequences.</summary>
    public float Tempo { get; set; } = 120;

    /// <summary>How long the reverb rings.</summary>
    public float ReverbTime { get; set; } = 1.6f;

    /// <summary>The clip's own seeded random source.</summary>
    public Random Random { get; } = new(1);

    /// <summary>Plays one note, at the instrument's own frequency unless one is given. Its release follows the length.</summary>
    public void Play(Instrument instrument, float at, float length, float? frequency = null, float volume = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        var key = (instrument, Frequency: frequency ?? instrument.Frequency, length);
        if (!_notes.TryGetValue(key, out var note))
            _notes[key] = note = NoteRenderer.Render(instrument, key.Frequency, length, Random);

        var (right, left) = MathF.SinCos((instrument.Pan + 1) * MathF.PI / 4);
        var (gain, send) = (volume * instrument.Volume, instrument.Reverb);
        var frame = (int)Math.Round((double)at * Rate);
        foreach (var sample in note)
        {
            if (frame >= _reverbSend.Length)
            {
                if (!_seamless)
                    break;
                frame %= _reverbSend.Length;
            }
            _stereo[2 * frame] += sample * gain * left;
            _stereo[2 * frame + 1] += sample * gain * right;
            _reverbSend[frame++] += sample * gain * send;
        }
    }

    /// <summary>Plays notes such as <c>"C4 Eb4 G4! - | C4+F#4 . x x?"</c> and returns the time at which they end.</summary>
    /// <remarks>
    /// Each word takes one step. <c>-</c> holds the note before, <c>.</c> rests, <c>+</c> joins a chord, <c>x</c> is a hit
    /// at the instrument's own frequency, a closing <c>!</c> or <c>?</c> plays louder or softer, and <c>|</c> is for the eye.
    /// </remarks>
    /// <param name="step">In beats.</param>
    /// <param name="transpose">In semitones.</param>
    public float Sequence(Instrument instrument, string notes, float step = 0.5f, float at = 0, int times = 1, int transpose = 0)
    {
        var entries = Notation.Parse(notes, out var steps);
        var seconds = step * 60 / Tempo;
        var ratio = MathF.Pow(2, transpose / 12f);
        for (var round = 0; round < times; round++)
        {
            foreach (var entry in entries)
            {
                var start = at + (round * steps + entry.Start) * seconds;
                foreach (var frequency in entry.Frequencies)
                    Play(instrument, start, entry.Length * seconds, (frequency ?? instrument.Frequency) * ratio, entry.Volume);
            }
        }
        return at + times * steps * seconds;
    }

    internal short[] Finish(float peak)
    {
        // Every note is in the canvas by now, and its samples are only garbage.
        _notes.Clear();
        Reverb.Add(_reverbSend, _stereo, ReverbTime, _seamless);
        RemoveOffset();
        if (!_seamless)
            FadeEnd();

        var loudest = 1e-6f;
        foreach (var sample in _stereo)
            loudest = Math.Max(loudest, Math.Abs(sample));
        // Rounded to whole steps, a sample that is not a number would pass for silence.
        if (!float.IsFinite(loudest))
            throw new InvalidOperationException("The recipe made samples that are not numbers.");

        var scale = peak / loudest * short.MaxValue;
        var samples = new short[_stereo.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(_stereo[i] * scale);
        return samples;
    }

    // A loop is filtered twice over, so that its start follows on from its end.
    private void RemoveOffset()
    {
        for (var channel = 0; channel < 2; channel++)
        {
            var (before, filtered) = (0f, 0f);
            for (var pass = _seamless ? 0 : 1; pass < 2; pass++)
            {
                for (var i = channel; i < _stereo.Length; i += 2)
                {
                    (before, filtered) = (_stereo[i], _stereo[i] - before + OffsetKept * filtered);
                    if (pass == 1)
                        _stereo[i] = filtered;
                }
            }
        }
    }

    // Whatever still rings at the end dies away smoothly rather than stopping short.
    private void FadeEnd()
    {
        var frames = Math.Min(EndFadeFrames, _reverbSend.Length / 5);
        for (var i = 0; i < frames; i++)
        {
            var gain = 0.5f - 0.5f * MathF.Cos(MathF.PI * i / frames);
            _stereo[^(2 * i + 1)] *= gain;
            _stereo[^(2 * i + 2)] *= gain;
        }
    }
}
