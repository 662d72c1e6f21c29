/*
 * Builds the clips for buttons, building, research, summoning and the outcome of battles, each as
 * a recipe that layers note sequences on a Synth. In a sequence every word takes one step, holds
 * and rests included, so layers meet only where their word counts and step lengths agree. Some
 * layers instead get a start time written by hand, which must be changed along with the steps it
 * matches. Knock, Glitter and Swell are shared between recipes and adapted by copying.
 */
using static Tarvix.Engine.Instruments;

namespace Tarvix.Game.Content;

/// <summary>The sounds of the town and the screens, in G like the town's music so that they never clash with it.</summary>
public static class Jingles
{
    /// <summary>
    /// The "x" words that play it name no pitch, so Frequency gives it one.
    /// </summary>
    private static readonly Instrument Knock =
        Tom with { Frequency = 420, Sweep = -9, SweepTime = 0.02f, Decay = 0.08f, Layer = Hat };
    private static readonly Instrument Glitter = Bell with { FmRatio = 2, FmDepth = 0.7f, Decay = 0.7f, Reverb = 0.5f };
    private static readonly Instrument Swell =
        new Instrument(Waveform.Noise) { Attack = 0.3f, Release = 0.3f, Volume = 0.25f, Resonance = 2 }
            .BandPass(500, 5000, 0.5f);

    public static readonly AudioClip Click = new("click", 0.14f, peak: 0.4f, recipe: synth =>
        synth.Play(Marimba with { Decay = 0.1f, Release = 0.06f, Sweep = 5, SweepTime = 0.03f, Reverb = 0 }, 0, 0.05f, 587));

    public static readonly AudioClip Built = new("built", 1.8f, synth =>
    {
        // Each Sequence returns the time at which it ends, so the three parts follow one another:
        // three knocks, three rising notes, then the chord.
        var at = synth.Sequence(Knock, "x x? x", 0.22f);
        at = synth.Sequence(Marimba, "G4 B4 D5", 0.16f, at);
        synth.Sequence(Glitter, "G5+B5+D6", 1, at);
    }, peak: 0.6f);

    public static readonly AudioClip Unlocked = new("unlocked", 4, synth =>
    {
        // Both lines last eight beats: sixteen words of half a beat here, two of four beats below.
        synth.Sequence(Glitter, "G5! B5 D6 G6! . D6? G6? . | E6? . B5? . D6? . . .");
        synth.Sequence(Strings, "G4+B4+D5 G4+B4+E5", 4);
    }, seamless: true, peak: 0.35f);

    public static readonly AudioClip Won = new("won", 3.4f, synth =>
    {
        synth.Sequence(Horn, "D4 G4 B4 D5! - B4 D5 - - G5! - - - - -", 0.28f);
        synth.Sequence(Horn with { Volume = 0.35f }, ". . . G4+B4 - . F#4+A4 - - B4+D5+G3 - - - - -", 0.28f);
        synth.Sequence(Snare, "x? x? x? x . . x x? x? x!", 0.28f);
        // The climax is the tenth word of the Horns and the Snare, after nine steps of 0.28, or
        // 2.52 beats. At half a second to the beat that is 1.26 seconds, so a new step length
        // needs a new start here.
        synth.Sequence(Cymbal, "x?", 1, at: 1.26f);
        synth.Sequence(Glitter, "G5 B5 D6 G6 B6", 0.16f, at: 1.3f);
    });

    public static readonly AudioClip Lost = new("lost", 3.4f, synth =>
    {
        synth.Sequence(Horn.LowPass(500, 900), "B3 A3 G3 F#3 E3 - -", 0.7f);
        synth.Sequence(Strings, "E3+G3 B2+D#3 E2+B2+G3 -", 1.3f);
        // The last stroke is the fifth word, as is the Horn's low E3, so both fall after 2.8
        // beats.
        synth.Sequence(Tom with { Frequency = 90 }, "x . . . x!", 0.7f);
    }, peak: 0.55f);

    public static readonly AudioClip WarHorn = new("war horn", 2.4f, synth =>
    {
        synth.Sequence(Horn with { Attack = 0.07f, Reverb = 0.5f }, "E3 - B3! - - - - -", 0.35f);
        synth.Sequence(Horn with { Volume = 0.3f }, "E2 - E3 - - - - -", 0.35f);
        synth.Sequence(Tom with { Frequency = 110 }, "x x? x! . . x? x? x!", 0.35f);
    });

    public static readonly AudioClip ResearchBegins = new("research begins", 1.6f, synth =>
    {
        synth.Sequence(Harp, "E4 G4 A4 B4 D5 E5 G5 A5", 0.12f);
        synth.Play(Swell, 0, 0.4f);
    }, peak: 0.5f);

    public static readonly AudioClip Researched = new("researched", 2.4f, synth =>
    {
        synth.Sequence(Glitter, "C5 E5 G5 B5 D6+G6! - -", 0.22f);
        // One step here is four of the Glitter's (4 x 0.22 = 0.88), so the second chord enters
        // with its fifth word, D6+G6.
        synth.Sequence(Strings with { Attack = 0.1f }, "C4+G4 G4+B4+D5 -", 0.88f);
    }, peak: 0.55f);

    public static readonly AudioClip Summon = new("summon", 1.6f, synth =>
    {
        synth.Sequence(Horn, "G3 D4 G4+B4! - -", 0.25f);
        synth.Sequence(Snare, "x? x? x", 0.25f);
        synth.Sequence(Glitter, "D6 G6", 0.2f, at: 0.25f);
    }, peak: 0.55f);

    public static readonly AudioClip Powerup = new("powerup", 1.3f, synth =>
    {
        // The note lasts only 0.25, so Swell's own attack of 0.3 would not reach its full volume.
        synth.Play(Swell with { Attack = 0.12f }, 0, 0.25f);
        synth.Play(Horn with { Sweep = 12, SweepTime = 0.22f }, 0, 0.35f, 196);
        // The Kick and the Glitter wait for 0.22, the moment at which the Horn's sweep arrives.
        synth.Play(Kick, 0.22f, 0.1f);
        synth.Sequence(Glitter, "G5 D6 G6", 0.12f, at: 0.22f);
    }, peak: 0.6f);
}
