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
        return root.Add(new Crack
        {
            resourceType = type,
            crackBase = root.AddChild("Base").Add<MeshRenderer>(),
            crackTop = root.AddChild("Top").Add<MeshRenderer>(),
            crackResource = AddLabel(root),
        });
    }

    // It stays hidden: a deposit never runs out, so its amount tells the player nothing.
    private static CrackResource AddLabel(SceneObject deposit)
    {
        var canvas = Overheads.AddCanvas(deposit, "Amount", height: 2);
        var label = canvas.Owner.Add(new CrackResource { icon = new Image(), textAmount = new Label(style: Theme.Tag) });
        canvas.Add(new Row { Children = [label.icon, label.textAmount] });
        return label;
    }
}
