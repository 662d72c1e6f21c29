/*
 * Models how one building takes in resources while a Simulation runs. NeedsMaterial says how much
 * of a resource the building wants and AddMaterial books a delivery. Both go in the same order:
 * construction or upgrade first, then Crafter or Shrine input, a requested Mill gem, or the first
 * job. Finishing a building or job reports a milestone to the simulation, while input and gems
 * change its totals. The two switches must stay in step, or a resource would be asked for by one
 * use and booked to another.
 */
namespace Tarvix.Game;

/// <summary>A training, cast or research as the forecast sees it.</summary>
internal sealed record JobSnapshot(
    OfflineCompletionType completionType, ResourceType resourceType, float cost, string? translationKey, string? fallbackName);

/// <summary>One building in a forecast. Nothing is ever on the way to it.</summary>
internal sealed class BuildingStateSnapshot
{
    public required BuildingType buildingType;
    public required GameDataBuilding data;
    public BuildingState state = BuildingState.Active;
    public bool upgradeActive;
    public int level = 1;
    public bool millHardCurrencyRequested;

    /// <summary>Delivered toward the construction or upgrade; a Mill also keeps its coins and mana here.</summary>
    public Dictionary<ResourceType, float> buildStorage = [];
    public Dictionary<ResourceType, float> buildingRequirements = [];

    /// <summary>Paid one at a time, in this order: trainings come before casts.</summary>
    public List<JobSnapshot> jobs = [];

    /// <summary>Delivered toward the first job.</summary>
    public Dictionary<ResourceType, float> activeAmounts = [];

    public bool IsActive => state == BuildingState.Active;

    public bool HasUnfinishedJobs => IsBeingBuilt || jobs.Count > 0;

    /// <summary>
    /// An upgrade counts as being built although the state may still be Active, so such a building
    /// goes on asking for its other needs.
    /// </summary>
    private bool IsBeingBuilt => !IsActive || upgradeActive;

    /// <summary>
    /// Level 1 is index 0, and levels outside the table use its nearest end. The table needs at
    /// least one entry, or Math.Clamp throws.
    /// </summary>
    public BuildingLevel GetCurrentLevel() => data.levels[Math.Clamp(level - 1, 0, data.levels.Count - 1)];

    public int NeedsMaterial(Simulation simulation, ResourceType resourceType)
    {
        if (GetBuildNeed(resourceType) is > 0 and var need)
            return need;
        if (!IsActive)
            return 0;
        var isInput = resourceType == data.resourceTypeIn;
        // Input answers 1 or 0, a wish and not an amount. Crafters and Shrines fall through to
        // their jobs for other resources, and so does a Mill without a request.
        return buildingType switch
        {
            BuildingType.Crafter when isInput => simulation.coins < simulation.GetCoinCapacity() ? 1 : 0,
            BuildingType.Shrine when isInput => simulation.mana < simulation.GetManaCapacity() ? 1 : 0,
            BuildingType.Mill when millHardCurrencyRequested =>
                Missing(GetMillMaxStoredAmount(resourceType), buildStorage, resourceType),
            _ => FirstJobPaidIn(resourceType) is { } job ? Missing(job.cost, activeAmounts, resourceType) : 0,
        };
    }

    public void AddMaterial(Simulation simulation, ResourceType resourceType, float amount)
    {
        if (TryAddBuildMaterial(simulation, resourceType, amount))
            return;
        var isInput = resourceType == data.resourceTypeIn;
        switch (buildingType)
        {
            case BuildingType.Crafter when isInput: simulation.coins += Calc.RoundToInt(amount); break;
            case BuildingType.Shrine when isInput: simulation.mana += Calc.RoundToInt(amount); break;
            case BuildingType.Mill when millHardCurrencyRequested: AddMillMaterial(simulation, resourceType, amount); break;
            default: AddJobMaterial(simulation, resourceType, amount); break;
        }
    }

    /// <summary>
    /// Whole units still missing, at least 0: a cost of 10 with 4 delivered gives 6, and with 12
    /// delivered gives 0.
    /// </summary>
    private static int Missing(float cost, Dictionary<ResourceType, float> delivered, ResourceType resourceType) =>
        Math.Max(Calc.RoundToInt(cost - delivered.GetValueOrDefault(resourceType)), 0);

    private static float Add(Dictionary<ResourceType, float> delivered, ResourceType resourceType, float amount) =>
        delivered[resourceType] = delivered.GetValueOrDefault(resourceType) + amount;

    /// <summary>
    /// The floor of 1 means that a setting of 0 still asks for one unit of that resource per gem.
    /// </summary>
    private static float GetMillMaxStoredAmount(ResourceType resourceType) => resourceType switch
    {
        ResourceType.Coin => MathF.Max(Current.Settings.hardCurrencyConversionNeededCoins, 1),
        ResourceType.Mana => MathF.Max(Current.Settings.hardCurrencyConversionNeededMana, 1),
        _ => 0,
    };

    private JobSnapshot? FirstJobPaidIn(ResourceType resourceType) =>
        jobs is [var job, ..] && job.resourceType == resourceType ? job : null;

    private int GetBuildNeed(ResourceType resourceType) =>
        IsBeingBuilt && buildingRequirements.TryGetValue(resourceType, out var cost)
            ? Missing(cost, buildStorage, resourceType)
            : 0;

    private bool TryAddBuildMaterial(Simulation simulation, ResourceType resourceType, float amount)
    {
        if (!IsBeingBuilt || !buildingRequirements.TryGetValue(resourceType, out var cost))
            return false;
        if (Add(buildStorage, resourceType, amount) < cost)
            return true;
        // The surplus is kept: 45 stored plus 10 against a cost of 50 leaves 5.
        buildStorage[resourceType] -= cost;
        (state, upgradeActive) = (BuildingState.Active, false);
        level++;
        var key = FormattableString.Invariant($"building.{(int)data.buildingType}.name");
        simulation.AddMilestone(OfflineCompletionType.Building, key, buildingType.ToString());
        return true;
    }

    private void AddJobMaterial(Simulation simulation, ResourceType resourceType, float amount)
    {
        // Order matters: Add books the amount, so it must run only when the first job takes this
        // resource. Otherwise the delivery is dropped.
        if (FirstJobPaidIn(resourceType) is not { } job || Add(activeAmounts, resourceType, amount) < job.cost)
            return;
        jobs.RemoveAt(0);
        // Surplus does not pass to the next job: 25 plus 10 against a cost of 30 loses 5.
        activeAmounts.Clear();
        simulation.AddMilestone(job.completionType, job.translationKey, job.fallbackName);
    }

    // The Mill makes one gem and then stops collecting.
    private void AddMillMaterial(Simulation simulation, ResourceType resourceType, float amount)
    {
        var stored = buildStorage.GetValueOrDefault(resourceType);
        // Capped, so extra coins do not pile up while the mana is still missing.
        buildStorage[resourceType] = MathF.Min(stored + amount, GetMillMaxStoredAmount(resourceType));
        var (coins, mana) = (GetMillMaxStoredAmount(ResourceType.Coin), GetMillMaxStoredAmount(ResourceType.Mana));
        if (buildStorage.GetValueOrDefault(ResourceType.Coin) < coins || buildStorage.GetValueOrDefault(ResourceType.Mana) < mana)
            return;
        buildStorage[ResourceType.Coin] -= coins;
        buildStorage[ResourceType.Mana] -= mana;
        // With the request cleared, later deliveries that no upgrade takes go to AddJobMaterial
        // until it is set again.
        millHardCurrencyRequested = false;
        simulation.hard++;
    }
}
