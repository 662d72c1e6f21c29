/*
 * Gathers time and makes one dispatch attempt for each full interval. Live, OnFrame calls
 * TickDispatch, which sends through the queue; a replay calls AdvanceIdleTime and then
 * ProcessIdleDispatch, which delivers at once. Both use the same timer.
 */
namespace Tarvix.Game;

// When a dispatch is due: live, and while time away is replayed.
public abstract partial class StorageBuilding
{
    public const float DispatchIntervalSeconds = 0.1f;

    private float _dispatchTimerProgress;

    public void TickDispatch(float deltaTime, bool updatePopup)
    {
        AdvanceIdleTime(deltaTime);
        // After 0.25 seconds this makes two attempts and keeps about 0.05. An attempt that finds
        // nobody to serve uses up its interval too.
        while (IsDispatchDue())
        {
            _dispatchTimerProgress -= DispatchIntervalSeconds;
            TrySendResources(directDelivery: false);
            if (updatePopup)
                RefreshOpenScreen();
        }
    }

    public float GetDispatchTimeUntilNextTick() => GetOfflineDispatchTimeUntilNextTick(DispatchIntervalSeconds);

    public bool IsDispatchDue() => IsOfflineDispatchDue(DispatchIntervalSeconds);

    public void AdvanceIdleTime(float deltaTime)
    {
        if (deltaTime > 0 && IsBuilt)
            _dispatchTimerProgress += deltaTime;
    }

    /// <summary>
    /// Zero or less means that a dispatch is overdue.
    /// </summary>
    public float GetOfflineDispatchTimeUntilNextTick(float dispatchInterval) =>
        IsBuilt ? dispatchInterval - _dispatchTimerProgress : float.PositiveInfinity;

    public bool IsOfflineDispatchDue(float dispatchInterval) => IsBuilt && _dispatchTimerProgress >= dispatchInterval;

    public void ProcessOfflineDispatch(float dispatchInterval)
    {
        // A call that comes too early changes nothing. One call spends one interval, so a longer
        // span needs repeated calls.
        if (!IsOfflineDispatchDue(dispatchInterval))
            return;
        _dispatchTimerProgress -= dispatchInterval;
        TrySendResources(directDelivery: true);
    }

    public void ProcessIdleDispatch() => ProcessOfflineDispatch(DispatchIntervalSeconds);

    protected abstract void RefreshOpenScreen();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!DataManager.Instance.IsAbsencePending)
            TickDispatch(GameTime.Delta, updatePopup: true);
    }
}
