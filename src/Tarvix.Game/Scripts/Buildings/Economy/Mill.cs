/*
 * Turns collected coins and mana into a gem, one request at a time. StartCreatingHardCurrency sets
 * the request flag, which makes NeedsMaterial ask for both currencies; AddMaterial stores what
 * arrives and calls TryCreateHardCurrency. Once neither is missing, that method takes the price
 * from _buildStorage, adds the gem and ends the request through StopCreatingHardCurrency.
 * Construction material goes through the same two material methods, where the base class comes
 * first.
 */
namespace Tarvix.Game;

/// <summary>On request, collects coins and mana and turns them into one gem.</summary>
public sealed class Mill : Building
{
    public const int FixedMillLevel = 2;

    public bool HardCurrencyRequested { get; private set; }

    public static bool IsSupportedResource(ResourceType resourceType) => Balances.IsCurrency(resourceType);

    /// <summary>What one gem takes of this resource.</summary>
    public static int GetMaxStoredAmount(ResourceType resourceType) => resourceType switch
    {
        ResourceType.Coin => Math.Max(1, Current.Settings.hardCurrencyConversionNeededCoins),
        ResourceType.Mana => Math.Max(1, Current.Settings.hardCurrencyConversionNeededMana),
        _ => 0,
    };

    /// <summary>
    /// The level passed in is ignored, so a saved or requested level has no effect here.
    /// </summary>
    public override void Setup(BuildingState state, bool upgradeActive, int level) =>
        base.Setup(state, upgradeActive, FixedMillLevel);

    public void StartCreatingHardCurrency()
    {
        if (!IsBuilt || HardCurrencyRequested)
            return;
        // Set before the attempt, which does nothing without it. Stock left from a stopped request
        // may already cover the price, and then the gem is made at once.
        HardCurrencyRequested = true;
        TryCreateHardCurrency();
        AnnounceChange();
    }

    public void TryCreateHardCurrency()
    {
        if (!HardCurrencyRequested)
            return;
        // Drawn before the check, so each delivery updates the missing amounts; a completed gem
        // hides the badge again below.
        ShowHardCurrencyCreationEffect();
        if (GetRemainingCoinAmount() > 0 || GetRemainingManaAmount() > 0)
            return;
        // Reading the remainders above has created both entries, so the indexer finds them.
        // Subtracting the price keeps any surplus: 120 stored at a price of 100 leaves 20.
        _buildStorage[ResourceType.Coin] -= GetMaxStoredAmount(ResourceType.Coin);
        _buildStorage[ResourceType.Mana] -= GetMaxStoredAmount(ResourceType.Mana);
        Current.Save.hard++;
        StopCreatingHardCurrency();
    }

    public void StopCreatingHardCurrency()
    {
        // Cleared before the refunds, because they raise events and a listener that asks must no
        // longer find a need for gem material. What is already stored stays for the next request.
        HardCurrencyRequested = false;
        CancelIncomingResource(ResourceType.Coin);
        CancelIncomingResource(ResourceType.Mana);
        HideHardCurrencyCreationEffect();
        AnnounceChange();
    }

    public override int NeedsMaterial(ResourceType resourceType)
    {
        // Construction needs take precedence; the gem's needs count only when the base reports
        // none and the Mill is built.
        var need = base.NeedsMaterial(resourceType);
        if (need > 0 || !IsBuilt)
            return need;
        if (!HardCurrencyRequested || !IsSupportedResource(resourceType))
            return 0;
        return Math.Max(NeedBeyondCarts(resourceType, Remaining(resourceType)), 0);
    }

    public override bool AddMaterial(ResourceType resourceType, float amount)
    {
        if (base.AddMaterial(resourceType, amount))
            return true;
        if (!IsBuilt || !IsSupportedResource(resourceType))
            return false;

        // A load can arrive after its request has ended; it goes back to the balance.
        if (!HardCurrencyRequested)
        {
            RefundResource(resourceType, amount);
        }
        else if (Remaining(resourceType) is var missing and > 0)
        {
            // Capped at what is missing, so a delivery cannot lift the stock above the price: with
            // 10 missing, a load of 30 adds 10.
            _buildStorage[resourceType] += Math.Min(amount, missing);
            // This may complete the gem and cancel the carts still bound here. The delivering cart
            // has already set its own amount to 0, so it is not refunded as well.
            TryCreateHardCurrency();
            EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        }
        return true;
    }

    public float GetStoredAmount(ResourceType resourceType)
    {
        EnsureStorageInitialized(resourceType);
        return _buildStorage[resourceType];
    }

    public float GetRemainingCoinAmount() => Remaining(ResourceType.Coin);

    public float GetRemainingManaAmount() => Remaining(ResourceType.Mana);

    public void ShowHardCurrencyCreationEffect()
    {
        var (coins, mana) = (GetRemainingCoinAmount(), GetRemainingManaAmount());
        buildingUpgrade.Setup(this, ResourceType.Coin, Math.Max(coins, mana) > 0 ? 1 : 0);
        HideBadgeExtras();
        buildingUpgrade.upgradeObject.SetActive(true);
        buildingUpgrade.UpdateData(coins);
        // Each currency's icon shows only while that currency is short, so a full coin stock
        // leaves just the mana.
        buildingUpgrade.upgradeResourceObject.SetActive(coins > 0);
        if (mana > 0)
            buildingUpgrade.ShowSecondaryResource(ResourceType.Mana, mana);
        else
            buildingUpgrade.HideSecondaryResource();
    }

    public void HideHardCurrencyCreationEffect()
    {
        HideBadgeExtras();
        buildingUpgrade.HideSecondaryResource();
        buildingUpgrade.Owner.SetActive(false);
    }

    public void UpdateHardCurrencyCreationEffect()
    {
        if (HardCurrencyRequested)
            ShowHardCurrencyCreationEffect();
    }

    public override bool AllowPopupOpen() => !HardCurrencyRequested && base.AllowPopupOpen();

    public override void PopulateSaveData(BuildingSaveData saveData) =>
        saveData.millHardCurrencyRequested = HardCurrencyRequested;

    public override void RestoreSaveData(BuildingSaveData saveData)
    {
        HardCurrencyRequested = saveData.millHardCurrencyRequested;
        // The restored stock may already cover the price; otherwise this brings the badge back.
        TryCreateHardCurrency();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        TryCreateHardCurrency();
    }

    private static void RefundResource(ResourceType resourceType, float amount)
    {
        ResourceManager.Instance.AddStoredResource(resourceType, Calc.RoundToInt(amount));
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
    }

    private static void AnnounceChange()
    {
        EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
    }

    private void CancelIncomingResource(ResourceType resourceType)
    {
        CancelIncomingSends(resourceType);
        foreach (var cart in ResourceManager.Instance.GetResourcesOnWayForBuilding(this, resourceType))
        {
            // A cart that has not left its sender, or is empty, is removed without a refund.
            if (cart.CarriesCurrency)
                RefundResource(resourceType, cart.amount);
            ResourceManager.Instance.RemoveCart(cart);
        }
    }

    /// <summary>
    /// An amount already stored is left alone; only a missing entry becomes 0.
    /// </summary>
    private void EnsureStorageInitialized(ResourceType resourceType) => _buildStorage.TryAdd(resourceType, 0);

    private float Remaining(ResourceType resourceType) =>
        Math.Max(0, GetMaxStoredAmount(resourceType) - GetStoredAmount(resourceType));

    private void HideBadgeExtras()
    {
        buildingUpgrade.finishedObject.SetActive(false);
        buildingUpgrade.InstantFinishClose();
    }
}
