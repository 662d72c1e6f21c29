/*
 * Keeps the units that wait to leave this building, and lets callers add, count, cancel or deliver
 * them at once. The SendMaterial overloads end in Enqueue, which merges units bound for the same
 * route and starts the routine that sends them off one by one. Queued units are unpaid:
 * PayForUnits is asked only when they depart or are delivered directly. Each cancellation ends in
 * RestartRotation, because the rotation index points into the list.
 */
namespace Tarvix.Game;

// The send queue: what waits to leave this building.
public abstract partial class Building
{
    /// <summary>
    /// Holds at most one record per resource and route. A record can stand at 0 for a moment while
    /// its last unit is being delivered, which is why readers check the amount.
    /// </summary>
    private readonly List<PendingMaterialSend> _pendingMaterialSends = [];

    public void SendMaterial(Building? targetBuilding, ResourceType resourceType, int amount,
        Building? finalTargetBuilding = null)
    {
        if (amount > 0 && targetBuilding.Exists())
            Enqueue(new PendingMaterialSend(targetBuilding, resourceType, finalTargetBuilding, amount));
    }

    public void SendMaterial(Character? targetCharacter, ResourceType resourceType, int amount)
    {
        if (amount > 0 && targetCharacter.Exists())
            Enqueue(new PendingMaterialSend(targetCharacter, resourceType, amount));
    }

    public int GetQueuedSendAmount(ResourceType resourceType) => SumQueued(null, resourceType);

    /// <summary>To a building by cart, or to a unit.</summary>
    protected void SendMaterial(IMaterialTaker target, ResourceType resourceType, int amount)
    {
        if (target is Character character)
            SendMaterial(character, resourceType, amount);
        else
            SendMaterial(target as Building, resourceType, amount);
    }

    /// <summary>
    /// Counts units that only pass through the target as well, so a load going to B by way of A
    /// shows up in the sums for both.
    /// </summary>
    public int GetQueuedSendAmount(IMaterialTaker target, ResourceType resourceType) => SumQueued(target, resourceType);

    public void CancelPendingMaterialSendsToBuilding(Building? destinationBuilding, ResourceType resourceType) =>
        CancelSendsTo(destinationBuilding, resourceType);

    public void CancelPendingMaterialSendsToCharacter(Character? destinationCharacter, ResourceType resourceType) =>
        CancelSendsTo(destinationCharacter, resourceType);

    /// <summary>Queued units are not paid for yet, so there is nothing to refund.</summary>
    public void CancelPendingMaterialSendsForBackground()
    {
        // Emptied before RestartRotation, which stops the routine only if it finds the list empty.
        _pendingMaterialSends.Clear();
        RestartRotation();
    }

    public void FlushPendingMaterialSendsToTargets()
    {
        _pendingMaterialSendRoutine?.Stop();
        // Walks a copy, because a delivery may queue more and so change the list.
        foreach (var send in _pendingMaterialSends.ToArray())
            DeliverPendingMaterialDirect(send);
        CancelPendingMaterialSendsForBackground();
    }

    public void DeliverPendingMaterialDirect(PendingMaterialSend? send)
    {
        if (send is not { amount: > 0 } || !send.Destination.Exists())
            return;
        var receiver = (IMaterialTaker)send.Destination;
        // Pays for the whole amount in one go, then hands over single units: with 5 queued and 3
        // affordable, 3 arrive. The record itself is not reduced, so the caller must drop it or it
        // would be sent again.
        for (var units = PayForUnits(send.amount); units > 0; units--)
            receiver.AddMaterial(send.resourceType, 1);
    }

    /// <summary>How many destinations share the sender's departures of this resource; at least 1.</summary>
    public virtual int GetCartSendDelayDivisor(ResourceType resourceType)
    {
        var destinations = 0;
        for (var i = 0; i < _pendingMaterialSends.Count; i++)
        {
            // A record counts only if no earlier waiting one has the same final destination. One
            // record straight to A, one to B and one to A by way of C give 2, so carts leave every
            // 0.35 s instead of 0.7.
            var isNew = Waits(i);
            for (var earlier = 0; earlier < i && isNew; earlier++)
                isNew = !Waits(earlier) || _pendingMaterialSends[earlier].Destination != _pendingMaterialSends[i].Destination;
            if (isNew)
                destinations++;
        }
        // GetCurrentCartSendDelay divides by this, so an empty queue must not give 0.
        return Math.Max(destinations, 1);

        bool Waits(int index) => _pendingMaterialSends[index] is { amount: > 0 } send && send.resourceType == resourceType;
    }

    private void Enqueue(PendingMaterialSend request)
    {
        // Adding 3 units to a waiting record of 2 makes it 5 and keeps its one turn in the
        // rotation.
        if (FindSameRoute(request) is { } queued)
            queued.amount += request.amount;
        else
            _pendingMaterialSends.Add(request);
        // Does nothing while the routine runs. Otherwise the first unit may leave before this call
        // returns.
        StartSending();
    }

    private PendingMaterialSend? FindSameRoute(PendingMaterialSend request)
    {
        foreach (var send in _pendingMaterialSends)
        {
            // Both stops are compared, so loads that share a first stop but drive on to different
            // buildings stay apart.
            if (send.resourceType == request.resourceType && send.targetBuilding == request.targetBuilding
                && send.finalTargetBuilding == request.finalTargetBuilding && send.targetCharacter == request.targetCharacter)
                return send;
        }
        return null;
    }

    private int SumQueued(IMaterialTaker? destination, ResourceType resourceType)
    {
        var sum = 0;
        foreach (var send in _pendingMaterialSends)
        {
            if (send.resourceType == resourceType && (destination is null || send.Visits(destination)))
                sum += send.amount;
        }
        return sum;
    }

    private void CancelSendsTo(SceneComponent? destination, ResourceType resourceType)
    {
        // Records for a target that is gone need no cancelling: SendQueuedMaterial uses them up
        // without payment or cart.
        if (!destination.Exists())
            return;
        // Also drops loads that would only have passed through this destination.
        _pendingMaterialSends.RemoveAll(send => send.resourceType == resourceType && send.Visits(destination));
        RestartRotation();
    }
}
