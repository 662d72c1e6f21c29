/*
 * Turns a seed into a town. CreateSeededTown picks the building types, draws a slot for each
 * compound and building, derives the cart routes from the templates' anchors, has the props built,
 * and creates the carts last. Types and slots come from one SeededRandom, so adding, dropping or
 * reordering a draw changes the town that a given seed yields. Positions, stops and _manaRoute
 * stay in fields that ClearArena resets, which must happen before the next town is planned.
 */
namespace Tarvix.Game;

// The plan of the rival's town: which buildings it has, where they stand and where its carts stop.
public sealed partial class RivalArenaController
{
    /// <summary>
    /// TownMaxX also limits how far right ClampPlayerMovePosition lets the player go, so widening
    /// the town widens that area too.
    /// </summary>
    private const float TownMinX = 158, TownMaxX = 178;
    private const float TownMinZ = -18, TownMaxZ = 18;
    private const float TownBuildingSpacing = 10;
    private const float RelaxedTownBuildingSpacing = 8.5f;
    private const float TownDecorationClearance = 7;
    private const int TownPlacementAttempts = 2000;
    /// <summary>
    /// Attempts 0 to 998 ask for the full spacing of 10; the remaining 1001 accept 8.5, which helps
    /// a crowded layout to complete.
    /// </summary>
    private const int FirstRelaxedAttempt = 999;
    private const int RivalCartMinimumConsumerDemand = 3;
    private const int RivalCartMaximumConsumerDemand = 8;

    /// <summary>
    /// Both points lie outside the town rectangle but reach into its left corners: (158, -18) is
    /// about 5.8 from the first and (158, 18) about 3.2 from the second, both under the clearance
    /// of 7.
    /// </summary>
    private static readonly Vector3[] TownDecorationExclusions = [new(153, 0, -21), new(157, 0, 21)];

    private readonly List<Vector3> _rivalTownBuildingPositions = [];

    /// <summary>A stop is listed once for each cart that its building wants.</summary>
    private readonly Dictionary<ResourceType, List<Vector3>> _cartDestinationStops = [];

    private RivalCartRoute _mineralRoute;
    private RivalCartRoute? _manaRoute;

    /// <summary>May return fewer positions than were asked for.</summary>
    public static List<Vector3> GenerateTownPositions(SeededRandom random, int buildingCount)
    {
        List<Vector3> positions = [];
        for (var attempt = 0; attempt < TownPlacementAttempts && positions.Count < buildingCount; attempt++)
        {
            // Each attempt draws X and then Z, even if the candidate is rejected, so the spacing
            // values also affect which later candidates are seen.
            var candidate = new Vector3(DrawOnGrid(TownMinX, TownMaxX), 0, DrawOnGrid(TownMinZ, TownMaxZ));
            var spacing = attempt < FirstRelaxedAttempt ? TownBuildingSpacing : RelaxedTownBuildingSpacing;
            if (IsTownPositionAvailable(candidate, positions, spacing))
                positions.Add(candidate);
        }
        return positions;

        // Rounds to tenths: a draw of 163.4567 becomes 1634.567, then 1635, then 163.5.
        float DrawOnGrid(float min, float max) => MathF.Round(random.Between(min, max) * 10) / 10;
    }

    private static bool IsTownPositionAvailable(Vector3 candidate, List<Vector3> existing, float spacing) =>
        KeepsClear(candidate, existing, spacing) && KeepsClear(candidate, TownDecorationExclusions, TownDecorationClearance);

    /// <summary>
    /// Returns two or three distinct types. Since a Temple without a Shrine can only come from the
    /// pair Barrack and Temple, where the Barrack is replaced, the result always holds a Shrine.
    /// </summary>
    private static List<BuildingType> ChooseTownBuildings(SeededRandom random)
    {
        List<BuildingType> types = [BuildingType.Barrack, BuildingType.Shrine, BuildingType.Temple];
        Shuffle(types, random);
        types = types[..random.Next(2, 4)];
        // A Temple lives on a Shrine's mana.
        if (types.Contains(BuildingType.Temple) && !types.Contains(BuildingType.Shrine))
            types[types.FindIndex(type => type != BuildingType.Temple)] = BuildingType.Shrine;
        return types;
    }

    private static Building? FindBuildingTemplate(BuildingType buildingType)
    {
        if (!BuildingManager.Instance.Exists())
        {
            Log.Error("BuildingManager is not available while creating the Rival town.");
            return null;
        }
        var template = BuildingManager.Instance.buildingTemplates
            .FirstOrDefault(each => each.Exists() && each.buildingType == buildingType);
        if (template is null)
            Log.Error($"The Rival town has no building template for {buildingType}.");
        return template;
    }

    private static GameDataBuilding? GetBuildingData(BuildingType buildingType) =>
        Current.Data.buildings.Find(data => data.buildingType == buildingType);

