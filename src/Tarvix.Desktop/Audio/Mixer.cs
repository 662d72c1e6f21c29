namespace Tarvix.Desktop;

/// <summary>Turns what the game plays into stereo samples. The game's thread follows, the device's thread mixes.</summary>
public sealed class Mixer
{
    private const int MostVoices = 24;
    private const int MostVoicesOfOneClip = 4;
    private const float PauseRampStep = 1 / (0.03f * AudioClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<AudioClip, int> _heardOfClip = [];
    private readonly Limiter _limiter = new();
    private long _lastNumber;
    private float _pauseGain = 1;

    /// <summary>Takes over the state after a frame. A voice waits until someone has rendered its clip.</summary>
    public void Follow(IReadOnlyList<Playback> playing)
    {
        lock (_lock)
        {
            var firstNew = _voices.Count;
            for (var i = 0; i < playing.Count; i++)
            {
                if (playing[i].Number <= _lastNumber)
                    continue;
                _lastNumber = playing[i].Number;
                if (!Doubles(playing[i], firstNew))
                    _voices.Add(new Voice(playing[i]));
            }

            // Loops come first, so that a fight never crowds out the music.
            _heardOfClip.Clear();
            Admit(loops: false, Admit(loops: true, MostVoices));
        }
    }

    /// <summary>Fills the buffer with left and right samples in turn. Paused, it fades out and the voices stand still.</summary>
    public void Mix(Span<float> stereo, bool paused = false)
    {
        stereo.Clear();
        if (paused && _pauseGain == 0)
            return;
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(stereo);
            _voices.RemoveAll(static voice => voice.IsFinished);
        }
        _limiter.Apply(stereo);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            _pauseGain = Math.Clamp(_pauseGain + (paused ? -PauseRampStep : PauseRampStep), 0, 1);
            stereo[i] *= _pauseGain;
            stereo[i + 1] *= _pauseGain;
        }
    }

    // The same effect twice in one frame would only sound as one, twice as loud.
    private bool Doubles(Playback playback, int firstNew)
    {
        for (var i = firstNew; i < _voices.Count && !playback.Loops; i++)
        {
            var other = _voices[i].Playback;
            if (other.Clip == playback.Clip && other.Source == playback.Source && other.Volume >= playback.Volume)
                return true;
        }
        return false;
    }

    // Lets the newest voices of one kind be heard, and returns the room that is left.
    private int Admit(bool loops, int room)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var playback = _voices[i].Playback;
            if (playback.Loops != loops)
                continue;
            var ofClip = _heardOfClip.GetValueOrDefault(playback.Clip);
            var heard = room > 0 && ofClip < MostVoicesOfOneClip && playback.Volume > 0 && !playback.WasStopped;
            _voices[i].Follow(heard);
            if (!heard)
                continue;
            _heardOfClip[playback.Clip] = ofClip + 1;
            room--;
        }
        return room;
    }
}
