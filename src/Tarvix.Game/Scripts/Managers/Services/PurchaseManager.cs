using System.Globalization;

namespace Tarvix.Game;

/// <summary>Sells the gem packs through the store, and credits each purchase exactly once.</summary>
/// <remarks>
/// An order is numbered by the place it will take in the save's list of purchases. When the store hands it over
/// again after a crash, that place tells whether its gems reached the file.
/// </remarks>
public sealed class PurchaseManager : SceneComponent, IStoreListener
{
    public static PurchaseManager Instance = null!;

    private bool _initializing;

    /// <summary>Absent until the store is open.</summary>
    public IStoreController? m_StoreController { get; private set; }

    public void InitializePurchasing()
    {
        if (m_StoreController is not null || _initializing || Host.Current.Platform.Store is not { } store)
            return;
        _initializing = true;
        StartRoutine(OpenStore(store));
    }

    public void Buy(string key)
    {
        if (m_StoreController?.Find(key) is { IsAvailable: true } product)
            m_StoreController.Buy(product, Current.Save.inApps.Count);
    }

    public void OnInitialized(IStoreController controller) => (m_StoreController, _initializing) = (controller, false);

    public void OnInitializeFailed(string reason, string? message)
    {
        _initializing = false;
        Log.Info($"Purchasing failed to initialize. Reason: {reason}." + (message is null ? "" : " More details: " + message));
    }

    public PurchaseResult ProcessPurchase(StorePurchase purchase)
    {
        if (Current.Save.inApps.ElementAtOrDefault(purchase.OrderNumber) != purchase.Product.Id)
            Credit(purchase.Product);
        return DataManager.Instance.Save() ? PurchaseResult.Complete : PurchaseResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, string reason) { }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnActivated() => EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, InitializePurchasing);

    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, InitializePurchasing);

    protected override void OnFirstFrame()
    {
        if (DataManager.Instance.IsDataLoaded)
            InitializePurchasing();
    }

    private IEnumerable<Wait> OpenStore(IStoreService store)
    {
        // A kept purchase comes back at once, and nothing can be saved before the town stands.
        yield return Wait.Until(() => DataManager.Instance.IsTownRebuilt);
        Log.Info("Initing purchaser");
        store.Initialize(this, [.. Current.Data.inapps.Keys]);
    }

    private static void Credit(StoreProduct product)
    {
        AnalyticsManager.Instance.LogEvent("inapp_" + product.Id);
        AnalyticsManager.Instance.SendStats(
            $"&type=iap_{Uri.EscapeDataString(product.Id)}&currency={Uri.EscapeDataString(product.CurrencyCode)}"
            + "&revenue=" + product.Price.ToString(CultureInfo.InvariantCulture));

        var save = Current.Save;
        save.inApps.Add(product.Id);
        if (!Current.Data.inapps.TryGetValue(product.Id, out var pack))
            return;

        if (pack.hard > 0)
        {
            save.hard += pack.hard;
            EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        }
        save.totalInApps += product.Price;
        save.inappCurrency = product.CurrencyCode;
        Host.Current.Platform.Analytics?.LogEvent(
            "buy_any_inapp",
            (IAnalyticsService.PriceParameter, save.totalInApps.ToString(CultureInfo.InvariantCulture)),
            (IAnalyticsService.CurrencyParameter, save.inappCurrency));
    }
}
