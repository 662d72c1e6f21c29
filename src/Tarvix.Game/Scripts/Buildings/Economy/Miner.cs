/*
 * Turns mining time into units of the deposit's resource, one per full period, for a storage
 * building with room. In live play OnFrame resolves the crack and calls TickMining, which spends
 * the elapsed time and sends units out with SendMaterial. A replay instead adds time with
 * AdvanceIdleTime, asks IsProductionDue, and calls ProcessIdleProduction, which hands the unit
 * over without a cart. Both paths draw on the same timer, so a period begun in one is finished in
 * the other.
 */
using System.Runtime.CompilerServices;

namespace Tarvix.Game;

/// <summary>Digs the deposit that it stands on, and sends the yield to a storage building that takes it.</summary>
public sealed partial class Miner : Building
{
    /// <summary>The resource of the deposit that it last stood on.</summary>
    public ResourceType resourceTypeOut;

    /// <summary>
    /// Refilled by FindTakers on every search, so a result holds only until the next one.
    /// </summary>
    private readonly List<Building> _takers = [];
    /// <summary>
    /// Seconds gathered towards the next unit. What is left after a unit carries over, and is
    /// saved.
    /// </summary>
    private float _mineTimerProgress;

    public bool IsMining => IsBuilt && HasValidCrack();

    /// <summary>Seconds per unit; 0 when this level produces nothing.</summary>
    public float GetProduceTime() => GetCurrentLevel().production is var perMinute and > 0 ? 60f / perMinute : 0;

    /// <summary>
    /// At 20 units a minute the period is 3 seconds, so a progress of 1.2 leaves 1.8.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float GetTimeUntilNextProduction() => IsMining ? GetProduceTime() - _mineTimerProgress : float.PositiveInfinity;

    /// <summary>
    /// The test for a positive period matters: against a period of 0, a timer at 0 would already
    /// count as due.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsProductionDue() => HasValidCrack() && GetProduceTime() is var period and > 0 && _mineTimerProgress >= period;

    public void TickMining(float deltaTime, bool updatePopup)
    {
        if (!IsMining)
            return;
        // Mining goes on from here, so the tooltip that AddMaterial shows for a missing crack no
        // longer applies.
        _showTooltipRoutine?.Stop();
        _showTooltipRoutine = null;
        HideTooltip();
        var period = GetProduceTime();
        // Taking 0 away would never bring the timer down, and the loop below would not end.
        if (period <= 0)
            return;

        _mineTimerProgress += deltaTime;
        // A long frame can yield several units: with a period of 3 and a progress of 7, two are
        // sent and 1 second stays.
        while (_mineTimerProgress >= period)
        {
            _mineTimerProgress -= period;
            SendResources();
            if (updatePopup && PopupManager.Instance.minerPopup is { Owner.ActiveSelf: true } screen)
                screen.UpdateData();
        }
    }

    /// <summary>Queues one unit; without a taker it is lost.</summary>
    public void SendResources()
    {
        if (FindBuildingThatNeedsMaterial(resourceTypeOut) is not { } taker || !_crack.Exists())
            return;
        SendMaterial(taker, resourceTypeOut, 1);
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
    }

    public void SendResourcesDirect() => DeliverTo(FindBuildingThatNeedsMaterial(resourceTypeOut));

    /// <summary>One of the takers, at random.</summary>
    public Building? FindBuildingThatNeedsMaterial(ResourceType resourceType) =>
        FindTakers(resourceType) is { Count: > 0 } takers ? takers[GameRandom.Range(0, takers.Count)] : null;

    /// <summary>
    /// Only gathers time. The caller turns it into units with ProcessIdleProduction.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AdvanceIdleTime(float deltaTime)
    {
        if (deltaTime > 0 && IsMining)
            _mineTimerProgress += deltaTime;
    }

    /// <summary>
    /// Spends one period per call without checking that it has passed, so call it only when
    /// IsProductionDue says so; otherwise the timer drops below zero.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ProcessIdleProduction()
    {
        var period = GetProduceTime();
        if (period <= 0 || !HasValidCrack())
            return;
        _mineTimerProgress -= period;
        SendResourcesDirectIdle();
    }

    public void SendResourcesDirectIdle() => DeliverTo(FindIdleBuildingThatNeedsMaterial(resourceTypeOut));

    /// <summary>The first of the takers, so that a replay draws no random numbers for it.</summary>
    public Building? FindIdleBuildingThatNeedsMaterial(ResourceType resourceType) =>
        FindTakers(resourceType) is [var first, ..] ? first : null;

    public override bool AddMaterial(ResourceType resourceType, float amount)
    {
        var taken = base.AddMaterial(resourceType, amount);
        // True from the base call means that construction or an upgrade took the unit. If the
        // Miner now stands built without a valid crack, the player is told.
        if (taken && IsBuilt && !HasValidCrack())
            ShowTooltipObject();
        return taken;
    }

    public override bool AllowPopupOpen() =>
        base.AllowPopupOpen() && !(TutorialManager.Instance.Exists() && TutorialManager.Instance.TutorialMode);

    public override void PopulateSaveData(BuildingSaveData saveData) => saveData.producerTimerProgress = _mineTimerProgress;

    public override void RestoreSaveData(BuildingSaveData saveData)
    {
        // A negative saved value would delay the first unit, so it is raised to 0.
        _mineTimerProgress = Math.Max(saveData.producerTimerProgress, 0);
        ResolveCurrentCrack();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Comes before the tick, which needs the current crack to decide whether it may mine.
        ResolveCurrentCrack();
        if (!DataManager.Instance.IsAbsencePending)
            TickMining(GameTime.Delta, updatePopup: true);
    }

    /// <summary>
    /// Keeps the order of the town's list, which makes the replay's choice of the first taker
    /// repeatable.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Building> FindTakers(ResourceType resourceType)
    {
        _takers.Clear();
        foreach (var candidate in BuildingManager.Instance._buildings)
        {
            if (candidate.building.resourceTypeIn == resourceType && candidate is StorageBuilding { IsBuilt: true }
                && candidate.NeedsMaterial(resourceType) > 0)
                _takers.Add(candidate);
        }
        return _takers;
    }

    /// <summary>
    /// Without a taker or a crack the unit is lost, although its time has been spent.
    /// </summary>
    private void DeliverTo(Building? taker)
    {
        if (taker is null || !_crack.Exists())
            return;
        taker.AddMaterial(resourceTypeOut, 1);
        if (!OfflineProgressService.IsApplyingIdleProgress)
            EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
    }
}
