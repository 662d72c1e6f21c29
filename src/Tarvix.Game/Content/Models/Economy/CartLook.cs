namespace Tarvix.Game.Content;

/// <summary>Turns a cart's model the way it drives, and heaps it with what it carries.</summary>
public sealed class CartLook : SceneComponent
{
    private const float TurnRate = 12;
    private static readonly ResourceType[] Resources = Enum.GetValues<ResourceType>();

    public CartMover cart = null!;
    public MeshRenderer load = null!;

    private Vector3 _lastPosition;
    private float? _heading;

    protected override void OnActivated()
    {
        (_lastPosition, _heading) = (Owner.Position, null);
        ShowLoad();
    }

    protected override void OnFrame()
    {
        ShowLoad();
        var step = Owner.Position - _lastPosition;
        _lastPosition = Owner.Position;
        if (step.LengthSquared() > 1e-6f)
        {
            var way = float.RadiansToDegrees(MathF.Atan2(step.X, step.Z));
            var heading = _heading ?? way;
            _heading = heading + MathF.IEEERemainder(way - heading, 360) * MathF.Min(1, TurnRate * GameTime.Delta);
        }
        // A cart that drives left is mirrored, and its turn with it.
        Owner.LocalRotation = Rotations.Euler(0, (_heading ?? 90) * MathF.Sign(cart.Owner.LocalScale.X), 0);
    }

    private void ShowLoad() => load.LazyMesh = Carried() is { } type ? CartModel.LoadOf(type) : null;

    // A rival's cart has its mover switched off, and only its icon tells what it carries.
    private ResourceType? Carried()
    {
        if (cart.Enabled)
            return cart.resourceType;
        foreach (var type in Resources)
        {
            if (cart.resourceIcon.Sprite is { } icon && icon == ResourceManager.Instance.GetSpriteForResourceType(type))
                return type;
        }
        return null;
    }
}
