namespace Tarvix.Desktop;

/// <summary>A playback inside the mixer, with the settings that it had after the last frame.</summary>
internal sealed class Voice(Playback playback)
{
    private const float RampStep = 1 / (0.02f * AudioClip.SampleRate);

    private double _position;
    private Vector2 _gain;
    private Vector2 _target;
    private float _pitch;
    private bool _stopped;

    public Playback Playback => playback;

    public bool Loops { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>A voice that is not to be heard fades out and keeps time.</summary>
    public void Follow(bool heard)
    {
        var pan = playback.Source.Pan;
        (Loops, _pitch, _stopped) = (playback.Loops, playback.Source.Pitch, playback.WasStopped);
        _target = heard ? playback.Volume * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) : Vector2.Zero;

        // A clip that plays once starts from silence by itself, and a ramp would blunt its attack.
        if (_position == 0 && !Loops)
            _gain = _target;
    }

    public void AddTo(Span<float> stereo)
    {
        var silent = _gain == Vector2.Zero && _target == Vector2.Zero;
        IsFinished |= _stopped && (silent || !playback.Clip.IsRendered);
        if (IsFinished || !playback.Clip.IsRendered)
            return;

        var samples = playback.Clip.Render();
        var frames = samples.Length / 2;
        if (silent)
        {
            Advance(stereo.Length / 2, frames);
            return;
        }
        for (var i = 0; i < stereo.Length && !IsFinished; i += 2)
        {
            var frame = (int)_position;
            var next = frame + 1 < frames ? frame + 1 : Loops ? 0 : frame;
            var between = (float)(_position - frame);
            _gain += Vector2.Clamp(_target - _gain, new Vector2(-RampStep), new Vector2(RampStep));
            var (a, b) = (2 * frame, 2 * next);
            stereo[i] += _gain.X * float.Lerp(AudioClip.Level(samples[a]), AudioClip.Level(samples[b]), between);
            stereo[i + 1] += _gain.Y * float.Lerp(AudioClip.Level(samples[a + 1]), AudioClip.Level(samples[b + 1]), between);
            Advance(1, frames);
        }
    }

    private void Advance(int steps, int frames)
    {
        _position += steps * _pitch;
        if (_position < frames)
            return;
        _position %= frames;
        IsFinished = !Loops;
    }
}
