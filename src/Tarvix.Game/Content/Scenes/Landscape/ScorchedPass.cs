/*
 * Tells the terrain where the ground is burnt, and supplies the town's recipes for crags, haze and
 * the veil of mist. Before noise, burnt ground runs from x 54 to 83, and beyond 83 distance counts
 * 2.5 times, so the signs of burning fade sooner there. Town and arena both ask the same Distance,
 * which depends only on the point, so the burning agrees where they meet at x 78.
 */
using static Tarvix.Game.Content.Fields;

namespace Tarvix.Game.Content;

/// <summary>The burnt ridge between the battlefield and the arena, out of whose mist the enemies come.</summary>
internal static class ScorchedPass
{
    /// <summary>
    /// The terrain blends these into its ground and rock. They belong to no theme, so the pass
    /// keeps its colours beside any arena.
    /// </summary>
    public static readonly Color Ash = Color.Hex(0x76625A);
    public static readonly Color Cinders = Color.Hex(0x4F424D);
    public static readonly Color Road = Color.Hex(0x8F7668);
    public static readonly Color Stone = Color.Hex(0x665A72);

    /// <summary>
    /// Halfway between 54 and 83, the bounds in Distance; move them together.
    /// </summary>
    private const float MiddleX = 68.5f;
    private const float VeilHeight = 5.6f;
    private static readonly Color Mist = Color.Hex(0x352850);
    private static readonly Color Witchlight = Color.Hex(0xD563FF);

    /// <summary>Negative on burnt ground, which ends sooner on the arena's side.</summary>
    public static float Distance(Vector2 point) =>
        MathF.Max(54 - point.X, (point.X - 83) * 2.5f) + Noise(point, 7, 20) * 2.6f + Noise(point, 2.5f, 21) * 0.9f;

    public static void AddScenery(MeshBuilder mesh)
    {
        // All the scenery draws from this one sequence, so a prop added early changes the size and
        // turn of those after it.
        var random = new Random(7);
        for (var z = -33f; z < 26; z += 4.6f)
        {
            // The road runs through a gap in the ridge.
            if (z is > -14 and < -2)
                continue;
            // Two rows, the second 2 further along z to cover the gaps of the first. Near the road
            // z takes −14.6, −10, −5.4 and −0.8, and the middle two are skipped.
            mesh.Crag(new(random.Range(68.8f, 70.5f), 0, z), random.Range(9, 12.5f)).Turn(y: random.Range(-40, 40))
                .Crag(new(random.Range(74, 77), 0, z + 2), random.Range(7, 11)).Turn(y: random.Range(-40, 40));
        }
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)
            [(63, 19, 7), (59.5f, 18.5f, 5), (55.5f, 19, 3.6f), (63.5f, -26, 6.5f), (59.5f, -24, 3.6f), (55, -23.5f, 2.8f)])
        {
            // The crystals are sized for a crag 5 high: one of 7 scales them by 1.4, one of 2.8 by
            // 0.56.
            mesh.Crag(new(x, 0, z), height).Turn(y: random.Range(-40, 40))
                .Group(new(x - 1.4f, 0, z - 1.5f), AddCrystals).Scale(height / 5);
        }
        for (var z = -22f; z < 17; z += 4.2f)
        {
            // Keeps the fissures off the road.
            if (z is < -7 or > 4)
                mesh.Fissure(new(random.Range(55.5f, 61), 0, z)).Turn(y: random.Range(-45, 45)).Scale(random.Range(0.7f, 1.2f));
        }
        mesh.Brazier(new(60, 0, 1.2f)).Scale(0.8f).Brazier(new(60, 0, -5.2f)).Scale(0.8f)
            .Ribcage(new(53, 0, 9)).Turn(y: 60).Scale(0.85f)
            .Ribcage(new(54, 0, -16)).Turn(y: -70).Scale(0.65f);
    }

    /// <summary>Thin sheets, lowest first: over the ground, and above the veil so that the crags rise softly out of it.</summary>
    public static void AddHaze(MeshBuilder mesh)
    {
        mesh.Add(MistSheet(height: 0.7f, clearAt: 11.5f, thickAt: 4, opacity: 0.45f))
            .Add(MistSheet(height: 1.8f, clearAt: 10, thickAt: 4, opacity: 0.4f));
        // From height 5.85 at opacity 0.42 up to 7.25 at 0.14, so the mist thins out upward.
        for (var i = 0; i < 5; i++)
            mesh.Add(MistSheet(VeilHeight + 0.25f + i * 0.35f, clearAt: 7, thickAt: 3, opacity: 0.42f - i * 0.07f));
    }

    /// <summary>Thick enough to hide whoever stands on the line where enemies appear.</summary>
    public static void AddVeil(MeshBuilder mesh) => mesh.Add(MistSheet(VeilHeight, clearAt: 7, thickAt: 3.4f, opacity: 0.985f));

    // The mist clears and thickens at those distances from its middle.
    private static Mesh MistSheet(float height, float clearAt, float thickAt, float opacity)
    {
        const float Step = 1.5f;
        List<MeshVertex> vertices = [];
        for (var z = -36f; z < 27; z += Step)
        {
            // Billows can push the mist 1.5 beyond clearAt. The extra step on each side makes room
            // for that, so a smaller Step could cut the edge off.
            for (var x = -clearAt - Step; x < clearAt + Step; x += Step)
            {
                MeshVertex[] cell = [Corner(x, z), Corner(x, z + Step), Corner(x + Step, z + Step), Corner(x + Step, z)];
                // Cells that are clear at all four corners are left out; the others become two
                // triangles.
                if (cell.Any(corner => corner.Color.A > 0))
                    vertices.AddRange(cell[0], cell[1], cell[2], cell[0], cell[2], cell[3]);
            }
        }
        return new Mesh([.. vertices]);

        MeshVertex Corner(float offset, float z)
        {
            // The whole part of the height is the seed, so sheets at 5.6 and 5.85 billow alike,
            // and one at 6.2 differently.
            var billow = Noise(new(offset, z), 3.6f, (int)height);
            // With clearAt 7 and thickAt 3.4, an offset of 5.2 without billow lies halfway between
            // clear and thick.
            var density = Calc.SmoothStep(Calc.InverseLerp(clearAt, thickAt, MathF.Abs(offset) + billow * 1.5f));
            var color = Color.Lerp(Mist, Witchlight, 0.14f + Noise(new(offset, z * 1.6f), 4, 22) * 0.12f);
            return new(new(MiddleX + offset, height, z), Vector3.UnitY, color with { A = density * opacity }, glow: 1);
        }
    }

    private static void AddCrystals(MeshBuilder cluster) => cluster
        .Crystal(default, 0.34f, 1.7f, Palette.Purple).FadeUp(Witchlight).Glow(0.7f)
        .Crystal(new(0.3f, 0, -0.1f), 0.24f, 1.05f, Palette.Purple).FadeUp(Witchlight).Turn(z: -30).Glow(0.7f).MirrorX();
}
