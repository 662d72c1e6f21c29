/*
 * Lays out the land from x −48 to 78: the green with its trails, the road, the pool and the lake,
 * the woods around them, and the burnt pass at the eastern end. The distance methods combine
 * simple shapes, with Join where they should flow together and a plain minimum elsewhere, and add
 * noise to roughen the edges. The base class reads them for ground and growth, AddCobbles reads
 * PathDistance again, and six further chunks add what is placed by hand.
 */
using static Tarvix.Game.Content.Fields;

namespace Tarvix.Game.Content;

/// <summary>The clearing that the town stands in, and the road that leads east across the battlefield.</summary>
internal sealed class TownTerrain : Terrain
{
    /// <summary>
    /// Pool, the trail to it, the gap in the woods, the dip of the cliffs and the fall all take
    /// their x from here, but their z values are written out separately.
    /// </summary>
    public const float WaterfallX = 12;

    private static readonly Vector2 Green = new(3, 1.5f);
    private static readonly Vector2 Hayfield = new(2.8f, 17.4f);
    // The deposits lie where the town puts them, seen from above.
    private static readonly Vector2 MineralDeposit = new(Town.MineralDeposit.X, Town.MineralDeposit.Z);
    private static readonly Vector2 TearDeposit = new(Town.TearDeposit.X, Town.TearDeposit.Z);

    // The woods reach a strip further west than the town's view ever looks, for the fight's wider one.
    public TownTerrain() : base(LandscapeTheme.Meadow, west: -48, east: 78)
    {
        // A chunk's position in the list is also its mesh builder's seed, so one inserted here
        // changes the seeds of those after it.
        AddChunk("Waterfall", ChunkKind.Flat, AddWaterfall);
        AddChunk("Cobbles", ChunkKind.Flat, AddCobbles);
        AddChunk("Farmland", ChunkKind.Standing, AddFarmland);
        AddChunk("Pass", ChunkKind.Standing, ScorchedPass.AddScenery);
        AddChunk("Haze", ChunkKind.Flat, ScorchedPass.AddHaze);
        AddChunk("Mist", ChunkKind.Veil, ScorchedPass.AddVeil);
    }

    /// <summary>
    /// Asked for trees and undergrowth alike, but not for the ground, which is painted here as
    /// elsewhere. The second haystack, about 2.2 from the first, still falls within the 3.
    /// </summary>
    protected override bool IsTaken(Vector2 point) =>
        Vector2.Distance(point, MineralDeposit) < 5 || Vector2.Distance(point, TearDeposit) < 5
        || Vector2.Distance(point, Hayfield) < 3;

    protected override float PathDistance(Vector2 point)
    {
        // The road swings by up to 2.6 between x −4 and 40 and straightens toward both ends: at x
        // 60 the swing is 1.3.
        var sway = 2.6f * Calc.InverseLerp(80, 40, point.X) * Calc.InverseLerp(-30, -4, point.X);
        var roadZ = -3 + sway * MathF.Sin((point.X + 6) / 7.5f);
        // Taking the larger value ends the road at x 73, short of the arena's terrain. Its
        // half-width is 1.2 at x −20 and 1.9 at x 0.
        var road = MathF.Max(MathF.Abs(point.Y - roadZ) - Calc.Lerp(1.2f, 1.9f, (point.X + 20) / 20), point.X - 73);
        // The green and all trails are measured from the same shifted point, so they wander by up
        // to 1.4 and still meet where they should.
        var bent = point + new Vector2(Noise(point, 7, 11), Noise(point, 7, 12)) * 1.4f;
        var toMineral = Trail(bent, new(-2, 3), MineralDeposit, 1.25f);
        var toTear = Trail(bent, new(-6, -4), TearDeposit, 1.25f);
        var toPool = Trail(bent, Green, new(WaterfallX + 2, 16.5f), 1.2f);
        // Two straight legs that share the corner at (10, −12).
        var toLake = MathF.Min(Trail(bent, Green, new(10, -12), 1.2f), Trail(bent, new(10, -12), new(21, -22.5f), 1.2f));
        var trails = MathF.Min(MathF.Min(toMineral, toTear), MathF.Min(toPool, toLake));
        return Join(Join(Oval(bent, Green, 6.2f, 6), trails), road) + Noise(point, 3, 13) * 0.25f;
    }

    protected override float WaterDistance(Vector2 point)
    {
        // Two overlapping ovals make each water less regular. Pool and lake lie far apart, so a
        // minimum is enough to combine them.
        var pool = Join(Oval(point, new(WaterfallX, 20.8f), 4, 3.2f), Oval(point, new(WaterfallX + 4.5f, 19.6f), 4.5f, 2.4f));
        var lake = Join(Oval(point, new(24, -26.5f), 9, 4.4f), Oval(point, new(33, -27.5f), 7, 3.6f));
        return MathF.Min(pool, lake) + Noise(point, 3, 14) * 0.35f;
    }

