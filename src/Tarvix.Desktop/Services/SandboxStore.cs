/*
 * Initialize posts Open, which loads the kept purchases, reports to the listener and hands them
 * over. Buy shows a card whose answer goes to Answer; a confirmed purchase is written to disk
 * first and only then offered to the listener by HandOver. Those for which the listener returns
 * Pending stay on disk and are offered again at the next HandOver.
 */
using System.Text.Json;

namespace Tarvix.Desktop;

/// <summary>
/// Stands in for a store. It charges nothing, and keeps a confirmed purchase on disk until the game has completed it.
/// </summary>
public sealed class SandboxStore(string path) : IStoreService, IStoreController
{
    /// <summary>By a product's place in the list; any further ones cost the last price.</summary>
    private static readonly decimal[] Prices = [0.99m, 2.49m, 4.99m, 9.99m, 19.99m];

    private IStoreListener _listener = null!;
    private List<StoreProduct> _products = [];
    /// <summary>
    /// Matches the file once loaded: TryKeep replaces it only after the write has succeeded.
    /// </summary>
    private List<StorePurchase> _kept = [];
    /// <summary>
    /// Set from Initialize or Buy until HandOver ends; meanwhile Buy does nothing.
    /// </summary>
    private bool _busy;

    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds)
    {
        (_listener, _busy) = (listener, true);
        _products = [.. productIds.Select((id, index) => Priced(id, Prices[Math.Min(index, Prices.Length - 1)]))];
        Host.Current.Post(Open);
    }

    public StoreProduct? Find(string productId) => _products.Find(product => product.Id == productId);

    public void Buy(StoreProduct product, int orderNumber)
    {
        if (_busy)
            return;
        _busy = true;
        var confirm = new Button("Confirm");
        var cancel = new Button("Cancel", Theme.Orange);
        var card = StandInCard.Open(
            "Sandbox store",
            "This store is a stand-in. No money is charged.",
            new Row { Justify = Align.Center, Children = [cancel, confirm] },
            new Label($"Listed at {product.PriceText}", Theme.Caption));
        confirm.Clicked = () => Answer(card, new StorePurchase(product, orderNumber), confirmed: true);
        cancel.Clicked = () => Answer(card, new StorePurchase(product, orderNumber), confirmed: false);
    }

    private static StoreProduct Priced(string id, decimal price) =>
        new(id, price, FormattableString.Invariant($"${price}"), "USD");

    private void Open()
    {
        try
        {
            // A missing file means that nothing is kept.
            _kept = File.Exists(path) ? JsonSerializer.Deserialize<List<StorePurchase>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // HandOver isn't reached from here, so the store stays busy and Buy ignores its calls.
            _listener.OnInitializeFailed("PurchasesUnreadable", error.Message);
            return;
        }
        // The listener gets its controller before the first purchase reaches it.
        _listener.OnInitialized(this);
        HandOver();
    }

    private void Answer(SceneObject card, StorePurchase purchase, bool confirmed)
    {
        StandInCard.Close(card);
        // TryKeep runs only for a confirmed purchase, and one that can't be written down is
        // reported as failed.
        if (!confirmed || !TryKeep([.. _kept, purchase]))
            _listener.OnPurchaseFailed(purchase.Product, confirmed ? "PurchaseNotKept" : "UserCancelled");
        // Needed after a cancelled purchase too, since HandOver is what ends the busy state.
        Host.Current.Post(HandOver);
    }

    private void HandOver()
    {
        // If the listener finishes two of three purchases, one is left and the file is rewritten.
        // Should that write fail, all three stay kept and are offered again, so the listener can
        // meet a purchase twice.
        List<StorePurchase> pending = [.. _kept.Where(purchase => _listener.ProcessPurchase(purchase) == PurchaseResult.Pending)];
        if (pending.Count != _kept.Count)
            TryKeep(pending);
        _busy = false;
    }

    private bool TryKeep(List<StorePurchase> purchases)
    {
        try
        {
            // The new list goes to a file beside the old one and is closed before the move, so a
            // failure halfway leaves the old list whole.
            using (var file = File.Create(path + ".tmp"))
            {
                JsonSerializer.Serialize(file, purchases);
                file.Flush(flushToDisk: true);
            }
            File.Move(path + ".tmp", path, overwrite: true);
            _kept = purchases;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The store could not write down its purchases.", error);
            return false;
        }
    }
}
