namespace Tarvix.Game;

/// <summary>A building with a queue of jobs, of which only the first is being paid for.</summary>
public abstract class JobBuilding : Building
{
    /// <summary>A spell with this price never asks for mana.</summary>
    protected const int NoPrice = -1;

    /// <summary>What has been paid into the first job; none until that job first asks for material.</summary>
    public List<Price>? _amounts;

    public float GetSavedAmount(ResourceType resourceType) => _amounts.AmountOf(resourceType);

    /// <summary>False when the first job is not paid in this resource.</summary>
    protected bool TryPay(ResourceType resourceType, float amount)
    {
        if (_amounts.EntryOf(resourceType) is not { } paid)
            return false;
        paid.amount += amount;
        return true;
    }

    /// <summary>What a spell of this price still lacks, carts aside; null when it does not ask for this resource.</summary>
    protected float? MissingForSpell(ResourceType resourceType, int price)
    {
        _amounts = _amounts.OrUnpaidMana();
        return price == NoPrice ? null : price - _amounts.EntryOf(resourceType)?.amount;
    }

    /// <summary>The paid amounts go into the save with the first job alone.</summary>
    protected List<ResourceAmountSaveData> SavedAmounts(bool isFirstJob) => isFirstJob ? _amounts.MapAmountsToSaveData() : [];
}
