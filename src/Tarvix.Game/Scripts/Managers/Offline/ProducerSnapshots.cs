/*
 * Models the producers of a forecast as plain timers that work on a Simulation instead of the live
 * town. The timeline calls TryProcess until no producer has work, then moves them all on by the
 * shortest TimeUntilDue. Miners put material into the simulated stores, while dispatchers take
 * coins or mana from the shared balance and give them to waiting buildings one unit at a time.
 * Milestones tell a dispatcher when to look for its targets anew.
 */
namespace Tarvix.Game;

internal sealed class MinerSnapshot(
    Simulation simulation, BuildingStateSnapshot building, ResourceType resourceTypeOut, bool hasValidCrack, float timerProgress)
    : IIdleProducer
{
    /// <summary>
    /// Stays infinite for a miner that cannot work, since its produce time is infinite.
    /// </summary>
    public float TimeUntilDue => GetProduceTime() - timerProgress;

    private bool IsWorking => hasValidCrack && building.IsActive;

    public void AdvanceTime(float deltaTime)
    {
        if (IsWorking)
            timerProgress += deltaTime;
    }

    public bool TryProcess()
    {
        var produceTime = GetProduceTime();
        if (timerProgress < produceTime)
            return false;
        // Subtracting keeps the surplus: with a produce time of 6, a timer at 6.2 goes on from
        // 0.2.
        timerProgress -= produceTime;
        simulation.AddMinerOutput(resourceTypeOut);
        return true;
    }

    /// <summary>
    /// A production of 10 per minute gives 6 seconds. Zero or less gives infinity, which also
    /// avoids dividing by zero.
    /// </summary>
    private float GetProduceTime() =>
        IsWorking && building.GetCurrentLevel().production is > 0 and var perMinute ? 60 / perMinute : float.PositiveInfinity;
}

/// <summary>A Crafter handing out coins, or a Shrine mana. While the balance is empty it saves its turns up.</summary>
internal sealed class DispatcherSnapshot(
    Simulation simulation, BuildingStateSnapshot building, ResourceType currency, int nextDispatchIndex, float timerProgress)
    : IIdleProducer
{
    private const float DispatchIntervalSeconds = OfflineProgressService.OfflineDispatchIntervalSeconds;

    /// <summary>
    /// Held to one interval, so a large saved timer is worth one turn at the start and no more.
    /// </summary>
    private float _timerProgress = Calc.Clamp(timerProgress, 0, DispatchIntervalSeconds);

    // A new need arises only when a job ends and the next one begins, so the list holds until the next milestone.
    private List<BuildingStateSnapshot> _candidates = [];
    /// <summary>
    /// Starts below any real count, so the first dispatch always fills the list.
    /// </summary>
    private int _milestonesSeen = -1;

    public BuildingStateSnapshot Building => building;

    /// <summary>
    /// Drops to zero or below while turns are saved up. The timeline passes over such values when
    /// it looks for the next event.
    /// </summary>
    public float TimeUntilDue => building.IsActive ? DispatchIntervalSeconds - _timerProgress : float.PositiveInfinity;

    /// <summary>
    /// A reference to the simulation's own field, so spending here is seen by every dispatcher of
    /// that currency.
    /// </summary>
    private ref int Balance => ref currency == ResourceType.Coin ? ref simulation.coins : ref simulation.mana;

    public void AdvanceTime(float deltaTime)
    {
        if (building.IsActive)
            _timerProgress += deltaTime;
    }

    public bool TryProcess()
    {
        if (!building.IsActive || _timerProgress < DispatchIntervalSeconds || Balance <= 0)
            return false;
        // The turn is used up even if Dispatch finds nobody waiting; the balance is then
        // untouched.
        _timerProgress -= DispatchIntervalSeconds;
        Dispatch();
        return true;
    }

    private bool Serves(BuildingStateSnapshot target) => target.buildingType switch
    {
        BuildingType.Barrack or BuildingType.Mill or BuildingType.Temple => true,
        BuildingType.Builder or BuildingType.Library or BuildingType.Hole => false,
        _ => currency == ResourceType.Coin,
    };

    private void Dispatch()
    {
        if (_milestonesSeen != simulation.milestones.Count)
        {
            _milestonesSeen = simulation.milestones.Count;
            _candidates = simulation.buildings.FindAll(target => Serves(target) && IsWaiting(target));
        }
        if (_candidates.Count == 0)
            return;
        // The list may have shrunk since the index was stored: 5 among three candidates becomes 2.
        var index = Math.Max(nextDispatchIndex, 0) % _candidates.Count;
        var chosen = _candidates[index];

        // Another store of the same currency has met the need meanwhile.
        if (!IsWaiting(chosen))
        {
            // Trying again ends, because each round removes a candidate and an empty list returns.
            _candidates.RemoveAt(index);
            Dispatch();
            return;
        }
        nextDispatchIndex = (index + 1) % _candidates.Count;
        Balance--;
        chosen.AddMaterial(simulation, currency, 1);
        if (!IsWaiting(chosen))
            _candidates.RemoveAt(index);
    }

    private bool IsWaiting(BuildingStateSnapshot target) => target.NeedsMaterial(simulation, currency) > 0;
}
