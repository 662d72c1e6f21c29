namespace Tarvix.Harness;

/// <summary>Somewhere to point at: a screen point, a world point, a widget, a scene object or one of its components.</summary>
public sealed class Spot(object target, Func<Vector2> locate)
{
    public static implicit operator Spot(Vector2 screen) => new(screen, () => screen);

    public static implicit operator Spot(Vector3 world) => new(world, () => Project(world));

    public static implicit operator Spot(SceneObject target) => new(target, () => Locate(target));

    public static implicit operator Spot(SceneComponent target) => target.Owner;

    internal Widget? Widget => (target as SceneObject)?.Get<Widget>();

    public Vector2 OnScreen() => locate();

    public override string ToString() => $"'{target}'";

    private static Camera View => Camera.Main ?? throw new InvalidOperationException("No camera is active.");

    // The object's own position comes first, so that dragging it to a world point puts it on that point.
    private static Vector2 Locate(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            throw new InvalidOperationException($"'{target}' is not shown.");
        if (target.Get<Widget>() is { } widget)
            return widget.ScreenRect.Center;
        List<Vector3> aims = [target.Position];
        if (target.GetInChildren<Collider>()?.Bounds is { } bounds)
            aims.AddRange(bounds.Center, bounds.Center with { Y = bounds.Max.Y });
        return aims.Select(Project).FirstOrDefault(point => Hits(point, target), Project(target.Position));
    }

    private static bool Hits(Vector2 point, SceneObject target) =>
        Physics.Raycast(View.ScreenToRay(point))?.Collider.Owner.IsWithin(target) ?? false;

    private static Vector2 Project(Vector3 world) => View.WorldToScreen(world).AsVector4().AsVector2();
}
