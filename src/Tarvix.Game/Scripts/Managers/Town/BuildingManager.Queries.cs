/*
 * Answers questions about where the player's buildings stand: their middle, the farthest and the
 * nearest. The answers are worked out from _buildings at each call, so nothing needs refreshing
 * when the town changes, and the opponent's buildings do not count.
 */
namespace Tarvix.Game;

// The shape of the town.
public sealed partial class BuildingManager
{
    private const float CenterOffsetZ = 2;

    public Vector3 FindCenterOfBuildings()
    {
        if (_buildings.Count == 0)
            return Vector3.Zero;
        var sum = Vector3.Zero;
        foreach (var building in _buildings)
            sum += building.Owner.Position;
        // Buildings at X and Z of (0, 0) and (4, 6) average to (2, 3), and the offset moves that
        // to (2, 5).
        return (sum / _buildings.Count).Flat() + Vector3.UnitZ * CenterOffsetZ;
    }

    /// <summary>Measured from the manager's own object.</summary>
    public Vector3 FindTheFarthestBuildingPosition()
    {
        // Starting below any distance lets the first building win even at distance zero. An empty
        // town gives the zero vector.
        var (farthest, longest) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var building in _buildings)
        {
            var distance = Vector3.Distance(building.Owner.Position, Owner.Position);
            if (distance > longest)
                (farthest, longest) = (building.Owner.Position, distance);
        }
        return farthest;
    }

    public Crafter? FindClosestCrafter(Vector3 position) => FindClosest<Crafter>(position, activeOnly: false).Building;

    /// <summary>Infinite in an empty town.</summary>
    public float GetClosestBuildingDistance(Vector3 position) => FindClosest<Building>(position, activeOnly: true).Distance;

    /// <summary>The ground that the main camera shows; during a raid, the town's.</summary>
    public bool TryGetVisibleAreaBounds(out float minX, out float maxX, out float minZ, out float maxZ)
    {
        // Without any ground the bounds are only defaults, so the result must be checked before
        // they are used.
        var ground = GroundArea.ForGuardPosts();
        (minX, maxX, minZ, maxZ) = ground.GetValueOrDefault();
        return ground.HasValue;
    }

    private (T? Building, float Distance) FindClosest<T>(Vector3 position, bool activeOnly) where T : Building
    {
        (T? Building, float Distance) closest = (null, float.PositiveInfinity);
        foreach (var building in _buildings)
        {
            if (building is not T candidate || (activeOnly && !building.Owner.ActiveInHierarchy))
                continue;
            var distance = Vector3.Distance(building.Owner.Position, position);
            // The strict comparison keeps the earlier of two equally near buildings. If none
            // qualifies, the result is null at infinite distance.
            if (distance < closest.Distance)
                closest = (candidate, distance);
        }
        return closest;
    }
}
