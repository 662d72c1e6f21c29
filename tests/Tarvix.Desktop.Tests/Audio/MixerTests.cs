/*
 * Checks the mixer by the samples it puts out. A source plays synthesised tones, and Listen runs
 * an engine frame, hands the playing sounds to the mixer and mixes 0.2 s. It returns a peak for
 * judging one step, and appends the left channel to _left for judging the joined signal at the
 * end. xUnit makes a new instance for each test, so _left starts empty.
 */
namespace Tarvix.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly EngineHarness _engine = new();
    private readonly Mixer _mixer = new();
    private readonly AudioSource _source = new SceneObject("Speaker").Spawn().Add<AudioSource>();
    private readonly List<float> _left = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void MutingPausingAndStoppingFallSilentWithoutAClick()
    {
        (_source.Clip, _source.Loop) = (Hum(), true);
        _source.Play();
        Assert.True(Listen() > 0.6f);
        _source.Mute = true;
        Assert.Equal(0, Listen());
        (_source.Mute, _source.Pitch) = (false, 1.3f);
        Assert.True(Listen() > 0.6f);
        Assert.Equal(0, Listen(paused: true));
        Assert.True(Listen() > 0.6f);
        _source.Stop();
        Assert.Equal(0, Listen());
        // _left holds the six blocks end to end, so a jump at the join between two of them counts
        // as a click too.
        Assert.True(_left.Zip(_left.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.02f);
    }

    /// <summary>
    /// One hum alone peaks above 0.6, so a hundred at once must be held down to stay in range. They
    /// last 0.25 s, so two blocks of 0.2 s outlast them and the third is silent.
    /// </summary>
    [Fact]
    public void AHeavyFightNeverClipsAndDiesAway()
    {
        for (var i = 0; i < 100; i++)
            _source.PlayOneShot(Hum());
        Listen();
        Listen();
        Assert.InRange(_left.Max(Math.Abs), 0.85f, 0.891f);
        Assert.Equal(0, Listen());
    }

    [Fact]
    public void ASuddenLoudEntryIsBroughtDownBeforeItArrivesAndKeepsItsShape()
    {
        var tone = new Instrument(Waveform.Sine) { Attack = 0.001f, Release = 0.05f, Reverb = 0 };
        for (var i = 0; i < 3; i++)
        {
            var blast = new AudioClip("Blast", 0.25f, synth => synth.Play(tone, 0, 0.2f, 100));
            blast.Render();
            _source.PlayOneShot(blast);
        }
        Listen();

        // A limiter that waits for the peak flattens the first crest against its ceiling, which sounds harsh. A crest of
        // this tone stays within half a percent of its top for 14 samples.
        var peak = _left.Max(Math.Abs);
        // run counts neighbouring samples within 0.5% of the peak and falls to 0 at any other;
        // longest keeps the highest count.
        var (run, longest) = (0, 0);
        foreach (var sample in _left)
            longest = Math.Max(longest, run = Math.Abs(sample) > 0.995f * peak ? run + 1 : 0);
        Assert.InRange(peak, 0.85f, 0.891f);
        Assert.InRange(longest, 10, 16);
    }

    private static AudioClip Hum()
    {
        var tone = new Instrument(Waveform.Sine) { Attack = 0.05f, Release = 0.05f, Reverb = 0 };
        var clip = new AudioClip("Hum", 0.25f, synth => synth.Play(tone, 0, 0.25f, 100), seamless: true);
        clip.Render();
        return clip;
    }

    // Runs a frame, and returns the peak of the next 0.2 s after the ramps have settled.
    private float Listen(bool paused = false)
    {
        _engine.Frame(0.2);
        _mixer.Follow(_engine.Host.System<AudioSystem>().Playing);
        var stereo = new float[2 * AudioClip.SampleRate / 5];
        _mixer.Mix(stereo, paused);
        _left.AddRange(stereo.Where((_, i) => i % 2 == 0));
        // The first 0.1 s is left out of the peak, as a change of volume may still be ramping
        // there; _left keeps it.
        return stereo.Skip(stereo.Length / 2).Max(Math.Abs);
    }
}
