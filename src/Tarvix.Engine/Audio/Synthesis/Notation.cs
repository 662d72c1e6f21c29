/*
 * Splits the text into words and walks through them with a step counter, which becomes each
 * entry's start and, at the end, the length of a round. Rests leave no entry but still count.
 */
namespace Tarvix.Engine;

/// <summary>Reads the text that <see cref="Synth.Sequence"/> plays.</summary>
internal static class Notation
{
    /// <summary>A note or chord, its start and length in steps. A null frequency is the instrument's own.</summary>
    internal readonly record struct Entry(float?[] Frequencies, int Start, int Length, float Volume);

    public static List<Entry> Parse(string text, out int steps)
    {
        List<Entry> entries = [];
        steps = 0;
        foreach (var token in text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "-")
            {
                // Only an entry that reaches up to this step is held: in "C4 - . -" the note lasts
                // two steps, and the last dash is one more rest.
                if (entries is [.., var held] && held.Start + held.Length == steps)
                    entries[^1] = held with { Length = held.Length + 1 };
            }
            else if (token != ".")
            {
                var volume = token[^1] switch { '!' => 1.4f, '?' => 0.55f, _ => 1 };
                var notes = token.TrimEnd('!', '?').Split('+');
                entries.Add(new Entry([.. notes.Select(note => note == "x" ? (float?)null : Frequency(note))], steps, 1, volume));
            }
            steps++;
        }
        return entries;
    }

    private static float Frequency(string note)
    {
        if (note is not ([>= 'A' and <= 'G', .., >= '0' and <= '9'] and ([_, _] or [_, '#' or 'b', _])))
            throw new FormatException($"'{note}' is not a note.");
        // A letter's place in the string is its semitone above C, the blanks being the black keys.
        // A is 9, so A4 gives 440 Hz; Eb4 is 3, giving about 311 Hz.
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] switch { '#' => 1, 'b' => -1, _ => 0 });
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }
}
