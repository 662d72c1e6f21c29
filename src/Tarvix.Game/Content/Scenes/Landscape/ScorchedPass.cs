using static Tarvix.Game.Content.Fields;

namespace Tarvix.Game.Content;

/// <summary>The burnt ridge between the battlefield and the arena, out of whose mist the enemies come.</summary>
internal static class ScorchedPass
{
    public static readonly Color DryGrass = Color.Hex(0xB3A65A);
    public static readonly Color Ash = Color.Hex(0x76625A);
    public static readonly Color Cinders = Color.Hex(0x4F424D);
    public static readonly Color Road = Color.Hex(0x8F7668);
    public static readonly Color Stone = Color.Hex(0x665A72);

    private const float MiddleX = 70;
    private static readonly Color Mist = Color.Hex(0x3D2759);
    private static readonly Color Witchlight = Color.Hex(0xD563FF);

    /// <summary>Negative on burnt ground, which ends sooner on the arena's side.</summary>
    public static float Distance(Vector2 point) =>
        MathF.Max(55.5f - point.X, (point.X - 83) * 2.5f) + Noise(point, 7, 20) * 2.6f + Noise(point, 2.5f, 21) * 0.9f;

    public static void AddScenery(MeshBuilder mesh)
    {
        var random = new Random(7);
        for (var z = -33f; z < 26; z += 4.6f)
        {
            // The road runs through a gap in the ridge.
            if (z is > -10 and < 0)
                continue;
            mesh.Crag(new(random.Range(68.5f, 70.5f), 0, z), random.Range(7, 10)).Turn(y: random.Range(-40, 40))
                .Crag(new(random.Range(73.5f, 77), 0, z + 2), random.Range(8, 11.5f)).Turn(y: random.Range(-40, 40));
        }
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)
            [(64.5f, 18, 7), (60, 19.5f, 5), (56, 20.5f, 3.6f), (65, -26, 6), (60.5f, -26.5f, 4.4f), (56, -25.5f, 2.8f)])
        {
            mesh.Crag(new(x, 0, z), height).Turn(y: random.Range(-40, 40))
                .Group(new(x - 1.4f, 0, z - 1.5f), AddCrystals).Scale(height / 5);
        }
        for (var z = -22f; z < 17; z += 4.2f)
        {
            if (z is < -6 or > 1)
                mesh.Fissure(new(random.Range(57.5f, 63), 0, z)).Turn(y: random.Range(-45, 45)).Scale(random.Range(0.7f, 1.2f));
        }
        mesh.Brazier(new(62, 0, 1)).Brazier(new(62, 0, -6.6f))
            .Ribcage(new(54, 0, 9)).Turn(y: 60).Scale(0.85f)
            .Ribcage(new(56.5f, 0, -16)).Turn(y: -70).Scale(0.65f);
    }

    /// <summary>Translucent sheets, lowest first, that thicken toward the ridge until they hide whoever stands in them.</summary>
    public static void AddMist(MeshBuilder mesh)
    {
        List<MeshVertex> vertices = [];
        for (var sheet = 0; sheet < 4; sheet++)
        {
            for (var z = -36; z < 28; z += 2)
            {
                for (var x = -12; x < 12; x += 2)
                {
                    vertices.AddRange(Corner(x, z, sheet), Corner(x, z + 2, sheet), Corner(x + 2, z + 2, sheet));
                    vertices.AddRange(Corner(x, z, sheet), Corner(x + 2, z + 2, sheet), Corner(x + 2, z, sheet));
                }
            }
        }
        mesh.Add(new Mesh([.. vertices]));

        static MeshVertex Corner(float offset, float z, int sheet)
        {
            var point = new Vector2(MiddleX + offset, z);
            var billow = Noise(point, 4, 22 + sheet);
            var density = Calc.SmoothStep(Calc.InverseLerp(10 - sheet * 0.6f, 3.5f, MathF.Abs(offset) + billow * 1.8f));
            var color = Color.Lerp(Mist, Witchlight, 0.1f + billow * 0.1f) with { A = density * 0.62f };
            return new(new(point.X, 0.8f + sheet * 1.3f, z), Vector3.UnitY, color, Glow: 1);
        }
    }

    private static void AddCrystals(MeshBuilder cluster) => cluster
        .Crystal(default, 0.34f, 1.7f, Palette.Purple).FadeUp(Witchlight).Glow(0.7f)
        .Crystal(new(0.3f, 0, -0.1f), 0.24f, 1.05f, Palette.Purple).FadeUp(Witchlight).Turn(z: -30).Glow(0.7f).MirrorX();
}