    /// <summary>
    /// Finds the stop from the template alone, before or without any copy. Adding the anchor's
    /// local offset to the slot is enough because containers are not rotated.
    /// </summary>
    private static Vector3 GetBuildingAnchorPosition(Building? template, SceneObject? anchor, Vector3 position, string anchorName)
    {
        if (template.Exists() && anchor.Exists())
            return position + template.Owner.InverseTransformPoint(anchor.Position);
        var typeName = template?.buildingType.ToString() ?? "Unknown";
        Log.Warning($"Rival {typeName} has no {anchorName} anchor. Using a fallback cart stop.");
        // The fallback steps 2 towards the town's middle at X 168 and 4 down in Z: a slot at (160,
        // 0, 5) gives (162, 0, 1), one at (175, 0, 5) gives (173, 0, 1).
        return position + new Vector3(position.X < (TownMinX + TownMaxX) / 2 ? 2 : -2, 0, -4);
    }

    private static Vector3 EnterOf(Building? template, Vector3 position) =>
        GetBuildingAnchorPosition(template, template?.enter, position, "Enter");

    private static Vector3 ExitOf(Building? template, Vector3 position) =>
        GetBuildingAnchorPosition(template, template?.exit, position, "Exit");

    /// <summary>
    /// Grows with the square root of the first level's cost. A cost of 50 gives 7.07 * 0.75 = 5.3,
    /// so 6; costs up to 16 give the minimum of 3, and 121 gives 9, cut to 8. A building without
    /// levels counts as cost 1.
    /// </summary>
    private static int GetRivalCartConsumerDemand(GameDataBuilding buildingData)
    {
        var cost = buildingData.levels is [var first, ..] ? MathF.Max(1, first.cost) : 1;
        var demand = Calc.CeilToInt(MathF.Sqrt(cost) * 0.75f);
        return Math.Clamp(demand, RivalCartMinimumConsumerDemand, RivalCartMaximumConsumerDemand);
    }

    private void CreateSeededTown(int seed)
    {
        var random = new SeededRandom(seed);
        var types = ChooseTownBuildings(random);
        // The Tear compound feeds the Shrine, so it needs both the Shrine and a deposit template
        // that has a Tear spec.
        var hasTearCompound = types.Contains(BuildingType.Shrine)
            && crackMineralTemplate?.crackSpecs.Exists(spec => spec.resourceType == ResourceType.Tear) == true;

        // The slots: the Mineral compound, the Crafter, the Tear compound if there is one, and then the chosen buildings.
        var firstChosenSlot = hasTearCompound ? 3 : 2;
        var slots = GenerateTownPositions(random, firstChosenSlot + types.Count);
        // Too few slots end the plan before anything is built, since a partial list would shift
        // the meaning of the indexes below.
        if (slots.Count < firstChosenSlot + types.Count)
        {
            Log.Error("Could not generate enough positions for the Rival town.");
            return;
        }
        _rivalTownBuildingPositions.AddRange(slots);

        var miner = minerTemplate ?? FindBuildingTemplate(BuildingType.Miner);
        var crafter = FindBuildingTemplate(BuildingType.Crafter);
        _mineralRoute = new RivalCartRoute(ExitOf(miner, slots[0]), EnterOf(crafter, slots[1]), ExitOf(crafter, slots[1]));
        CreateMinerCompound(miner, slots[0], ResourceType.Mineral);
        CreateTownProp(BuildingType.Crafter, slots[1]);
        if (hasTearCompound)
            CreateMinerCompound(miner, slots[2], ResourceType.Tear);

        // With a Tear compound and three chosen types there are six slots, and the types take
        // indexes 3 to 5. Both sequences have the same length, so Zip drops none.
        foreach (var (type, slot) in types.Zip(slots[firstChosenSlot..]))
        {
            if (!CreateTownProp(type, slot))
                continue;
            AddCartDestination(type, slot);
            if (type != BuildingType.Shrine || !hasTearCompound)
                continue;
            var shrine = FindBuildingTemplate(type);
            // Starts at the Tear miner and passes through the Shrine. It stays null when there is
            // no Tear compound or the Shrine could not be shown.
            _manaRoute ??= new RivalCartRoute(ExitOf(miner, slots[2]), EnterOf(shrine, slot), ExitOf(shrine, slot));
        }
        CreateTownCarts(seed);
    }

    private void AddCartDestination(BuildingType buildingType, Vector3 position)
    {
        if (GetBuildingData(buildingType) is not { } data)
        {
            Log.Warning($"Rival cart destination has no game data for {buildingType}.");
            return;
        }
        // Buildings that cost the same resource share one list, so an existing list is kept and
        // extended.
        _cartDestinationStops.TryAdd(data.resourceTypeCost, []);
        var stop = EnterOf(FindBuildingTemplate(buildingType), position);
        _cartDestinationStops[data.resourceTypeCost].AddRange(Enumerable.Repeat(stop, GetRivalCartConsumerDemand(data)));
    }
}
