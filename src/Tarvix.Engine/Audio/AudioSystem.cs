namespace Tarvix.Engine;

/// <summary>What the game is playing. It keeps time by the frames, whatever the time scale, with or without a device.</summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<Playback> _playing = [];
    private long _lastNumber;
    private long _lastShown;

    public event Action<Playback>? Started;

    /// <summary>Oldest first, muted ones included. Even the shortest clip is listed after one frame at least.</summary>
    public IReadOnlyList<Playback> Playing => _playing;

    public bool IsAudible(AudioClip clip) => _playing.Exists(each => each.Clip == clip && each.Volume > 0);

    internal void Start(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        var playback = new Playback(++_lastNumber, source, clip, volumeScale, isOneShot);
        _playing.Add(playback);
        Started?.Invoke(playback);
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var playback in _playing)
        {
            if (playback.Source == source)
                return true;
        }
        return false;
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Source != source || (_playing[i].IsOneShot && !oneShotsToo))
                continue;
            _playing[i].WasStopped = true;
            _playing.RemoveAt(i);
        }
    }

    protected internal override void Update()
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Number <= _lastShown && !_playing[i].Advance(GameTime.RealDelta))
                _playing.RemoveAt(i);
        }
        _lastShown = _lastNumber;
    }
}
