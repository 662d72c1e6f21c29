/*
 * Loads two embedded TrueType faces and tells how wide text is in them. The constructor reads the
 * whole file, finds its tables by tag and stores the advance of each mapped character in ems, so
 * that WidthOf only looks up and adds. File exposes the same bytes that the widths came from.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tarvix.Engine;

/// <summary>An embedded TrueType face. Text is measured here, so that layout is the same with and without a window.</summary>
public sealed class Font
{
    public static readonly Font Bold = new("Bold.ttf");
    public static readonly Font Heavy = new("Heavy.ttf");

    private readonly byte[] _file;
    private readonly Dictionary<char, float> _advances = [];
    private readonly float _missingAdvance;

    private Font(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        stream.ReadExactly(_file = new byte[stream.Length]);

        int unitsPerEm = Word(Table("head") + 18), metrics = Table("hmtx"), metricCount = Word(Table("hhea") + 34);
        // Glyphs past the last full metric share its advance, hence the cap on the index.
        float Advance(int glyph) => Word(metrics + 4 * Math.Min(glyph, metricCount - 1)) / (float)unitsPerEm;

        _missingAdvance = Advance(0);
        foreach (var (letter, glyph) in Glyphs())
            _advances[letter] = Advance(glyph);
    }

    public ReadOnlySpan<byte> File => _file;

    /// <summary>In ems, without kerning.</summary>
    public float WidthOf(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var letter in line)
            width += _advances.TryGetValue(letter, out var advance) ? advance : _missingAdvance;
        return width;
    }

    // The character map of format 4: four parallel arrays that describe runs of characters.
    private IEnumerable<(char Letter, int Glyph)> Glyphs()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(at => Word(at) == 4);
        var stride = Word(map + 6);
        for (var run = map + 14; run < map + 14 + stride; run += 2)
        {
            // The delta is read unsigned and the sum wraps at 16 bits: code 65 with delta 65500
            // gives 65565, which is glyph 29.
            int first = Word(run + stride + 2), delta = Word(run + 2 * stride + 2), link = run + 3 * stride + 2;
            // Code 0xFFFF merely closes the list of runs.
            for (var code = first; code <= Word(run) && code < char.MaxValue; code++)
            {
                // A link other than zero is a distance in bytes from its own place to the run's
                // glyph numbers.
                var glyph = Word(link) == 0 ? code : Word(link + Word(link) + 2 * (code - first));
                if (glyph != 0)
                    yield return ((char)code, (glyph + delta) & 0xFFFF);
            }
        }
    }

    /// <summary>
    /// Returns the table's offset from the start of the file; an absent tag throws.
    /// </summary>
    private int Table(string tag) =>
        Long(Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i)
            .First(at => Encoding.ASCII.GetString(_file, at, 4) == tag) + 8);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(at));
}
