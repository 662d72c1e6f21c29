namespace Tarvix.Game;

/// <summary>A copy of the town's economy that can be run ahead without touching the town.</summary>
internal sealed class Simulation
{
    public readonly List<BuildingStateSnapshot> buildings = [];
    public readonly List<MinerSnapshot> miners = [];
    public readonly List<DispatcherSnapshot> crafters = [];
    public readonly List<DispatcherSnapshot> shrines = [];
    public readonly List<OfflineCompletionMilestone> milestones = [];
    public int coins;
    public int mana;
    public int hard;

    private readonly IdleTimeline _timeline = new();
    private int _milestonesSeen;

    public bool HasUnfinishedJobs => buildings.Exists(building => building.HasUnfinishedJobs);

    /// <summary>Stops at the last job's end: no job begins in a forecast, so no milestone can follow it.</summary>
    public void Run(float seconds) => _timeline.Run([.. miners, .. crafters, .. shrines], seconds, IsEveryJobFinished);

    public int GetCoinCapacity() => GetCapacity(crafters);

    public int GetManaCapacity() => GetCapacity(shrines);

    public void AddMilestone(OfflineCompletionType type, string? translationKey, string? fallbackName) => milestones.Add(new()
    {
        completionType = type,
        timeSeconds = MathF.Ceiling((float)_timeline.ElapsedSeconds),
        itemTranslationKey = translationKey,
        itemFallbackName = fallbackName,
    });

    /// <summary>The first Crafter or Shrine with room takes the unit; without one it is lost.</summary>
    public void AddMinerOutput(ResourceType resourceType)
    {
        foreach (var building in buildings)
        {
            if (building is { IsActive: true, buildingType: BuildingType.Crafter or BuildingType.Shrine }
                && building.data.resourceTypeIn == resourceType && building.NeedsMaterial(this, resourceType) > 0)
            {
                building.AddMaterial(this, resourceType, 1);
                return;
            }
        }
    }

    // Only a milestone ends a job, so the buildings are asked again only after one.
    private bool IsEveryJobFinished()
    {
        if (_milestonesSeen == milestones.Count)
            return false;
        _milestonesSeen = milestones.Count;
        return !HasUnfinishedJobs;
    }

    private static int GetCapacity(List<DispatcherSnapshot> stores)
    {
        var capacity = 0;
        foreach (var store in stores)
        {
            if (store.Building.IsActive)
                capacity += Calc.RoundToInt(store.Building.GetCurrentLevel().storage);
        }
        return capacity;
    }
}
