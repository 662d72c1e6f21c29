/*
 * Composes the town's waltz and the wave's march-like track from note strings and chord names.
 * Pattern turns a list of chords into one bar each, and the Synth plays these bars under a melody.
 * All parts of a section must last equally long, and each clip's length is worked out apart from
 * its composer, so a change in bars, phrases or tempo has to be made in both. Chords stays above
 * the clips, as static fields are set in textual order.
 */
using static Tarvix.Engine.Instruments;

namespace Tarvix.Game.Content;

/// <summary>The two looping tracks.</summary>
public static class Music
{
    private const float TownTempo = 100, WaveTempo = 132;

    // The town's tune is a waltz of eight-bar phrases, a word to the half beat.
    private const string Verse = """
        B4 - - A4 G4 - | D5 - - - B4 - | C5 - - D5 E5 - | D5 - - - . . |
        E5 - - D5 B4 - | C5 - - B4 G4 - | A4 - - B4 C5 - | A4 - - - . .
        """;

    private const string Answer = """
        B4 - - A4 G4 - | D5 - - - G5 - | E5 - - F#5 G5 - | D5 - - - B4 - |
        C5 - E5 - A5 - | G5 - D5 - B4 - | A4 - - B4 A4 - | G4 - - - . .
        """;

    private const string Bridge = """
        E5 - - - G5 - | F#5 - - E5 D5 - | E5 - - - C5 - | B4 - - - D5 - |
        C5 - - B4 A4 - | B4 - - D5 G5 - | E5 - - D5 C5 - | D5 - - - . .
        """;

    /// <summary>
    /// Pattern puts a chord's notes into {0} to {4} by their position, so each entry needs five,
    /// bass first. A chord name that is missing here throws when a track is composed.
    /// </summary>
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["G"] = ["G2", "G3", "D4", "G4", "B3"],
        ["C"] = ["C3", "G3", "C4", "G4", "E4"],
        ["D"] = ["D3", "A3", "D4", "F#4", "A3"],
        ["Em"] = ["E2", "G3", "E4", "G4", "B3"],
        ["Am"] = ["A2", "A3", "E4", "A4", "C4"],
        ["Bm"] = ["B2", "F#3", "D4", "F#4", "B3"],
        ["B"] = ["B2", "F#3", "D#4", "F#4", "B3"],
    };

    /// <summary>
    /// Six phrases of eight bars with three beats each, 24 beats a phrase: 8640 / 100 = 86.4
    /// seconds.
    /// </summary>
    public static readonly AudioClip Town = new("town", 6 * 24 * 60 / TownTempo, ComposeTown, seamless: true);

    /// <summary>
    /// Two halves of eight bars with four beats each: 3840 / 132, about 29.1 seconds.
    /// </summary>
    public static readonly AudioClip Wave = new("wave", 2 * 32 * 60 / WaveTempo, ComposeWave, seamless: true);

    private static void ComposeTown(Synth synth)
    {
        const string verseChords = "G G C G Em C Am D", answerChords = "G G C G Am G D G", bridgeChords = "Em Bm C G Am G C D";
        (synth.Tempo, synth.ReverbTime) = (TownTempo, 2.2f);
        var flute = Flute with { Pan = 0.2f };
        var mallet = Marimba with { Pan = 0.3f, Volume = 0.5f, Reverb = 0.3f };
        (Instrument Lead, string Tune, string Chords, bool Full)[] phrases =
        [
            (mallet, Verse, verseChords, false),
            (mallet, Answer, answerChords, false),
            (flute, Verse, verseChords, true),
            (flute, Answer, answerChords, true),
            (flute, Bridge, bridgeChords, true),
            (Harp with { Pan = 0.3f }, Answer, answerChords, false),
        ];

        // The start of the current phrase, moved on by 24 beats each time round.
        var at = 0f;
        foreach (var (lead, tune, chords, full) in phrases)
        {
            // For G this bar becomes "G3 B3? D4 G4? D4? B3?": six words of half a beat, hence
            // three beats.
            synth.Sequence(Harp with { Pan = -0.3f, Volume = 0.4f }, Pattern(chords, "{1} {4}? {2} {3}? {2}? {4}?"), at: at);
            synth.Sequence(Bass with { Volume = 0.2f }, Pattern(chords, "{0} - ."), 1, at);
            if (full)
            {
                // One chord held for the whole bar, so its step is three beats.
                synth.Sequence(Strings with { Volume = 0.07f }, Pattern(chords, "{1}+{4}+{3}"), 3, at);
                synth.Sequence(Hat with { Volume = 0.05f, Attack = 0.02f, Pan = 0.4f }, ". x x?", 1, at, times: 8);
            }
            // The lead comes last because its end becomes the start of the next phrase; the
            // accompaniment must begin at the old one.
            at = synth.Sequence(lead, tune, at: at);
        }
    }

    private static void ComposeWave(Synth synth)
    {
        const string chords = "Em Em C D Em Em C B";
        const string tune = """
            E4 - - B4 - - A4 G4 | F#4 - G4 - E4 - . . | G4 - - C5 - - B4 A4 | A4 - - - D4 - . . |
            E4 - - B4 - - D5 E5 | G5 - F#5 - E5 - B4 - | C5 - - B4 A4 - G4 - | F#4 - - - B4 - . .
            """;
        synth.Tempo = WaveTempo;
        // Eight chords give 32 beats, and playing them twice fills the track.
        synth.Sequence(Bass with { Volume = 0.3f }, Pattern(chords, "{0}! {0}? {0} {0}! {0}? {0} {0} {0}?"), times: 2);
        synth.Sequence(Strings with { Volume = 0.1f }, Pattern(chords, "{1}+{4}+{2}"), 4, times: 2);
        synth.Sequence(Kick with { Volume = 0.6f }, "x . . x . . x .", times: 16);
        // This pattern is two bars long, so eight rounds match the Kick's sixteen.
        synth.Sequence(Snare with { Volume = 0.3f }, ". . x . . . x . | . . x . . x? x x?", times: 8);
        // The Marimba plays through the chords once. Its end, 32 beats in, is where the Horn takes
        // over with the tune, marked by the Cymbal.
        var half =
            synth.Sequence(Marimba with { Volume = 0.4f, Pan = -0.3f }, Pattern(chords, "{2} {4} {3} {2} {4} {3} {2} {3}"));
        synth.Sequence(Horn with { Volume = 0.45f, Pan = 0.2f }, tune, at: half);
        synth.Sequence(Cymbal, "x", 1, half);
    }

    /// <summary>One bar for each chord, whose five notes from the bass up fill the bar's placeholders.</summary>
    private static string Pattern(string chords, string bar) =>
        string.Join(" | ", chords.Split(' ').Select(chord => string.Format(null, bar, Chords[chord])));
}
