namespace Tarvix.Game;

// Lets the queued units leave one by one, in rotation over their destinations.
public abstract partial class Building
{
    public const float CartSendDelaySeconds = 0.7f;

    private TimedRoutine? _pendingMaterialSendRoutine;
    private bool _isStartingToSend;
    private int _nextPendingMaterialSendIndex;
    private float _lastPendingMaterialSendTime = float.NegativeInfinity;

    public float GetCurrentCartSendDelay(ResourceType resourceType) =>
        CartSendDelaySeconds / GetCartSendDelayDivisor(resourceType);

    /// <summary>Where carts with this resource drive to instead of <see cref="enter"/>.</summary>
    public virtual SceneObject? GetIncomingCartVisualTarget(ResourceType resourceType) => null;

    /// <summary>Takes the price of departing units from the sender, and returns how many of them it could pay for.</summary>
    protected virtual int PayForUnits(int units) => units;

    // The routine's first step runs before its handle is known, and a delivery in that step may queue more.
    private void StartSending()
    {
        if (_isStartingToSend || _pendingMaterialSendRoutine is { IsRunning: true })
            return;
        _isStartingToSend = true;
        _pendingMaterialSendRoutine = StartRoutine(ProcessPendingMaterialSends());
        _isStartingToSend = false;
    }

    private void RestartRotation()
    {
        if (_pendingMaterialSends.Count == 0)
            _pendingMaterialSendRoutine?.Stop();
        _nextPendingMaterialSendIndex = 0;
        _lastPendingMaterialSendTime = float.NegativeInfinity;
    }

    private IEnumerable<Wait> ProcessPendingMaterialSends()
    {
        while (_pendingMaterialSends.Count > 0)
        {
            var send = _pendingMaterialSends[_nextPendingMaterialSendIndex % _pendingMaterialSends.Count];
            if (float.IsFinite(_lastPendingMaterialSendTime))
            {
                var delay = _lastPendingMaterialSendTime + GetCurrentCartSendDelay(send.resourceType) - GameTime.Now;
                if (delay > 0)
                    yield return Wait.Seconds(delay);
                if (!_pendingMaterialSends.Contains(send))
                    continue;
            }
            if (SendQueuedMaterial(send))
                _lastPendingMaterialSendTime = GameTime.Now;
            RotatePast(send);
        }
        _nextPendingMaterialSendIndex = 0;
    }

    private void RotatePast(PendingMaterialSend send)
    {
        var position = _pendingMaterialSends.IndexOf(send);
        if (position < 0)
            return;
        if (send.amount > 0)
            position++;
        else
            _pendingMaterialSends.RemoveAt(position);
        _nextPendingMaterialSendIndex = position % Math.Max(_pendingMaterialSends.Count, 1);
    }

    /// <summary>Uses up one unit of the record, and tells whether it really left.</summary>
    private bool SendQueuedMaterial(PendingMaterialSend send)
    {
        send.amount--;
        if ((!send.targetBuilding.Exists() && !send.targetCharacter.Exists()) || PayForUnits(1) == 0)
            return false;
        if (this is StorageBuilding)
            EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);

        if (send.targetBuilding == this && send.finalTargetBuilding is null)
            AddMaterial(send.resourceType, 1);
        else
            SendCart(send);
        return true;
    }

    private void SendCart(PendingMaterialSend send)
    {
        var cart = ResourceManager.Instance.GetCart();
        if (send.targetBuilding is { } target)
        {
            var visualTarget = target.GetIncomingCartVisualTarget(send.resourceType);
            cart.Setup(exit.Position, target, send.resourceType, 1, send.finalTargetBuilding, visualTarget);
        }
        else
        {
            cart.Setup(exit.Position, send.targetCharacter!, send.resourceType, 1);
        }
        cart.sending = true;
        cart.Activate();
    }
}
