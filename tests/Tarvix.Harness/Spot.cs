namespace Tarvix.Harness;

/// <summary>Somewhere to point at: a screen point, a world point, a scene object or one of its components.</summary>
public sealed class Spot(object target, Func<Vector2> locate)
{
    public static implicit operator Spot(Vector2 screen) => new(screen, () => screen);

    public static implicit operator Spot(Vector3 world) => new(world, () => Project(world));

    public static implicit operator Spot(SceneObject target) => new(target, () => Locate(target));

    public static implicit operator Spot(SceneComponent target) => target.Owner;

    public Vector2 OnScreen() => locate();

    public override string ToString() => $"'{target}'";

    private static Vector2 Locate(SceneObject target) =>
        target.ActiveInHierarchy ? Project(target.Position) : throw new InvalidOperationException($"'{target}' is not shown.");

    private static Vector2 Project(Vector3 world) =>
        (Camera.Main ?? throw new InvalidOperationException("No camera is active.")).WorldToScreen(world).AsVector4().AsVector2();
}
