namespace Tarvix.Game;

/// <summary>A rectangle on the ground.</summary>
public readonly record struct GroundArea(float MinX, float MaxX, float MinZ, float MaxZ)
{
    // Shares of the view's width and height.
    private const float SideInset = 0.02f;
    private const float TopAndBottomInset = 0.05f;

    /// <summary>The ground that the camera shows, less a margin; null when it shows none.</summary>
    public static GroundArea? SeenBy(Camera? camera)
    {
        if (!camera.Exists())
            return null;
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        for (var corner = 0; corner < 4; corner++)
        {
            var x = corner < 2 ? SideInset : 1 - SideInset;
            var y = corner % 2 == 0 ? TopAndBottomInset : 1 - TopAndBottomInset;
            if (camera.ViewportToRay(new Vector2(x, y)).HitsGround(out var point))
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        return min.X < max.X && min.Z < max.Z ? new GroundArea(min.X, max.X, min.Z, max.Z) : null;
    }

    /// <summary>Where guard posts may lie: the present view, but the town's own while a raid shows the arena.</summary>
    public static GroundArea? ForGuardPosts()
    {
        var game = GameManager.Instance;
        if (Camera.Main is not { } camera || SeenBy(camera) is not { } seen)
            return null;
        if (!game.Exists() || game.CurrentFightMode != FightMode.RivalRaid)
            return seen;

        // The two views differ only sideways.
        var shift = game.townCameraObject.Position.X - camera.Owner.Position.X;
        return seen with { MinX = seen.MinX + shift, MaxX = seen.MaxX + shift };
    }

    /// <summary>Moves each side inward; sides that would cross meet in the middle.</summary>
    public GroundArea Inset(float x, float z)
    {
        var (midX, midZ) = ((MinX + MaxX) / 2, (MinZ + MaxZ) / 2);
        return new(Math.Min(MinX + x, midX), Math.Max(MaxX - x, midX), Math.Min(MinZ + z, midZ), Math.Max(MaxZ - z, midZ));
    }

    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;

    /// <summary>The nearest point of the rectangle, at height 0.</summary>
    public Vector3 Clamp(Vector3 point) => new(Calc.Clamp(point.X, MinX, MaxX), 0, Calc.Clamp(point.Z, MinZ, MaxZ));
}
