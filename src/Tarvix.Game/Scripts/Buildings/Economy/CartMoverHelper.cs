namespace Tarvix.Game;

/// <summary>Sits on a cart's animated part and passes the delivery animation's event on to the cart.</summary>
public sealed class CartMoverHelper : SceneComponent
{
    public CartMover? cart;

    public void OnDeliver()
    {
        if (cart.Exists())
            cart.OnDeliver();
    }
}
