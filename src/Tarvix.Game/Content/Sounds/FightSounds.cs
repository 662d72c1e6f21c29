/*
 * Builds the attack sounds as AudioClips, each from a name, a length in seconds, a recipe that
 * plays notes on a Synth, and a peak. The recipes adapt shared instruments through "with", which
 * copies, so a change made for one sound does not reach another. Their layers overlap because each
 * call has its own start. Air and Bone stay above the clips because static fields are set in
 * textual order. SoundPlayer hands the clips to the SoundManager.
 */
using static Tarvix.Engine.Instruments;

namespace Tarvix.Game.Content;

/// <summary>The sounds of a fight: short, soft and not too bright, because dozens of them play at once.</summary>
public static class FightSounds
{
    /// <summary>
    /// With no sustain this is a puff, 0.03 up and 0.22 down, however long its note. Each use adds
    /// its own filter.
    /// </summary>
    private static readonly Instrument Air = new(Waveform.Noise) { Attack = 0.03f, Decay = 0.22f, Sustain = 0, Resonance = 2.5f };
    private static readonly Instrument Bone = Marimba with { Decay = 0.06f, Release = 0.04f, FmRatio = 2.7f, FmDepth = 2 };

    public static readonly AudioClip Launch = new("launch", 0.35f, synth =>
    {
        synth.Play(Air.BandPass(2000, 600, 0.18f), 0, 0.2f);
        synth.Play(Harp with { Volume = 0.35f, Release = 0.08f, Reverb = 0.05f }, 0, 0.04f, 196);
    }, peak: 0.32f);

    public static readonly AudioClip Frost = new("frost", 0.9f, synth =>
    {
        synth.Sequence(Bell with { Decay = 0.4f, Release = 0.3f, FmDepth = 0.9f }, "B5 G5 D5", 0.08f);
        synth.Play(Air.BandPass(4500, 2200), 0, 0.3f, volume: 0.35f);
    }, peak: 0.55f);

    public static readonly AudioClip Lightning = new("lightning", 1, synth =>
    {
        var hum = new Instrument(Waveform.Saw) { Attack = 0.1f, Release = 0.1f, Tremolo = 0.6f, WobbleRate = 23, Volume = 0.3f };
        synth.Play(hum.BandPass(700), 0, 1, 98);
        // The starts are random within the clip's one second, and the volume cycles through 1, 2
        // and 3, so each occurs twelve times.
        for (var i = 0; i < 36; i++)
            synth.Play(Hat.BandPass(2200) with { Decay = 0.03f }, synth.Random.NextSingle(), 0.02f, volume: 1 + i % 3);
    }, seamless: true, peak: 0.22f);

    public static readonly AudioClip Heave = new("heave", 0.6f, synth =>
    {
        synth.Play(Air.BandPass(250, 700), 0, 0.3f);
        synth.Play(Tom with { Frequency = 110 }, 0.05f, 0.2f);
    }, peak: 0.5f);

    public static readonly AudioClip TowerBolt = new("tower bolt", 0.5f, synth =>
    {
        synth.Play(Marimba with { Sweep = -17, SweepTime = 0.14f, Decay = 0.25f, FmRatio = 1.5f }, 0, 0.15f, 988);
        synth.Play(Air.BandPass(3500, 1200), 0, 0.12f, volume: 0.4f);
    }, peak: 0.32f);

    public static readonly AudioClip Drain = new("drain", 1.2f, synth =>
    {
        var gulp = new Instrument(Waveform.Sine) { Sweep = 9, SweepTime = 0.12f, Decay = 0.2f, Sustain = 0 };
        // Eight words of 0.3 beat make 2.4 beats, which fill the 1.2 seconds at 120 beats a
        // minute. No tempo is set here, so the synth's own applies.
        synth.Sequence(gulp, "G3 B3? A3 D4? G3 C4? B3 E4?", 0.3f);
        synth.Play(new Instrument(Waveform.Noise) { Attack = 0.2f, Release = 0.2f, Volume = 0.25f }.BandPass(900), 0, 1.2f);
    }, seamless: true, peak: 0.25f);

    public static readonly AudioClip Fire = new("fire", 0.9f, synth =>
    {
        // The brackets are needed, since a method call cannot directly follow a "with" block.
        synth.Play((Air with { Attack = 0.08f, Decay = 0.7f, Resonance = 1 }).LowPass(2400, 400, 0.6f), 0, 0.6f);
        synth.Play(Bass with { Sweep = -5, SweepTime = 0.4f, Tremolo = 0.7f, WobbleRate = 30, Volume = 0.2f }, 0, 0.35f, 98);
    }, peak: 0.28f);

    public static readonly AudioClip Bite = new("bite", 0.3f, synth => synth.Sequence(Bone, "D4? G3!", 0.14f), peak: 0.4f);

    public static readonly AudioClip Rattle =
        new("rattle", 0.35f, synth => synth.Sequence(Bone, "A5 F5? B5 G5?", 0.08f), peak: 0.3f);
}
