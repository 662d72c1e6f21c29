using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Tarvix.Game.Content;

/// <summary>The strokes that every icon is drawn with. Shapes are SVG path data on a square of 64, with y down.</summary>
internal static partial class IconArt
{
    public const int Ink = 0x3A2218, White = 0xFFFFFF, Cream = 0xFFF3D6, Gold = 0xFFC928, Amber = 0xFF9A24, Red = 0xF04A3E;
    public const int Green = 0x6FD03C, Blue = 0x3E96F0, Sky = 0x7FDCFF, Violet = 0xA866F5, Pink = 0xFF5FA2, Teal = 0x2FD6B0;
    public const int Steel = 0xD5E0EC, Iron = 0x8792A6, Wood = 0xB9773E, Leather = 0x8A5230, Night = 0x3C3F8F;

    private const float Outline = 3;

    public static Sprite Draw(string[] layers, [CallerMemberName] string name = "")
    {
        // Each body marks its clip's name twice, and a shape may be used more than once.
        var marks = 0;
        var body = ClipMark().Replace(string.Concat(layers), _ => Invariant($"c{marks++ / 2}"));
        return new Sprite(name, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
            <g stroke-linejoin="round" stroke-linecap="round">{body}</g></svg>
            """);
    }

    /// <summary>An outlined shape with a shaded lower right edge. Its details are cut off at the outline.</summary>
    public static string Body(string path, int color, params string[] details) =>
        $"""<clipPath id="@"><path d="{path}"/></clipPath><g clip-path="url(#@)">{Flat(path, Shade(color))}"""
        + $"""<g transform="translate(-2.5 -4)">{Flat(path, color)}</g>{string.Concat(details)}</g>{Line(path)}""";

    /// <summary>An outlined shape too small to shade.</summary>
    public static string Bit(string path, int color) => Flat(path, color) + Line(path, Ink, 2.4f);

    public static string Flat(string path, int color, float opacity = 1) =>
        Invariant($"""<path d="{path}" fill="#{color:X6}" opacity="{opacity}"/>""");

    public static string Line(string path, int color = Ink, float width = Outline, float opacity = 1) =>
        Invariant($"""<path d="{path}" fill="none" stroke="#{color:X6}" stroke-width="{width}" opacity="{opacity}"/>""");

    /// <summary>A thick, outlined and shaded line.</summary>
    public static string Rod(string path, int color, float width = 6) =>
        Line(path, Ink, width + 2 * Outline) + Line(path, Shade(color), width)
        + Invariant($"""<g transform="translate({-width / 10} {-width / 7})">{Line(path, color, width * 0.65f)}</g>""");

    public static string Shine(string path) => Line(path, White, 2.8f, 0.8f);

    public static string Sparkle(float x, float y, float scale = 1) =>
        At(x, y, scale, 0, Flat("M32 24Q33 31 40 32Q33 33 32 40Q31 33 24 32Q31 31 32 24Z", White));

    /// <summary>Moves the middle of a drawing to a point, scaled and turned clockwise by degrees.</summary>
    public static string At(float x, float y, float scale, float turn, params string[] layers) => Invariant(
        $"""<g transform="translate({x} {y}) rotate({turn}) scale({scale}) translate(-32 -32)">{string.Concat(layers)}</g>""");

    /// <summary>A drawing together with its mirror image.</summary>
    public static string Mirrored(string layer) => $"""{layer}<g transform="matrix(-1 0 0 1 64 0)">{layer}</g>""";

    public static string Circle(float x, float y, float r) =>
        Invariant($"M{x - r} {y}A{r} {r} 0 0 1 {x + r} {y}A{r} {r} 0 0 1 {x - r} {y}Z");

    public static string Box(float x, float y, float width, float height, float r = 3) =>
        Invariant($"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}")
        + Invariant($"h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z");

    /// <summary>A star or a cog about the middle: its corners take the radii in turn, so many times round.</summary>
    public static string Radial(int times, params float[] radii) =>
        "M" + string.Join('L', Enumerable.Range(0, times * radii.Length).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (times * radii.Length));
            var radius = radii[i % radii.Length];
            return Invariant($"{32 + radius * sin:0.##} {32 - radius * cos:0.##}");
        })) + "Z";

    // Green falls furthest, which keeps shadows warm and rich rather than grey.
    public static int Shade(int color) =>
        (int)((color >> 16) * 0.82f) << 16 | (int)((color >> 8 & 255) * 0.72f) << 8 | (int)((color & 255) * 0.76f);

    [GeneratedRegex("@")]
    private static partial Regex ClipMark();
}
