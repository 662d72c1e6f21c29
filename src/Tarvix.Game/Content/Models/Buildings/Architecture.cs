/*
 * Adds walls, doors, windows, roofs and props to a MeshBuilder as extension methods, which the
 * building looks chain to draw their meshes. Compound pieces are wrapped in Group, so that a
 * caller can follow one with Turn, Repeat, MirrorX or Around and have the whole of it changed;
 * inside a group the same calls act on the shape just before them. The count given to Repeat
 * includes the first copy.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>The pieces that the town's buildings share. Each is one shape that stands on its point and faces −z.</summary>
/// <remarks>Doors and windows go on the face of a wall; <c>.Turn(y: -90)</c> has one face the right (+x).</remarks>
public static class Architecture
{
    /// <summary>A footing with a few stones standing proud of it.</summary>
    public static MeshBuilder Plinth(this MeshBuilder mesh, Vector3 at, Vector3 size) =>
        mesh.StoneWalls(at, size, Stone.Darker(0.12f));

    public static MeshBuilder StoneWalls(this MeshBuilder mesh, Vector3 at, Vector3 size, Color color) => mesh.Group(at, m =>
    {
        m.Box(default, size, color.Darker(0.06f)).FadeUp(color);
        // At least one course, since a low wall such as a 0.5 plinth gives (int)(0.5 / 0.55) = 0,
        // and rise would then divide by zero. A 3.8 wall gives 6 courses, each stretched to 0.63
        // to fill the height.
        var courses = Math.Max((int)(size.Y / 0.55f), 1);
        var rise = size.Y / courses;
        for (var i = 0; i < courses; i++)
        {
            // Scatters the stones without random numbers, so a wall comes out the same each time.
            // The remainder keeps along between -0.35 and 0.35: courses 0 to 3 give -0.23, 0.2,
            // -0.07 and -0.34. A stone is 0.18 of the wall long, so it reaches at most 0.44 from
            // the middle and stays clear of the corners at 0.5.
            var (y, along) = ((i + 0.15f) * rise, (i * 0.43f + 0.12f) % 0.7f - 0.35f);
            var tone = i % 2 == 0 ? color.Lighter(0.22f) : color.Darker(0.12f);
            // Both boxes go right through the wall and stick out 0.05 at either end, so the pair
            // shows a stone on all four faces.
            m.Box(new(along * size.X, y, 0), new(size.X * 0.18f, rise * 0.65f, size.Z + 0.1f), tone)
                .Box(new(0, y, -along * size.Z), new(size.X + 0.1f, rise * 0.65f, size.Z * 0.18f), tone);
        }
    });

    /// <summary>A plastered storey in a frame of posts and rails.</summary>
    public static MeshBuilder TimberedWalls(this MeshBuilder mesh, Vector3 at, Vector3 size, Color? plaster = null) =>
        mesh.Group(at, m => m
            .Box(default, size, plaster ?? Plaster)
            .Box(new(size.X / 2 - 0.07f, 0, 0.07f - size.Z / 2), new(0.32f, size.Y + 0.01f, 0.32f), DarkWood)
            .Repeat(2, new(0, 0, size.Z - 0.14f)).MirrorX()
            .Box(default, new(size.X + 0.1f, 0.2f, size.Z + 0.1f), DarkWood).Repeat(2, new(0, size.Y - 0.22f, 0)));

    /// <summary>An arched plank door in a stone frame.</summary>
    public static MeshBuilder Door(
        this MeshBuilder mesh, Vector3 at, float width = 1, float height = 1.6f, Color? color = null) =>
        mesh.Group(at, m => m
            .Arch(default, width + 0.36f, height + 0.18f, 0.2f, LightStone)
            .Arch(default, width, height, 0.28f, color ?? Wood)
            .Box(new(0, height * 0.2f, 0), new(width, 0.1f, 0.32f), DarkWood).Repeat(2, new(0, height * 0.4f, 0))
            .Box(new(width * 0.25f, height * 0.38f, -0.12f), new(0.14f), Gold));

    /// <summary>A slab with a rounded top, as deep before its point as behind it.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, Vector3 at, float width, float height, float depth, Color color)
    {
        // The sides stand upright as far as spring, and five points shape the top. With width 1
        // and height 1.6 the curve starts at 1.18, passes 1.47 at x 0.35 and peaks at 1.6. The
        // height must exceed 0.42 of the width, or spring drops below the base.
        var (x, spring) = (width / 2, height - width * 0.42f);
        return mesh.Extrude(at, depth, color,
            new(-x, 0), new(x, 0), new(x, spring), new(x * 0.7f, height - width * 0.13f),
            new(0, height), new(-x * 0.7f, height - width * 0.13f), new(-x, spring));
    }

    /// <summary>A lit window with a cross and a sill.</summary>
    public static MeshBuilder Window(this MeshBuilder mesh, Vector3 at, float width = 0.6f, float height = 0.7f) =>
        mesh.Group(at, m => m
            .Box(new(0, -0.1f, 0), new(width + 0.2f, height + 0.2f, 0.14f), DarkWood)
            .Box(default, new(width, height, 0.18f), Lamplight).Glow(0.7f)
            .Box(default, new(0.07f, height, 0.22f), DarkWood)
            .Box(new(0, height / 2 - 0.03f, 0), new(width, 0.07f, 0.22f), DarkWood)
            .Box(new(0, -0.16f, 0), new(width + 0.34f, 0.11f, 0.36f), Wood));

    /// <summary>A gable under overlapping rows of shingles, for walls of that width and depth. The ridge runs along z.</summary>
    public static MeshBuilder ShingledRoof(this MeshBuilder mesh, Vector3 at, Vector3 size, Color color, Color? gable = null) =>
        mesh.Group(at, m =>
        {
            const float Overhang = 0.35f;
            var (half, length) = (size.X / 2, size.Z + 2 * Overhang);
            var ridge = new Vector3(0, size.Y, 0);
            // Runs from the ridge past the wall to the eave at one gradient. On a roof 3 wide and
            // 1.7 high the eave ends 0.4 below the top of the wall. The width must not be zero, as
            // half is a divisor.
            var slope = new Vector3(half + Overhang, -size.Y * (1 + Overhang / half), 0);
            var pitch = float.RadiansToDegrees(MathF.Atan2(size.Y, half));
            // That roof's slope is 2.8 long and gives 3 rows; a length of 4.2 gives 3 columns. The
            // shingles are later stretched to fill the slope, and the minimum counts keep those
            // divisions valid on small roofs.
            var (rows, columns) = (Math.Max((int)(slope.Length() / 0.7f), 2), Math.Max((int)(length / 1.1f), 1));
            m.Extrude(default, size.Z, gable ?? Plaster, new(-half, 0), new(half, 0), new(0, size.Y));
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var tone = color.Lighter(0.1f * (rows - 1 - row) / rows).Darker((row + column) % 2 * 0.06f);
                    var middle = (ridge + slope * (row + 0.5f) / rows) with { Z = length * ((column + 0.5f) / columns - 0.5f) };
                    // Turning by -pitch would lay the shingle flat on the slope; 8 degrees less
                    // lifts its lower edge over the row beneath. The extra 0.12 of length makes
                    // the rows overlap, and MirrorX covers the other slope.
                    m.Box(middle, new(slope.Length() / rows + 0.12f, 0.2f, length / columns), tone).Turn(z: 8 - pitch).MirrorX();
                }
            }
            // Sets the edge beams 0.05 inside the front end of the roof; the repeat by length -
            // 0.1 then puts the second pair equally far inside the back.
            var verge = new Vector3(0, -0.06f, 0.05f - length / 2);
            m.Beam(ridge + verge, ridge + slope + verge, 0.2f, DarkWood).Repeat(2, new(0, 0, length - 0.1f)).MirrorX()
                .Box(ridge, new(0.36f, 0.28f, length + 0.16f), color.Darker(0.25f));
        });

    /// <summary>
    /// The height includes the 0.25 cap, so it must be greater than that. The thin ink plate on top
    /// passes for the opening of the flue.
    /// </summary>
    public static MeshBuilder Chimney(this MeshBuilder mesh, Vector3 at, float height, float width = 0.7f) =>
        mesh.Group(at, m => m
            .Box(default, new(width, height - 0.25f, width), Stone)
            .Box(new(0, height - 0.25f, 0), new(width + 0.2f, 0.25f, width + 0.2f), LightStone)
            .Box(new(0, height, 0), new(width - 0.2f, 0.02f, width - 0.2f), Ink));

    /// <summary>0.9 high.</summary>
    public static MeshBuilder Barrel(this MeshBuilder mesh, Vector3 at) => mesh.Group(at, m => m
        .Lathe(default, Wood, 7, new(0.32f, 0), new(0.42f, 0.3f), new(0.42f, 0.6f), new(0.32f, 0.9f))
        .Cylinder(new(0, 0.2f, 0), 0.43f, 0.09f, Iron, 7).Repeat(2, new(0, 0.41f, 0))
        .Disc(new(0, 0.91f, 0), 0.26f, LightWood, 7));

    /// <summary>
    /// Drawn one unit wide and scaled as a whole at the end, so rails and braces thicken with the
    /// size. The inner box ends 0.01 above the upper rails, which keeps their top faces from
    /// coinciding.
    /// </summary>
    public static MeshBuilder Crate(this MeshBuilder mesh, Vector3 at, float size = 0.8f) => mesh.Group(at, m => m
        .Box(default, new(0.92f, 1.01f, 0.92f), LightWood)
        .Box(default, new(1, 0.16f, 1), Wood).Repeat(2, new(0, 0.84f, 0))
        .Beam(new(-0.4f, 0.12f, -0.42f), new(0.4f, 0.88f, -0.42f), 0.15f, Wood).Around(4)).Scale(size);
}
