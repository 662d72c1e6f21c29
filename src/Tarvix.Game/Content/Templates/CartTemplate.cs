namespace Tarvix.Game.Content;

/// <summary>The cart that carries every load.</summary>
public static class CartTemplate
{
    private const float Speed = 6;

    public static CartMover Build()
    {
        var root = new SceneObject("Cart");
        root.SetActive(false);
        // A cart faces its way by mirroring itself, so it never turns.
        root.Add(new MovementAgent { MaxSpeed = Speed, TurnSpeed = 0 });
        return root.Add(new CartMover { resourceIcon = root.AddChild("Load", new(0, 1.5f, 0)).Add<SpriteRenderer>() });
    }
}
