/*
 * Tests sound without a loudspeaker. Playback is followed through the AudioSystem's list of
 * playing sounds, with clips whose synth callbacks do nothing. Synthesis is tested by rendering
 * clips and measuring their samples, or by expecting Render to fail.
 */
namespace Tarvix.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void ASourceKeepsRealTimeWithoutSynthesising()
    {
        using var engine = new EngineHarness();
        var audio = engine.Host.System<AudioSystem>();
        var (tune, click) = (new AudioClip("Tune", 1, _ => { }), new AudioClip("Click", 0.01f, _ => { }));
        var source = new SceneObject("Speaker").Spawn().Add(new AudioSource { Clip = tune, Loop = true, Pitch = 2 });
        GameTime.Scale = 0;

        source.Play();
        // At pitch 2 the tune lasts 0.5 s, so after 2.1 s it is 0.1 s into its fifth round. With
        // looping off it still plays at 0.4 s and has ended at 0.6 s, though game time stands
        // still.
        engine.Run(2.1);
        Assert.True(audio.IsAudible(tune));
        (source.Loop, source.Mute) = (false, true);
        engine.Run(0.3);
        Assert.True(source.IsPlaying && !audio.IsAudible(tune));
        engine.Run(0.2);
        Assert.False(source.IsPlaying || tune.IsRendered);

        source.Play();
        source.PlayOneShot(click);
        source.Stop();
        engine.Frame(0.3);
        // Stop ends the source's own clip but leaves the one-shot; destroying the owner ends that
        // too.
        Assert.Same(click, Assert.Single(audio.Playing).Clip);
        source.Owner.Destroy();
        Assert.Empty(audio.Playing);
    }

    [Theory]
    [InlineData(Waveform.Sine, "A4", 440)]
    [InlineData(Waveform.Triangle, "C4", 261.6)]
    [InlineData(Waveform.Saw, "F#3", 185)]
    [InlineData(Waveform.Square, "Bb4", 466.2)]
    [InlineData(Waveform.Pluck, "E5", 659.3)]
    public void NotesAreInTuneAndInTime(Waveform waveform, string note, double hertz)
    {
        // The low filter weakens the overtones, so that each cycle of the waveform rises through
        // zero just once.
        var instrument = new Instrument(waveform) { Reverb = 0 }.LowPass(100);
        var clip = new AudioClip("Note", 2, synth => synth.Sequence(instrument, $". {note} | - -", step: 1));
        var samples = Array.ConvertAll(clip.Render(), AudioClip.Level);

        const int second = 2 * AudioClip.SampleRate;
        // Samples alternate between two channels, so even indexes follow one of them. Counting its
        // rises from 0.75 s to 1.75 s gives the frequency in hertz.
        var cycles = Enumerable.Range(second * 3 / 4, second).Count(i => i % 2 == 0 && samples[i] < 0 && samples[i + 2] >= 0);
        Assert.InRange(cycles, hertz - 1.5, hertz + 1.5);
        Assert.True(samples.Take(second / 2).Max(Math.Abs) < 1e-6);
        Assert.Equal(0.7f, samples.Max(Math.Abs), 0.001f);
    }

    [Fact]
    public void ALoopSoundsLikeTheMiddleOfAnEndlessRepeat()
    {
        static float[] Loop(int times) => Array.ConvertAll(
            new AudioClip("Loop", times, synth => synth.Sequence(Instruments.Bell, "C4 . . E4+G4!", times: times), true).Render(),
            AudioClip.Level);

        var (once, thrice) = (Loop(1), Loop(3));
        // The single loop must match the second of three rounds, which already carries the fading
        // notes of the round before.
        Assert.True(once.Zip(thrice.Skip(once.Length), (a, b) => Math.Abs(a - b)).Max() < 0.001f);
    }

    /// <summary>
    /// The clip is built outside Assert.Throws, so the error has to come from Render.
    /// </summary>
    [Fact]
    public void AMistypedNoteIsReported() =>
        Assert.Throws<FormatException>(new AudioClip("Typo", 1, synth => synth.Sequence(Instruments.Harp, "C4 H4")).Render);

    [Fact]
    public void ANoteThatIsNotANumberIsReportedRatherThanSilenced() =>
        Assert.Throws<InvalidOperationException>(
            new AudioClip("Broken", 1, synth => synth.Play(Instruments.Harp, 0, 0.5f, frequency: float.NaN)).Render);
}
