namespace Tarvix.Game.Content;

/// <summary>The cart that carries every load.</summary>
public static class CartTemplate
{
    private const float Speed = 6;

    public static CartMover Build()
    {
        var root = new SceneObject("Cart");
        root.SetActive(false);
        // A cart faces its way by mirroring itself, and only its model turns.
        root.Add(new MovementAgent { MaxSpeed = Speed, TurnSpeed = 0 });
        var cart = root.Add<CartMover>();
        var heading = root.AddChild("Heading");
        (cart.animator, var load) = CartModel.AddTo(heading);
        cart.animator.Owner.Add(new CartMoverHelper { cart = cart });
        cart.resourceIcon = load.Owner.AddChild("Icon", new(0, 1.7f, 0)).Add(new SpriteRenderer { Size = new(0.85f) });
        heading.Add(new CartLook { cart = cart, load = load });
        return cart;
    }
}
