using static Tarvix.Game.Content.Fields;

namespace Tarvix.Game.Content;

/// <summary>The clearing that the town stands in, and the road that leads east across the battlefield.</summary>
internal sealed class TownTerrain : Terrain
{
    private const float WaterfallX = 12;

    private static readonly Vector2 Green = new(3, 1.5f);
    private static readonly Vector2 MineralDeposit = new(-15, 7);
    private static readonly Vector2 TearDeposit = new(-15, -11);

    public TownTerrain() : base(LandscapeTheme.Meadow, west: -30, east: 78)
    {
        AddLandmark("Waterfall", AddWaterfall, castsShadow: false);
        AddLandmark("Farmland", AddFarmland);
        AddLandmark("Pass", ScorchedPass.AddScenery);
        AddLandmark("Mist", ScorchedPass.AddMist, castsShadow: false);
    }

    protected override float PathDistance(Vector2 point)
    {
        var roadZ = -2.5f + 3 * MathF.Sin((point.X + 2) / 8.5f) * Calc.InverseLerp(80, 40, point.X);
        var road = MathF.Max(MathF.Abs(point.Y - roadZ) - 1.9f, MathF.Max(Green.X - point.X, point.X - 72));
        var bent = point + new Vector2(Noise(point, 8, 11), Noise(point, 8, 12)) * 1.5f;
        var trails = Join(Trail(bent, Green, MineralDeposit, 1.15f), Trail(bent, Green, TearDeposit, 1.15f));
        var diggings = MathF.Min(Oval(point, MineralDeposit, 5.4f, 5), Oval(point, TearDeposit, 5.4f, 5));
        var village = Join(Join(Oval(point, Green, 6.8f, 6.2f), diggings), trails);
        return Join(village, road) + Noise(point, 3, 13) * 0.3f;
    }

    protected override float WaterDistance(Vector2 point)
    {
        var pool = Join(Oval(point, new(WaterfallX, 20.8f), 4, 3.2f), Oval(point, new(WaterfallX + 4.5f, 19.6f), 4.5f, 2.4f));
        var lake = Join(Oval(point, new(24, -26.5f), 9, 4.4f), Oval(point, new(33, -27.5f), 7, 3.6f));
        return MathF.Min(pool, lake) + Noise(point, 3, 14) * 0.35f;
    }

    protected override float WoodsDistance(Vector2 point)
    {
        var glade = Calc.InverseLerp(10, 6, MathF.Abs(point.X - WaterfallX - 2)) * 5;
        var far = 18.2f + glade - point.Y;
        var near = point.Y + 26.6f + Calc.InverseLerp(14, 9, MathF.Abs(point.X - 27)) * 4;
        var west = point.X + 24.2f;
        return Join(Join(far, near), west) + Noise(point, 6, 15) * 0.9f;
    }

    protected override float CliffLine(float x) => 21.6f + 2.2f * Calc.InverseLerp(6, 16, MathF.Abs(x - WaterfallX - 2));

    private void AddWaterfall(MeshBuilder mesh)
    {
        var foam = Theme.Water.Lighter(0.85f);
        mesh.Group(new(WaterfallX, 0, CliffLine(WaterfallX) - 0.7f), fall =>
        {
            for (var i = 0; i < 6; i++)
            {
                var (x, water) = (i * 0.45f - 1.12f, Theme.Water.Lighter(Hash(i, 0, 16) * 0.4f));
                fall.BevelledBox(new(x, -0.3f, 2.5f + Hash(i, 1, 16) * 0.25f), new(0.62f, 2.9f, 5), 0.2f, foam).FadeUp(water).Glow(0.7f)
                    .Blob(new(x * 1.35f, 0.1f, -0.2f - Hash(i, 2, 16) * 0.4f), new(0.5f, 0.38f, 0.45f), Color.White, 5).Glow(0.6f);
            }
            fall.Bluff(new(2.3f, 0, 1.1f), 1.15f, 2.6f, Theme.Stone, Theme.LushGround).Turn(y: 20).MirrorX();
        });
    }

    private static void AddFarmland(MeshBuilder mesh) => mesh
        .Fence(new(-9, 0, 16.2f), 5).Turn(y: -4)
        .Haystack(new(2.4f, 0, 17.4f)).Haystack(new(4.4f, 0, 18.4f)).Scale(0.75f)
        .Fence(new(27, 0, 16.8f), 6).Turn(y: 3)
        .Fence(new(-8, 0, -22.2f), 4).Turn(y: 5)
        .Fence(new(4, 0, -23), 5).Turn(y: -4)
        .Fence(new(39, 0, -22.6f), 4).Turn(y: -3)
        .Jetty(new(21, 0, -21.9f)).Turn(y: 165)
        .Signpost(new(23.5f, 0, 1.4f));
}
