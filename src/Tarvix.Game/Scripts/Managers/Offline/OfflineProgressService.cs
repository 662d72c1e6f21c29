/*
 * Replays an absence on the live town. TryApplyIdleProgress turns the save's stamp into seconds,
 * wraps the active miners, crafters and shrines as idle producers, and hands them to an
 * IdleTimeline, which asks each for due work and moves their timers on. Afterwards the buildings
 * are updated and the change events go out. Replay and flush both run inside Quietly, which holds
 * IsApplyingIdleProgress up for their length. The forecast shares the cap and the dispatch
 * interval, so a change to either alters both.
 */
using System.Runtime.CompilerServices;

namespace Tarvix.Game;

/// <summary>Lets the town catch up on the time that the player was away. Material moves without carts meanwhile.</summary>
public static class OfflineProgressService
{
    /// <summary>
    /// 28,800 seconds. Longer absences are cut to this.
    /// </summary>
    public const float MaxIdleSeconds = 8 * 60 * 60;
    /// <summary>
    /// One dispatcher that never pauses has about 41,142 turns in the longest absence.
    /// </summary>
    public const float OfflineDispatchIntervalSeconds = 0.7f;

    /// <summary>While it is set, nothing is announced, sounded or sent by cart.</summary>
    public static bool IsApplyingIdleProgress { get; private set; }

    /// <summary>True when any time was replayed.</summary>
    public static bool TryApplyIdleProgress()
    {
        var save = Current.Save;
        // Time away from a running fight counts as none.
        var idleSeconds = save.lastBackgroundWasFightActive ? 0 : GetIdleSeconds(save.lastBackgroundUtcTicks, GameTime.UtcNow);

        // From here on the town holds its own progress: a stamp left standing would pay for played time after a crash.
        (save.lastBackgroundUtcTicks, save.lastBackgroundWasFightActive) = (0, false);
        // The stamp is cleared by now even when nothing is replayed, so a second call returns
        // false until a new stamp is set.
        if (idleSeconds <= 0)
            return false;
        // The refresh comes after Quietly has lowered the flag, so listeners to its events no
        // longer see a replay under way.
        Quietly(() => SimulateOfflineProgress(idleSeconds));
        RefreshRuntimeState();
        return true;
    }

    /// <summary>Settles the town for a save: queued sends are dropped, and coins and mana on the road go back.</summary>
    public static void FlushTransientRuntimeState() => Quietly(static () =>
    {
        foreach (var building in LiveBuildings())
            building.CancelPendingMaterialSendsForBackground();
        if (ResourceManager.Instance.Exists())
            ResourceManager.Instance.CancelAllCartsForBackground();
    });

    /// <param name="allFinished">Whether the longest absence would leave no job unfinished.</param>
    public static List<OfflineCompletionMilestone> GetOfflineCompletionMilestones(out bool allFinished) =>
        OfflineProgressForecast.GetCompletionMilestones(MaxIdleSeconds, out allFinished);

    /// <summary>
    /// Gives a new list on each call, so callers can loop over it even if the manager's own list
    /// changes meanwhile. Empty without a manager.
    /// </summary>
    internal static List<Building> LiveBuildings() =>
        BuildingManager.Instance.Exists() ? BuildingManager.Instance._buildings.FindAll(building => building.Exists()) : [];

    /// <summary>
    /// Whole seconds, as the division drops the rest: 90.9 seconds give 90, and ten hours give
    /// 28,800. A clock set back gives a negative span, which becomes 0. A stamp of 0 or less means
    /// that none was left.
    /// </summary>
    private static float GetIdleSeconds(long leftUtcTicks, DateTime utcNow) =>
        leftUtcTicks > 0 ? Math.Clamp((utcNow.Ticks - leftUtcTicks) / TimeSpan.TicksPerSecond, 0, MaxIdleSeconds) : 0;

    /// <summary>
    /// The flag comes down even when the work throws. Do not nest calls: the inner one would lower
    /// it while the outer one is still working.
    /// </summary>
    private static void Quietly(Action work)
    {
        IsApplyingIdleProgress = true;
        try
        {
            work();
        }
        finally
        {
            IsApplyingIdleProgress = false;
        }
    }

    private static void SimulateOfflineProgress(float idleSeconds)
    {
        // Each miner settles its crack before the timeline first asks when it is due. The
        // producers stand in the order that the forecast uses too: miners, crafters, shrines. Keep
        // the two alike, since the order decides who acts first when several are due at once.
        var shown = LiveBuildings().FindAll(building => building.Owner.ActiveSelf);
        foreach (var miner in shown.OfType<Miner>())
            miner.ResolveCurrentCrack();
        IIdleProducer[] producers =
        [
            .. shown.OfType<Miner>().Select(miner => new IdleMiner(miner)),
            .. shown.OfType<Crafter>().Select(crafter => new IdleDispatcher(crafter)),
            .. shown.OfType<Shrine>().Select(shrine => new IdleDispatcher(shrine)),
        ];
        new IdleTimeline().Run(producers, idleSeconds);
    }

    /// <summary>
    /// Buildings are updated before the events, so that listeners read current data.
    /// </summary>
    private static void RefreshRuntimeState()
    {
        foreach (var building in LiveBuildings())
            building.UpdateData();
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_TRAINED);
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
    }

    private sealed class IdleMiner(Miner miner) : IIdleProducer
    {
        public float TimeUntilDue
        {
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            get => miner.GetTimeUntilNextProduction();
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void AdvanceTime(float deltaTime) => miner.AdvanceIdleTime(deltaTime);

        /// <summary>
        /// Must return false once nothing is due, because the timeline repeats its sweep until no
        /// producer reports work.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool TryProcess()
        {
            if (!miner.IsProductionDue())
                return false;
            miner.ProcessIdleProduction();
            return true;
        }
    }

    /// <summary>
    /// Adapts a Crafter or Shrine. The same interval goes into all three calls that take one, so
    /// the time announced and the test for being due agree.
    /// </summary>
    private sealed class IdleDispatcher(StorageBuilding dispatcher) : IIdleProducer
    {
        public float TimeUntilDue
        {
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            get => dispatcher.GetOfflineDispatchTimeUntilNextTick(OfflineDispatchIntervalSeconds);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void AdvanceTime(float deltaTime) => dispatcher.AdvanceIdleTime(deltaTime);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool TryProcess()
        {
            if (!dispatcher.IsOfflineDispatchDue(OfflineDispatchIntervalSeconds))
                return false;
            dispatcher.ProcessOfflineDispatch(OfflineDispatchIntervalSeconds);
            return true;
        }
    }
}
