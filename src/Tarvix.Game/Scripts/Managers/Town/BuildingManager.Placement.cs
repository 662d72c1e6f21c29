namespace Tarvix.Game;

// Where a bought building is put down.
public sealed partial class BuildingManager
{
    private const float BuildingSpawnMinDistance = 10;
    private const float BuildingSpawnScreenMargin = 0.5f;
    private const int BuildingSpawnAngleSamples = 24;
    private const float BuildingSpawnDistanceTolerance = 0.05f;
    private const float CrowdedSpotDistancePenalty = 0.01f;

    // The widest hero's, a Giant's.
    private const float HeroHalfWidth = 1.4f;

    // Towers go into a band along the right edge of the view, which is where the enemies come from.
    private const float TowerSpawnMinDistance = 5;
    private const float TowerEdgeMargin = 6;
    private const float TowerBandFarSide = 12;
    private const float TowerBandNearSide = 4;
    private const float TowerColumnStep = 1.5f;
    private const float TowerRowStep = 2.5f;
    private const float TowerWallGap = 1;

    private Vector3? CrafterPosition => GetBuildingByType<Crafter>(BuildingType.Crafter)?.Owner.Position.Flat();

    /// <summary>Where a building of this kind stands wholly in view.</summary>
    public bool TryGetSpawnArea(BuildingType buildingType, out GroundArea area)
    {
        area = default;
        if (GroundArea.SeenBy(Camera.Main) is not { } ground)
            return false;
        var extents = TemplateExtents(buildingType);
        area = ground.Inset(extents.X + BuildingSpawnScreenMargin, extents.Z + BuildingSpawnScreenMargin);
        return true;
    }

    public Vector3 ClampSpawnPositionToVisibleArea(BuildingType buildingType, Vector3 position) =>
        TryGetSpawnArea(buildingType, out var area) ? area.Clamp(position) : position.Flat();

    /// <summary>The clear spot beside a building that is nearest to the fallback, or else the least crowded one.</summary>
    public Vector3 GetVisibleSpawnPosition(BuildingType buildingType, Vector3 fallbackPosition)
    {
        if (!TryGetSpawnArea(buildingType, out var area))
            return fallbackPosition;
        var extents = TemplateExtents(buildingType);
        var samples = ClearOfHud(SpotsAroundBuildings(GameRandom.Range(0f, 360f)).Where(area.Contains), extents);
        if (samples.Count == 0)
            return area.Clamp(fallbackPosition);

        var fits = samples.FindAll(spot =>
            ClearanceAt(spot, extents) + BuildingSpawnDistanceTolerance >= BuildingSpawnMinDistance);
        return fits.Count > 0
            ? fits.MinBy(Detour)
            : samples.MaxBy(spot => ClearanceAt(spot, extents) - CrowdedSpotDistancePenalty * Detour(spot));

        float Detour(Vector3 spot) => Vector3.Distance(spot, fallbackPosition);
    }

    public Vector3 GetRightSideSpawnPosition(float minDistance)
    {
        if (GroundArea.SeenBy(Camera.Main) is not { } ground)
            return CrafterPosition + Vector3.UnitX * TowerEdgeMargin ?? Vector3.Zero;

        var left = Math.Max(ground.MinX + TowerEdgeMargin, ground.MaxX - TowerBandFarSide);
        var right = Math.Max(ground.MaxX - TowerBandNearSide, left);
        var band = new GroundArea(left, right, ground.MinZ + TowerEdgeMargin, ground.MaxZ - TowerEdgeMargin);
        var startZ = CrafterPosition?.Z ?? (ground.MinZ + ground.MaxZ) / 2;
        var start = band.Clamp(new Vector3(right - GameRandom.Range(1f, 10f), 0, startZ));

        var extents = TemplateExtents(BuildingType.Tower);
        var spots = ClearOfHud(SpotsInBand(band, start).Prepend(start), extents);

        // A band taken up by towers and heroes' posts gives way to the town's ground further left, taken from the right.
        var town = band with { MinX = ground.MinX + TowerEdgeMargin, MaxX = band.MinX - TowerColumnStep };
        if (town.MinX <= town.MaxX)
        {
            var further = SpotsInBand(town, town.Clamp(start with { X = town.MaxX }));
            spots = [.. spots, .. ClearOfHud(further, extents)];
        }

        var (best, widest) = (start, float.NegativeInfinity);
        foreach (var spot in spots)
        {
            // Near a bigger building, the distance between middles leaves room for a tower inside its walls.
            var clearance = IsClearOfWalls(spot, extents) ? ClearanceAt(spot, extents) : 0;
            if (clearance >= minDistance)
                return spot;
            if (clearance > widest)
                (best, widest) = (spot, clearance);
        }
        return best;
    }

    private Vector3 TemplateExtents(BuildingType buildingType) =>
        buildingTemplates[(int)buildingType].Owner.GetInChildren<Collider>(includeInactive: true)?.Bounds.Extents ?? default;

    // A building put down under the buttons could hardly be found or picked up, so such a spot is the last resort.
    private static List<Vector3> ClearOfHud(IEnumerable<Vector3> spots, Vector3 extents)
    {
        var all = spots.ToList();
        var free = all.FindAll(spot => !Building.IsUnderHud(spot, extents));
        return free.Count > 0 ? free : all;
    }

    // A hero whose post the new building covers would stand inside its walls, so that spot counts as crowded.
    private float ClearanceAt(Vector3 spot, Vector3 extents) =>
        CoversAHeroPost(spot, extents) ? 0 : GetClosestBuildingDistance(spot);

    // The ground that a tower at the spot would cover, with a gap all round, against every building's footprint.
    private bool IsClearOfWalls(Vector3 spot, Vector3 extents)
    {
        var covered = new Bounds(spot.Flat(), 2 * new Vector3(extents.X + TowerWallGap, 0, extents.Z + TowerWallGap));
        return !_buildings.Exists(building =>
            building.Owner.Get<Footprint>() is { IsActive: true } footprint && covered.Intersects(footprint.Bounds));
    }

    private static bool CoversAHeroPost(Vector3 spot, Vector3 extents) =>
        CharacterManager.Instance.Exists()
        && CharacterManager.Instance.Characters.Exists(hero =>
            hero.Exists() && hero.characterTeam == Team.Player
            && MathF.Abs(hero.GuardPosition.X - spot.X) < extents.X + HeroHalfWidth
            && MathF.Abs(hero.GuardPosition.Z - spot.Z) < extents.Z + HeroHalfWidth);

    private static IEnumerable<Vector3> SpotsInBand(GroundArea band, Vector3 start)
    {
        var columns = Math.Max(1, Calc.CeilToInt((band.MaxX - band.MinX) / TowerColumnStep));
        var rows = Math.Max(1, Calc.CeilToInt((band.MaxZ - band.MinZ) / TowerRowStep));
        for (var column = 0; column <= columns; column++)
        {
            for (var row = -rows; row <= rows; row++)
                yield return band.Clamp(start + new Vector3(-TowerColumnStep * column, 0, TowerRowStep * row));
        }
    }

    private IEnumerable<Vector3> SpotsAroundBuildings(float startDegrees)
    {
        foreach (var building in _buildings.Where(building => building.Owner.ActiveInHierarchy))
        {
            for (var i = 0; i < BuildingSpawnAngleSamples; i++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(startDegrees + 360f / BuildingSpawnAngleSamples * i));
                yield return building.Owner.Position + new Vector3(cos, 0, sin) * BuildingSpawnMinDistance;
            }
        }
    }
}
