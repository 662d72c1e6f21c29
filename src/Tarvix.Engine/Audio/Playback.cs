namespace Tarvix.Engine;

/// <summary>One sounding of a clip. It follows its source's settings for as long as it lasts.</summary>
public sealed class Playback
{
    private readonly float _volumeScale;
    private double _seconds;

    internal Playback(long number, AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        Number = number;
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
        _volumeScale = volumeScale;
    }

    /// <summary>Counts up from 1 in the order of starting.</summary>
    public long Number { get; }

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    /// <summary>0 while the source is muted.</summary>
    public float Volume => Source.Mute ? 0 : Source.Volume * _volumeScale;

    public bool Loops => Source.Loop && !IsOneShot;

    /// <summary>True when it was cut short, false when it plays or has run out.</summary>
    public bool WasStopped { get; internal set; }

    internal bool IsOneShot { get; }

    /// <summary>Returns false once the clip has run out.</summary>
    internal bool Advance(float seconds)
    {
        _seconds += seconds * Source.Pitch;
        if (Loops)
            _seconds %= Clip.Length;
        return _seconds < Clip.Length;
    }
}
