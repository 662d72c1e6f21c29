/*
 * Builds a deposit of mineral or tears as an inactive scene object, which must be activated before
 * it appears. Build assembles the collider, the meshes, the glints and the amount label, and gives
 * them to a Crack component that it returns. ArenaTemplate also uses it, scaled down.
 */
namespace Tarvix.Game.Content;

/// <summary>The deposits that Miners are put on.</summary>
public static class DepositTemplates
{
    // Flat, so that a press reaches the Miner that stands on it.
    private static readonly Vector3 Size = new(10, 0.2f, 9);

    public static Crack Build(ResourceType type)
    {
        var root = new SceneObject($"{type} Deposit");
        root.SetActive(false);
        root.Add(new BoxCollider { Size = Size, IsTrigger = true });
        if (type == ResourceType.Tear)
            root.AddChild("Spring").Add(new MeshRenderer { LazyMesh = DepositModel.Spring, CastsShadow = false });
        // Both colour sets are given whatever the type, each marked with the resource it belongs
        // to.
        return root.Add(new Crack
        {
            resourceType = type,
            crackSpecs =
            [
                Colours(ResourceType.Mineral, Color.Hex(0xB0A4A0), Color.Hex(0xFFAE24)),
                Colours(ResourceType.Tear, Color.Hex(0x8981B4), Color.Hex(0x8FC4FF)),
            ],
            startBurn = 0,
            crackBase = root.AddChild("Base").Add(new MeshRenderer { LazyMesh = DepositModel.Ground }),
            crackTop = root.AddChild("Top").Add(new MeshRenderer { LazyMesh = DepositModel.Crystals }),
            particle = root.AddChild("Glints", new(0, 0.4f, 0)).Add(Glints()),
            crackResource = AddLabel(root),
        });
    }

    private static CrackSpecs Colours(ResourceType type, Color rock, Color crystal) =>
        new() { resourceType = type, baseColor = rock, topColor = crystal, particleColor = crystal.Lighter(0.5f) };

    /// <summary>
    /// Five a second, each living for two, keep about ten glints in view. Their disc is 9 across,
    /// the depth of the deposit.
    /// </summary>
    private static ParticleEmitter Glints() => new()
    {
        Rate = 5,
        Lifetime = 2,
        Shape = EmitterShape.Disc,
        Radius = 4.5f,
        Speed = 1,
        Spread = 10,
        StartSize = 0.4f,
        Glow = 0.7f,
    };

    // It stays hidden: a deposit never runs out, so its amount tells the player nothing.
    private static CrackResource AddLabel(SceneObject deposit)
    {
        var canvas = Overheads.AddCanvas(deposit, "Amount", height: 2);
        // The same icon and label go into the row below, so what the component writes to them is
        // what the canvas draws.
        var label = canvas.Owner.Add(new CrackResource { icon = new Image(), textAmount = new Label(style: Theme.Tag) });
        canvas.Add(new Row { Children = [label.icon, label.textAmount] });
        return label;
    }
}
