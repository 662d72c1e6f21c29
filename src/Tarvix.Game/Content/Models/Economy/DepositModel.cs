namespace Tarvix.Game.Content;

/// <summary>
/// A deposit in greys, to be tinted. Its middle is flat for the Miners, and whatever is tall stands behind them.
/// </summary>
public static class DepositModel
{
    private static readonly Color Grey = Color.Hex(0xD8D8D8);

    // Degrees clockwise from the back, and size.
    private static readonly (float Angle, float Size)[] Outcrops =
        [(-8, 2), (26, 1.45f), (-42, 1.6f), (-76, 1.15f), (58, 0.95f), (-112, 0.8f), (128, 0.7f), (-152, 0.65f), (172, 0.55f)];

    public static readonly Lazy<Mesh> Ground = new(() =>
    {
        var mesh = new MeshBuilder(4)
            .Rock(default, new(12, 0.05f, 10.8f), Grey, 13, 0.07f)
            .Rock(default, new(9.4f, 0.09f, 8.4f), Grey.Darker(0.16f), 10, 0.1f);
        foreach (var (angle, size) in Outcrops)
        {
            mesh.Boulders(Rim(angle, 1.04f), Grey).Turn(y: angle * 0.6f).Scale(size, size * 0.85f, size)
                .Rock(Rim(angle * 2.3f, 0.4f + size * 0.2f), new(0.7f, 0.3f, 0.6f), Color.White, 5);
        }
        return mesh.Build();
    });

    public static readonly Lazy<Mesh> Crystals = new(() =>
    {
        var mesh = new MeshBuilder(5);
        foreach (var (angle, size) in Outcrops)
        {
            mesh.Cluster(Rim(angle + 3, 0.95f) with { Y = size * 0.3f }, Color.White)
                .Turn(y: angle * 3).Turn(x: -10, z: -angle * 0.1f).Scale(size * 1.45f)
                .Cluster(Rim(angle * 1.7f + 70, 0.2f + size * 0.3f), Color.White).Turn(y: angle).Scale(0.6f);
        }
        return mesh.Build();
    });

    /// <summary>The water that wells up in a deposit of tears, in its own colours.</summary>
    public static readonly Lazy<Mesh> Spring = new(() => new MeshBuilder(6)
        .Disc(new(0, 0.1f, 0), 3.7f, Color.Hex(0x9FB4FF), 11).Scale(1.1f, 1, 1).Glow(0.3f)
        .Disc(new(0, 0.11f, 0), 3.35f, Color.Hex(0x5B74EE), 11).Scale(1.1f, 1, 1).Glow(0.4f)
        .Disc(new(0, 0.12f, 0.2f), 2.2f, Color.Hex(0x5A54DA), 9).Glow(0.4f)
        .Ring(new(0, 0.13f, 0.2f), 1.3f, 1.42f, 0, Color.Hex(0xB9C8FF)).Glow(0.5f)
        .Heap(new(0, 0.1f, 0.2f), ResourceType.Tear).Scale(1.5f)
        .Build());

    private static Vector3 Rim(float degrees, float reach)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin * 5.3f, 0, cos * 4.9f) * reach;
    }
}
