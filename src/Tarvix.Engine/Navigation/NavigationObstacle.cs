namespace Tarvix.Engine;

/// <summary>Ground that cannot be walked on, as of the graph's next scan.</summary>
public sealed class NavigationObstacle : SceneComponent
{
    /// <summary>The width along x and depth along z, centred on the object, in its own space.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal Bounds Footprint => new Bounds(Vector3.Zero, new Vector3(Size.X, 0, Size.Y)).Transformed(Owner.LocalToWorld);
}
