/*
 * Shapes the arena's land by telling, for a point on the ground, how far it lies from path, water
 * and woods, and where the cliffs begin. The base class asks this while it builds ground,
 * undergrowth and woods, and two recipes here add the paving and the ruins. The constructor only
 * records recipes; they run later, possibly on several threads at once, so the distances depend on
 * nothing but the point.
 */
using static Tarvix.Game.Content.Fields;

namespace Tarvix.Game.Content;

/// <summary>An old tourney ground, with the rival's town at the end of the road.</summary>
internal sealed class ArenaTerrain : Terrain
{
    /// <summary>
    /// The road's bends, the clearing, the cliffs, the paving and the row of columns are measured
    /// from here and move with it. Ponds, banners and fences have plain coordinates and would stay
    /// behind.
    /// </summary>
    private static readonly Vector2 Ring = new(136, 0);
    private static readonly Vector2 RivalTown = new(168, 0);

    public ArenaTerrain(LandscapeTheme theme) : base(theme, west: 78, east: 204)
    {
        AddChunk("Paving", ChunkKind.Flat, AddPaving);
        AddChunk("Ruins", ChunkKind.Standing, AddRuins);
    }

    protected override float PathDistance(Vector2 point)
    {
        var roadZ = 2.4f * MathF.Sin((point.X - Ring.X) / 8);
        // The half-width is −0.5 at x 78, which leaves no road at the seam with the town's
        // terrain, and 1.8 at x 84.
        var road = MathF.Abs(point.Y - roadZ) - Calc.Lerp(-0.5f, 1.8f, (point.X - 78) / 6);
        var bent = point + new Vector2(Noise(point, 8, 30) * 2, 0);
        var lane = Trail(bent, RivalTown + new Vector2(5, 27), RivalTown + new Vector2(-3, -24), 1.3f);
        var town = Join(Oval(point, RivalTown, 6, 5.5f), lane);
        return Join(Join(Oval(point, Ring, 13, 12), town), road) + Noise(point, 3, 31) * 0.3f;
    }

    protected override float WaterDistance(Vector2 point) =>
        MathF.Min(Oval(point, new(108, 20.6f), 7, 2.9f), Oval(point, new(172, -26.5f), 8, 3.8f)) + Noise(point, 3, 32) * 0.35f;

    protected override float WoodsDistance(Vector2 point)
    {
        // The far woods start near z 18.4, but 11 to either side of the ring's middle they start
        // at 23.4, behind the broken columns, and at x 156 at 21.
        var ruins = Calc.InverseLerp(16, 11, MathF.Abs(point.X - Ring.X)) * 5;
        var far = 18.4f + ruins + Calc.InverseLerp(150, 156, point.X) * 2.6f - point.Y;
        return Join(Join(far, point.Y + 26.8f), 186 - point.X) + Noise(point, 6, 33) * 0.9f;
    }

    protected override float CliffLine(float x) => 21.8f + 2.6f * Calc.InverseLerp(10, 20, MathF.Abs(x - Ring.X));

    private void AddPaving(MeshBuilder mesh)
    {
        // One generator serves both circles in turn, so a change to the first also alters the
        // second.
        var random = new Random(11);
        var stone = Color.Lerp(Theme.Path, Palette.LightStone, 0.6f);
        AddCircle(radius: 10.4f, slabs: 40, missing: 0.14f);
        AddCircle(radius: 3.4f, slabs: 13, missing: 0);
        // Two triangles of different shade make one pointed ray, lifted by 0.01 because the ground
        // lies at exactly 0.
        mesh.Group(default, ray => ray
                .Face(stone.Darker(0.1f), default, new(-0.55f, 0, 0.55f), new(0, 0, 2.4f))
                .Face(stone.Darker(0.26f), default, new(0, 0, 2.4f), new(0.55f, 0, 0.55f)))
            .Around(4).Move(new(Ring.X, 0.01f, Ring.Y));

        void AddCircle(float radius, int slabs, float missing)
        {
            for (var i = 0; i < slabs; i++)
            {
                // A missing slab keeps its place in the angle, and so leaves a gap.
                if (random.NextSingle() < missing)
                    continue;
                var color = stone.Darker(random.Range(0.02f, 0.16f));
                mesh.Group(Ring.OnGround(), circle => circle
                    .TaperedBox(new(0, 0, radius), new(1.42f, 0.04f, 1.1f), 0.88f, color).Turn(y: random.Range(-5, 5)))
                    .Turn(y: 360f * i / slabs);
            }
        }
    }

    // The rival's buildings keep clear of (153, −21) and (157, 21), so banners can stand there.
    private static void AddRuins(MeshBuilder mesh)
    {
        ReadOnlySpan<float> heights = [1.4f, 3, 2.1f, 3.2f, 0.9f, 2.7f];
        for (var i = 0; i < heights.Length; i++)
            mesh.BrokenColumn(new(Ring.X - 11 + i * 4.4f, 0, 19.4f - MathF.Abs(i - 2.5f) * 0.5f), heights[i]);
        mesh.Brazier(new(Ring.X, 0, 18.6f))
            .BrokenColumn(new(128, 0, -21.8f), 0.6f).BrokenColumn(new(143, 0, -22), 1.3f)
            .Banner(new(118, 0, 17), Palette.Blue).Banner(new(116, 0, -23), Palette.Blue)
            .Banner(new(156, 0, 19.5f), Palette.Red).Banner(new(153, 0, -23), Palette.Red)
            .Fence(new(154.6f, 0, -22), 4).Turn(y: 3)
            .Fence(new(106, 0, -21.8f), 5).Turn(y: 3);
    }
}
