namespace Tarvix.Game.Tests;

/// <summary>Follows one currency from the raw material that it is made of to wherever it is spent.</summary>
internal sealed class Ledger(ResourceType currency, ResourceType material)
{
    private Dictionary<CartMover, Vector3> _hauls = [];
    private float _wealth;

    private static List<Building> Town => BuildingManager.Instance._buildings;

    private bool IsNearlyFull => Balances.Of(currency) >= ResourceManager.Instance.GetStorageCapacity(currency) - 2;

    /// <summary>In one frame of play, the wealth grows by the loads that arrived; only a full store may spill some.</summary>
    public void CheckFrame()
    {
        var (hauls, gain) = (_hauls, TakeStock());
        // A cart that is somewhere else altogether has been emptied and sent out again.
        var arrived = hauls.Count(haul => !_hauls.TryGetValue(haul.Key, out var now) || Vector3.Distance(now, haul.Value) > 4);
        Expect(gain, IsNearlyFull ? 0 : arrived, arrived);
    }

    /// <summary>An absence brings no more than the Miners can dig in it; a full store may spill what was on the road.</summary>
    public void CheckAbsence(int seconds, Action leave)
    {
        var overflow = Math.Max(0, Balances.Of(currency) + OnTheRoad() - ResourceManager.Instance.GetStorageCapacity(currency));
        var start = GameTime.Now;
        leave();
        var played = GameTime.Now > start ? GameTime.Now - start : GameTime.Now;
        var dug = Town.OfType<Miner>().Where(miner => miner.IsMining && miner.resourceTypeOut == material)
            .Sum(miner => MathF.Ceiling((seconds + played) / miner.GetProduceTime()));
        Expect(TakeStock(), -overflow, dug);
    }

    /// <summary>Returns by how much the wealth has grown since the last time.</summary>
    public float TakeStock()
    {
        var before = _wealth;
        _wealth = Balances.Of(currency) + OnTheRoad() + Town.Sum(PaidInto)
            + Current.Save.hard * Mill.GetMaxStoredAmount(currency)
            + (Current.Save.characters?.Sum(hero => PriceOf(hero.heroId)) ?? 0);
        _hauls = Carts(material).ToDictionary(cart => cart, cart => cart.Owner.Position);
        return _wealth - before;
    }

    private static IEnumerable<CartMover> Carts(ResourceType load) =>
        ResourceManager.Instance.Carts.Where(cart => cart.sending && cart.resourceType == load);

    private void Expect(float gain, float least, float most)
    {
        if (gain < least || gain > most)
            Assert.Fail($"{currency} changed by {gain}, not by {least} to {most}, at {GameTime.Now} s.");
    }

    private float OnTheRoad() => Carts(currency).Sum(cart => cart.amount);

    private float PriceOf(string? heroId) =>
        new TrainingUnit(Current.Data.heroes.Single(hero => hero.heroId == heroId)).price.AmountOf(currency);

    private float PaidInto(Building building)
    {
        var levels = building is Mill ? (building.IsBuilt ? 1 : 0) : building.Level;
        var entry = building.building;
        return (entry.resourceTypeCost == currency ? entry.levels.Take(levels).Sum(level => level.cost) : 0)
            + building._buildStorage.GetValueOrDefault(currency)
            + ((building as JobBuilding)?.GetSavedAmount(currency) ?? 0);
    }
}
