namespace Tarvix.Engine;

/// <summary>A solid that rays hit and triggers notice. It never pushes anything.</summary>
public abstract class Collider : ContactShape
{
    /// <summary>Two colliders report touching, to an <see cref="ITriggerListener"/>, when either is a trigger.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Off, rays pass it by, while it still touches and has its bounds: a box that only keeps things apart.</summary>
    public bool IsPickable { get; set; } = true;

    /// <summary>How far along the ray the solid begins: 0 from inside, null for a miss.</summary>
    internal abstract float? DistanceAlong(Ray ray);

    protected override void OnActivated() => World.Triggers.Shapes.Add(this);

    protected override void OnDeactivated() => World.Triggers.Shapes.Remove(this);
}
