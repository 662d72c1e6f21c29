using System.Runtime.CompilerServices;

namespace Tarvix.Game;

public sealed partial class ResourceManager
{
    private const float CleanupIntervalSeconds = 10;
    private const int CartsExaminedPerCleanup = 22;

    public CartMover cartTemplate = null!;

    /// <summary>Carts made at the start, and the pool size above which idle ones are trimmed.</summary>
    public int MAX_CARTS = 50;

    private readonly List<CartMover> _carts = [];

    public IReadOnlyList<CartMover> Carts => _carts;

    public CartMover AddCart(bool active)
    {
        var cart = cartTemplate.Owner.Copy().Require<CartMover>();
        cart.Owner.SetActive(active);
        _carts.Add(cart);
        return cart;
    }

    /// <summary>A free cart, for the caller to set up and activate.</summary>
    public CartMover GetCart() => _carts.Find(static cart => cart.IsFree) ?? AddCart(active: false);

    /// <summary>Destroys the cart with its load.</summary>
    public void RemoveCart(CartMover cart)
    {
        _carts.Remove(cart);
        cart.Owner.Destroy();
    }

    public List<CartMover> GetResourcesOnWayForBuilding(Building building, ResourceType resourceType) =>
        _carts.FindAll(cart => cart.IsBoundFor(building, resourceType));

    public List<CartMover> GetResourcesOnWayForCharacter(Character character, ResourceType resourceType) =>
        _carts.FindAll(cart => cart.IsBoundFor(character, resourceType));

    /// <summary>What the carts on the road carry to a building or a character.</summary>
    public float ResourceOnWay(SceneComponent target, ResourceType resourceType) => SumLoads(target, resourceType, shown: true);

    /// <summary>What is loaded for a building or a character on carts that have not set out.</summary>
    public float ResourceInQueue(SceneComponent target, ResourceType resourceType) =>
        SumLoads(target, resourceType, shown: false);

    public void RemoveCartsForCharacter(Character character, ResourceType resourceType) =>
        GetResourcesOnWayForCharacter(character, resourceType).ForEach(RemoveCart);

    /// <summary>The character keeps what it can of the mana that is on its way; the rest is refunded.</summary>
    public void SettleManaCartsForPausedCharacter(Character character)
    {
        foreach (var cart in GetResourcesOnWayForCharacter(character, ResourceType.Mana))
        {
            if (!cart.sending)
                continue;
            if (character.StorePausedRivalCastingMana(cart.amount))
                cart.CancelSending();
            else
                cart.CancelForBackground();
        }
    }

    public void FlushAllCartsToTargets()
    {
        foreach (var cart in _carts.ToArray())
        {
            if (cart.Exists())
                cart.FlushDelivery();
        }
    }

    public void CancelAllCartsForBackground()
    {
        var refunded = false;
        foreach (var cart in _carts.ToArray())
        {
            refunded |= cart.CarriesCurrency;
            cart.CancelForBackground();
        }
        if (refunded)
            EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float SumLoads(SceneComponent target, ResourceType resourceType, bool shown)
    {
        var sum = 0f;
        foreach (var cart in _carts)
        {
            if (cart.sending && cart.IsBoundFor(target, resourceType) && cart.Owner.ActiveSelf == shown)
                sum += cart.amount;
        }
        return sum;
    }

    private IEnumerable<Wait> CleanupUnusedCarts()
    {
        while (true)
        {
            yield return Wait.Seconds(CleanupIntervalSeconds);
            if (_carts.Count <= MAX_CARTS)
                continue;
            var idle = _carts.Take(CartsExaminedPerCleanup).Where(cart => !cart.Owner.ActiveSelf && !cart.sending);
            idle.Take(_carts.Count - MAX_CARTS).ToList().ForEach(RemoveCart);
        }
    }
}
