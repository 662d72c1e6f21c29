namespace Tarvix.Engine;

/// <summary>Something a store sells, with its price in the player's currency.</summary>
public sealed record StoreProduct(string Id, decimal Price, string PriceText, string CurrencyCode, bool IsAvailable = true);

/// <summary>A product that has been paid for, with the number that the game gave to the order.</summary>
public sealed record StorePurchase(StoreProduct Product, int OrderNumber);

/// <summary>Whether the store may forget a purchase, or must hand it over again at the next start.</summary>
public enum PurchaseResult { Complete, Pending }

/// <summary>A store of products that are used up on delivery.</summary>
public interface IStoreService
{
    /// <summary>Opens the store. Purchases kept from earlier runs are handed over, oldest first, before any new one.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<string> productIds);
}

/// <summary>A store that is open.</summary>
public interface IStoreController
{
    StoreProduct? Find(string productId);

    /// <summary>Asks the player to pay. It does nothing while an earlier order has neither been handed over nor failed.</summary>
    void Buy(StoreProduct product, int orderNumber);
}

/// <summary>Hears from the store, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason, string? message);

    /// <summary>The store has kept the purchase safe before this call, and keeps it until the answer is Complete.</summary>
    PurchaseResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, string reason);
}
