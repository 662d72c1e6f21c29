namespace Tarvix.Game;

/// <summary>A pooled cart that carries one load to a building or a character.</summary>
public sealed class CartMover : SceneComponent
{
    private const float ArrivalDistance = 0.35f;
    private static readonly int DeliverHash = Animator.Hash("Deliver");

    public Animator? animator;
    public SpriteRenderer resourceIcon = null!;
    public ResourceType resourceType;
    public float amount;

    /// <summary>The load has left its sender.</summary>
    public bool sending;

    private MovementAgent ai = null!;
    private bool _delivering;

    public Building? TargetBuilding { get; private set; }

    public Character? TargetCharacter { get; private set; }

    /// <summary>A point to drive to instead of the target's own.</summary>
    public SceneObject? VisualTarget { get; private set; }

    /// <summary>Where the cart drives on to after reaching <see cref="TargetBuilding"/>.</summary>
    public Building? FinalTargetBuilding { get; private set; }

    /// <summary>A cart whose target has been destroyed is free too.</summary>
    public bool IsFree => !HasTarget && !FinalTargetBuilding.Exists();

    public bool CarriesCurrency => sending && amount > 0 && Balances.IsCurrency(resourceType);

    private bool HasTarget => TargetBuilding.Exists() || TargetCharacter.Exists();

    public void Setup(Vector3 startPosition, Character targetCharacter, ResourceType resourceType, float amount)
    {
        Load(startPosition, resourceType, amount);
        TargetCharacter = targetCharacter;
    }

    public void Setup(Vector3 startPosition, Building targetBuilding, ResourceType resourceType, float amount,
        Building? finalTargetBuilding = null, SceneObject? visualTarget = null)
    {
        Load(startPosition, resourceType, amount);
        (TargetBuilding, FinalTargetBuilding, VisualTarget) = (targetBuilding, finalTargetBuilding, visualTarget);
    }

    public void Activate()
    {
        Owner.SetActive(true);
        _delivering = false;
        SetDestionation();
        ai.MovementEnabled = true;
        ai.SearchPath();
    }

    public bool IsBoundFor(SceneComponent target, ResourceType load) =>
        resourceType == load && (TargetBuilding == target || FinalTargetBuilding == target || TargetCharacter == target);

    public Vector3 GetTargetPosition()
    {
        if (VisualTarget.Exists())
            return VisualTarget.Position;
        return (TargetCharacter?.Owner ?? TargetBuilding!.enter ?? TargetBuilding.Owner).Position;
    }

    public void SetDestionation()
    {
        if (HasTarget)
            ai.Destination = GetTargetPosition();
    }

    public void BeginDelivery()
    {
        if (_delivering)
            return;
        _delivering = true;
        ai.MovementEnabled = false;
        if (animator.Exists())
            animator.SetTrigger(DeliverHash);
        else
            OnDeliver();
    }

    /// <summary>Hands the load over and returns to the pool. A load that the target refuses is lost.</summary>
    public void OnDeliver()
    {
        if (!_delivering || !sending)
            return;

        // Emptied first: a receiver that this load completes settles the carts bound for it, and this is one of them.
        var load = amount;
        amount = 0;
        if (load > 0 && TargetCharacter.Exists())
            TargetCharacter.AddMaterial(resourceType, load);
        else if (load > 0 && TargetBuilding.Exists())
            TargetBuilding.AddMaterial(resourceType, load);
        CancelSending();
    }

    public void CancelSending()
    {
        _delivering = sending = false;
        ClearTargets();
        amount = 0;
        ai.MovementEnabled = true;
        Owner.SetActive(false);
    }

    /// <summary>Delivers at once, unless the cart is on the first of two legs.</summary>
    public void FlushDelivery()
    {
        if (!sending)
            return;
        _delivering |= !FinalTargetBuilding.Exists();
        OnDeliver();
    }

    /// <summary>Coins and mana go back to their balance; any other load is lost.</summary>
    public void CancelForBackground()
    {
        if (CarriesCurrency)
            ResourceManager.Instance.AddStoredResource(resourceType, Calc.RoundToInt(amount));
        CancelSending();
    }

    protected override void OnCreated() => ai = Owner.Require<MovementAgent>();

    protected override void OnFrame()
    {
        if (!HasTarget || _delivering)
            return;
        var isNear = Vector3.Distance(Owner.Position, GetTargetPosition()) <= ArrivalDistance;
        if (!ai.PathPending && (isNear || ai.ReachedEndOfPath))
        {
            Arrive();
            return;
        }
        SetDestionation();
        if (ai.HasPath)
            Owner.LocalScale = new Vector3(ai.SteeringTarget.X > Owner.Position.X ? 1 : -1, 1, 1);
    }

    private void Arrive()
    {
        if (!FinalTargetBuilding.Exists())
        {
            BeginDelivery();
            return;
        }
        (TargetBuilding, FinalTargetBuilding) = (FinalTargetBuilding, null);
        SetDestionation();
        ai.SearchPath();
    }

    private void Load(Vector3 startPosition, ResourceType load, float loadAmount)
    {
        Owner.Position = startPosition;
        ClearTargets();
        (resourceType, amount, _delivering) = (load, loadAmount, false);
        resourceIcon.Sprite = ResourceManager.Instance.GetSpriteForResourceType(load);
        animator?.ResetTrigger(DeliverHash);
    }

    private void ClearTargets() =>
        (TargetBuilding, TargetCharacter, VisualTarget, FinalTargetBuilding) = (null, null, null, null);
}
