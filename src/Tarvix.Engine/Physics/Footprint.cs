namespace Tarvix.Engine;

/// <summary>The flat collider: a rectangle on the ground that touches other footprints, whatever their heights.</summary>
/// <remarks>Rays and triggers pass it by. Its contacts go to an <see cref="IContactListener"/>.</remarks>
public sealed class Footprint : ContactShape
{
    /// <summary>Along x and along z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds
    {
        get
        {
            var world = new Bounds(Center, new Vector3(Size.X, 0, Size.Y)).Transformed(Owner.LocalToWorld);
            return new Bounds(world.Center.Flat(), world.Size.Flat());
        }
    }

    protected override void OnActivated() => World.Footprints.Shapes.Add(this);

    protected override void OnDeactivated() => World.Footprints.Shapes.Remove(this);
}
