namespace Tarvix.Game;

// Where a dragged building may stand.
public abstract partial class Building
{
    private static Camera? DragView => DragCamera.Instance.Exists() ? DragCamera.Instance.cam : Camera.Main;

    public static bool TryGetVisibleAreaBounds(out GroundArea ground)
    {
        var seen = GroundArea.SeenBy(DragView);
        ground = seen.GetValueOrDefault();
        return seen.HasValue;
    }

    /// <summary>Keeps the whole building on the visible ground.</summary>
    public Vector3 ClampDragPositionToVisibleArea(Vector3 position)
    {
        if (!TryGetVisibleAreaBounds(out var ground))
            return position.Flat();
        var extents = Owner.Get<Collider>()?.Bounds.Extents ?? default;
        return ground.Inset(extents.X, extents.Z).Clamp(position);
    }

    /// <summary>Whether the building would lie under the tutorial's panel if it stood there.</summary>
    public bool OverlapsTutorialDescription(Vector3 position)
    {
        if (!TutorialManager.Instance.Exists() || !TutorialManager.Instance.tutorialController.Exists())
            return false;
        if (DragView is not { } camera || Owner.Get<Collider>() is not { } collider)
            return false;

        var box = collider.Bounds;
        var origin = box.Min + position - Owner.Position;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreen(origin + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
            if (point.Z >= 0)
                (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }
        return min.X <= max.X && TutorialManager.Instance.tutorialController.OverlapsVisibleDescription(new Area(min, max));
    }

    /// <summary>
    /// Whether a building standing there would have its middle, or a corner of a base of these extents, under a control
    /// of the screen. One left under a button could never be picked up again. A screen that is open over the world is
    /// looked through, for it will close.
    /// </summary>
    public static bool IsUnderHud(Vector3 position, Vector3 extents = default)
    {
        if (DragView is not { } camera)
            return false;
        var (x, z) = (extents.X, extents.Z);
        Vector3[] points =
            [position, position + new Vector3(-x, 0, -z), position + new Vector3(x, 0, -z), position + new Vector3(-x, 0, z), position + new Vector3(x, 0, z)];
        return points.Any(point =>
            Ui.HitTestBeneathScreens(camera.WorldToScreen(point.Flat()).AsVector2())?.Owner.GetInParents<Canvas>() is { InWorld: false });
    }

    // Asked directly, because contacts are reported only after the move that caused them.
    private bool OverlapsAnotherBuilding()
    {
        if (Owner.Get<Footprint>() is not { } footprint)
            return false;
        var own = footprint.Bounds;
        foreach (var other in BuildingManager.Instance._buildings)
        {
            if (other != this && other.Owner.Get<Footprint>() is { IsActive: true } theirs && own.Intersects(theirs.Bounds))
                return true;
        }
        return false;
    }
}
