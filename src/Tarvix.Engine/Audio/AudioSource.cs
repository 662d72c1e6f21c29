namespace Tarvix.Engine;

/// <summary>Plays one clip of its own, and any number of one-shots over it. Its place in the world is not heard.</summary>
public sealed class AudioSource : SceneComponent
{
    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, 4); } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>Switched off while playing, it lets the clip run to its end.</summary>
    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Plays the clip each time the source becomes active, the first time included.</summary>
    public bool PlayOnActivation { get; set; }

    /// <summary>True while its clip or one of its one-shots lasts.</summary>
    public bool IsPlaying => Audio.IsPlaying(this);

    private static AudioSystem Audio => Host.Current.System<AudioSystem>();

    /// <summary>Plays the clip from its start. An inactive source plays nothing.</summary>
    public void Play()
    {
        Audio.Stop(this, oneShotsToo: false);
        if (IsActive && Clip is not null)
            Audio.Start(this, Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsActive)
            Audio.Start(this, clip, volumeScale, isOneShot: true);
    }

    /// <summary>Stops the clip. One-shots ring out, so the click that ends a loop is still heard.</summary>
    public void Stop() => Audio.Stop(this, oneShotsToo: false);

    /// <summary>Takes over how the other source sounds, but not what it plays or when.</summary>
    public void CopySettingsFrom(AudioSource other) =>
        (Volume, Pitch, Pan, Mute) = (other.Volume, other.Pitch, other.Pan, other.Mute);

    protected override void OnActivated()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void OnDeactivated() => Audio.Stop(this, oneShotsToo: true);
}