    protected override float WoodsDistance(Vector2 point)
    {
        // Opens the woods behind the pool: their edge lies near z 18.2, but at 23.2 within 6 of
        // the middle of the gap.
        var glade = Calc.InverseLerp(10, 6, MathF.Abs(point.X - WaterfallX - 2)) * 5;
        var far = 18.2f + glade - point.Y;
        // The near woods draw back in the same way around x 27, from z −26.6 to −30.6, to leave
        // the lake open.
        var near = point.Y + 26.6f + Calc.InverseLerp(14, 9, MathF.Abs(point.X - 27)) * 4;
        var west = point.X + 24.2f;
        return Join(Join(far, near), west) + Noise(point, 6, 15) * 0.9f;
    }

    /// <summary>
    /// The cliffs stand 2.2 further forward behind the pool than they do 16 to either side.
    /// </summary>
    protected override float CliffLine(float x) => 21.6f + 2.2f * Calc.InverseLerp(6, 16, MathF.Abs(x - WaterfallX - 2));

    private void AddWaterfall(MeshBuilder mesh)
    {
        var foam = Theme.Water.Lighter(0.85f);
        mesh.Group(new(WaterfallX, 0, CliffLine(WaterfallX) - 0.7f), fall =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Six sheets, 0.45 apart and 0.62 wide, overlap and leave no gap. The second
                // argument of Hash is 0, 1 or 2 for colour, depth and foam, so that these vary
                // independently.
                var (x, water) = (i * 0.45f - 1.12f, Theme.Water.Lighter(Hash(i, 0, 16) * 0.4f));
                fall.BevelledBox(new(x, -0.3f, 2.5f + Hash(i, 1, 16) * 0.25f), new(0.62f, 2.9f, 5), 0.2f, foam)
                    .FadeUp(water).Glow(0.7f)
                    .Blob(new(x * 1.35f, 0.1f, -0.2f - Hash(i, 2, 16) * 0.4f), new(0.5f, 0.38f, 0.45f), Color.White, 5)
                    .Glow(0.6f);
            }
            fall.Bluff(new(2.3f, 0, 1.1f), 1.15f, 2.6f, Theme.Stone, Theme.LushGround).Turn(y: 20).MirrorX();
        });
    }

    // Rings of stones that thin out toward the rim of the green.
    private void AddCobbles(MeshBuilder mesh)
    {
        var random = new Random(5);
        for (var ring = 0; ring < 7; ring++)
        {
            // The innermost ring has radius 0 and needs one stone; the others hold 6 per ring,
            // which keeps the stones about 0.96 apart at any radius.
            var count = Math.Max(ring * 6, 1);
            for (var i = 0; i < count; i++)
            {
                // Adding the ring turns each circle by one radian more, so the stones do not line
                // up in spokes.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / count + ring);
                var point = Green + new Vector2(sin, cos) * ring * 0.92f;
                // Stones stay 0.7 inside the path's edge. Up to ring 3 none is dropped by chance;
                // then the share grows to 22, 44 and 66 in 100.
                if (PathDistance(point) > -0.7f || random.NextSingle() < (ring - 3) * 0.22f)
                    continue;
                var color = Color.Lerp(Theme.Path, Palette.LightStone, random.Range(0.35f, 0.8f)).Darker(random.Range(0, 0.08f));
                var (sides, turn) = (random.Next(5, 8), random.Range(0, 72));
                // A darker, slightly larger disc of the same shape and turn lies under each stone,
                // shifted toward the viewer's near side as a rim. The small heights keep both
                // discs clear of each other and of the ground at 0.
                mesh.Disc(new(point.X, 0.004f, point.Y - 0.09f), 0.46f, Theme.Path.Darker(0.16f), sides).Turn(y: turn)
                    .Disc(new(point.X, 0.012f, point.Y), 0.43f, color, sides).Turn(y: turn);
            }
        }
    }

    /// <summary>
    /// Set by hand to suit the distances above: the jetty stands where the lake trail ends, and the
    /// signpost just beside the road. They do not follow if those are moved.
    /// </summary>
    private static void AddFarmland(MeshBuilder mesh) => mesh
        .Fence(new(-9, 0, 16.2f), 5).Turn(y: -4)
        .Haystack(Hayfield.OnGround()).Haystack(Hayfield.OnGround() + new Vector3(2, 0, 1)).Scale(0.75f)
        .Fence(new(27, 0, 16.8f), 6).Turn(y: 3)
        .Fence(new(-8, 0, -20.8f), 4).Turn(y: 5)
        .Fence(new(4, 0, -21.6f), 5).Turn(y: -4)
        .Fence(new(39, 0, -22.6f), 4).Turn(y: -3)
        .Jetty(new(21, 0, -21.9f)).Turn(y: 165)
        .Signpost(new(23.5f, 0, -1.6f));
}
