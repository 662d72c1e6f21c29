using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvix.Desktop;

/// <summary>Plays one game on the default sound device, or not at all when there is none.</summary>
/// <remarks>The sound fades out by itself when the updates stop, and goes on from there when they return.</remarks>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int StallMilliseconds = 500, FadeOutMilliseconds = 120;
    // Seconds from which a clip is a tune.
    private const float ShortestTune = 10;

    private readonly Mixer _mixer = new();
    private readonly float[] _buffer = new float[1024];
    private readonly HashSet<AudioClip> _requested = [];
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private long _audibleUntil;
    private bool _isResting;

    public AudioOutput()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        _self = GCHandle.Alloc(this);
        OpenDevice();
    }

    /// <summary>To be called after each of the game's frames.</summary>
    public void Update(Host host)
    {
        if (_isResting)
            OpenDevice();
        if (_stream is null)
            return;
        var playing = host.System<AudioSystem>().Playing;
        for (var i = 0; i < playing.Count; i++)
        {
            if (_requested.Add(playing[i].Clip))
                RenderInBackground(playing[i].Clip, host.Platform.Log);
        }
        _mixer.Follow(playing);
        Volatile.Write(ref _audibleUntil, host.IsPaused ? 0 : Environment.TickCount64 + StallMilliseconds);
    }

    /// <summary>Fades out and lets go of the device until the next update: even playing silence keeps a thread busy.</summary>
    public void Pause()
    {
        if (_stream is null)
            return;
        Volatile.Write(ref _audibleUntil, 0);
        Thread.Sleep(FadeOutMilliseconds);
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _isResting = true;
    }

    public void Dispose()
    {
        if (!_self.IsAllocated)
            return;
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void OpenDevice()
    {
        _isResting = false;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_self));
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    // A thread each, so that a click never queues behind the music.
    private static void RenderInBackground(AudioClip clip, ILogSink log) => Task.Factory.StartNew(() =>
    {
        try
        {
            // A tune needs tens of megabytes while it is made.
            if (clip.Length < ShortestTune)
                clip.Render();
            else
                HeavyWork.Run(() => clip.Render());
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Error, $"The sound '{clip}' could not be made.", error);
        }
    }, TaskCreationOptions.LongRunning);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(self).Target!;
        var paused = Environment.TickCount64 > Volatile.Read(ref output._audibleUntil);
        var bytes = output._buffer.Length * sizeof(float);
        for (; bytesWanted > 0; bytesWanted -= bytes)
        {
            output._mixer.Mix(output._buffer, paused);
            fixed (float* samples = output._buffer)
                SDL_PutAudioStreamData(stream, (nint)samples, bytes);
        }
    }
}
