/*
 * Picks start positions by drawing random points and testing them. PrepareFormation comes first:
 * it stores the seed and the ranges, chooses which rivals start inside the town, and places all
 * the players. GetRivalSpawnPosition is then called once for each rival hero, and every call
 * records a spot that later calls keep away from, so the order of calls changes the result. Both
 * sides first search for a spot with full spacing and then settle for the roomiest one.
 * ClearFormation must run before the next preparation, which adds to the lists without emptying
 * them.
 */
namespace Tarvix.Game;

// Where the heroes start: seeded, spread out, and beyond each other's reach.
public sealed partial class RivalArenaController
{
    private const float PlayerPreferredLineX = 120;
    private const float PlayerMinZ = -12, PlayerMaxZ = 12;
    private const float PlayerSpawnXVariance = 6;
    private const float PlayerSpawnMinSpacing = 5.5f;
    private const float RivalMinZ = -13, RivalMaxZ = 13;
    private const float RivalSpawnMinSpacing = 6;
    private const float RivalSpawnMinimumFallbackSpacing = 3;
    private const float RivalSpawnAreaWidth = 6;
    private const float RivalMinimumFormationWidth = 6;
    private const float RivalTownSpawnClearance = 6;
    private const float RivalTownHeroFraction = 0.25f;
    private const int RivalTownHeroMaximum = 2;
    private const int FormationPlacementAttempts = 300;
    private const int FormationFallbackAttempts = 1200;

    private readonly List<Character> _participants = [];
    private readonly List<Vector3> _playerSpawnPositions = [];
    private readonly List<Vector3> _rivalSpawnPositions = [];
    private readonly HashSet<string> _townRivalHeroIds = [];
    private int _formationSeed;
    private int _rivalHeroCount;
    private float _largestRivalAttackRange;
    private float _playerFormationCenterX = PlayerPreferredLineX;

    /// <summary>
    /// The appended 0 keeps Max from throwing when no hero is alive.
    /// </summary>
    private float LargestPlayerRange =>
        _participants.Where(hero => hero.Exists() && hero.IsAlive).Select(hero => hero.Range).Append(0).Max();

    /// <summary>
    /// Before any player is placed this gives the left edge of their area. No spot is drawn left of
    /// that edge, so it does not distort the result later.
    /// </summary>
    private float RightmostPlayerX =>
        _playerSpawnPositions.Select(spot => spot.X).Append(_playerFormationCenterX - PlayerSpawnXVariance).Max();

    public Vector3 GetPlayerSpawnPosition(int index) => _playerSpawnPositions[index];

    /// <summary>Chooses and records the next rival hero's spot. Throws when there is no valid one.</summary>
    public Vector3 GetRivalSpawnPosition(RivalHeroSaveData rivalHero, float effectiveAttackRange)
    {
        // The lane only feeds the seed here; it does not choose a place on the field.
        var lane = Math.Clamp(rivalHero.lane, 1, 5);
        var number = _rivalSpawnPositions.Count + 1;
        var random = new SeededRandom(unchecked(_formationSeed ^ (number * 16777619) ^ (lane * 486187739)));
        // The longer range of the two sides counts, so neither can hit the other from its start.
        // It is at least 1.
        var reach = MathF.Max(1, RivalHeroBrain.GetMaximumReachFromSpawn(MathF.Max(LargestPlayerRange, effectiveAttackRange)));
        var spacing = SpacingFor(RivalSpawnAreaWidth * (RivalMaxZ - RivalMinZ), _rivalHeroCount, 3.5f, RivalSpawnMinSpacing);
        // The strip runs from the players' reach to the town's edge and is at most 6 wide. With
        // the edge at 140, the rightmost player at 120 and a reach of 15, it is 135 to 140. A
        // reach of 30 would leave just the edge itself.
        var band = Candidates(Calc.Clamp(RightmostPlayerX + reach, TownMinX - RivalSpawnAreaWidth, TownMinX), TownMinX);

        // Heroes chosen for the town try there first and then fall back on the strip like the
        // rest. All searches draw from the same random series, so a later one goes on where the
        // former stopped.
        var spot = (_townRivalHeroIds.Contains(rivalHero.runtimeId) ? Search(Candidates(TownMinX, TownMaxX)) : null)
            ?? Search(band)
            ?? TakeBestRivalSpot(band);
        _rivalSpawnPositions.Add(spot);
        return spot;

        Vector3? Search(Func<Vector3?> draw) => FindFreeSpot(draw, _rivalSpawnPositions, spacing);

        Func<Vector3?> Candidates(float minX, float maxX) => () =>
        {
            var candidate = new Vector3(random.Between(minX, maxX), 0, random.Between(RivalMinZ, RivalMaxZ));
            // These two tests hold in the fallback as well: crowding may loosen the spacing
            // between rivals, but not the distance to players or town buildings.
            var valid = DistanceToNearest(candidate, _playerSpawnPositions) >= reach
                && KeepsClear(candidate, _rivalTownBuildingPositions, RivalTownSpawnClearance);
            return valid ? candidate : null;
        };
    }

    /// <summary>
    /// Spacing shrinks as the count grows. For an area of 156 and 4 heroes it is sqrt(39) * 0.8,
    /// about 5. One hero would get about 10, which is cut to the upper limit, and a count of 0 is
    /// treated as 1.
    /// </summary>
    private static float SpacingFor(float area, int count, float least, float most) =>
        Calc.Clamp(MathF.Sqrt(area / Math.Max(1, count)) * 0.8f, least, most);

    /// <summary>
    /// Compares squares to spare the root. A point exactly at the spacing passes, and so does any
    /// point when there are no others.
    /// </summary>
    private static bool KeepsClear(Vector3 point, IEnumerable<Vector3> others, float spacing) =>
        others.All(other => Vector3.DistanceSquared(point, other) >= spacing * spacing);

    /// <summary>
    /// Infinity for an empty list, where Min would throw, so the first spot passes any test of
    /// distance.
    /// </summary>
    private static float DistanceToNearest(Vector3 point, List<Vector3> others) =>
        others.Count == 0 ? float.PositiveInfinity : others.Min(other => Vector3.Distance(point, other));

    // In both searches a draw that gives no valid candidate still counts as an attempt.
    private static Vector3? FindFreeSpot(Func<Vector3?> draw, List<Vector3> placed, float spacing)
    {
        for (var i = 0; i < FormationPlacementAttempts; i++)
        {
            if (draw() is { } candidate && KeepsClear(candidate, placed, spacing))
                return candidate;
        }
        return null;
    }

    private static Vector3? FindRoomiestSpot(Func<Vector3?> draw, List<Vector3> placed)
    {
        Vector3? best = null;
        // Below any distance, so even a candidate right on top of another spot is better than
        // none.
        var bestRoom = -1f;
        // Uses up all attempts and keeps the candidate farthest from its nearest neighbour; on a
        // tie the earlier one stays. Null only when no draw was valid.
        for (var i = 0; i < FormationFallbackAttempts; i++)
        {
            if (draw() is { } candidate && DistanceToNearest(candidate, placed) is var room && room > bestRoom)
                (best, bestRoom) = (candidate, room);
        }
        return best;
    }

    private Vector3 TakeBestRivalSpot(Func<Vector3?> draw)
    {
        var spot = FindRoomiestSpot(draw, _rivalSpawnPositions) ?? throw new InvalidOperationException(
            "Could not find a Rival spawn position outside player attack range and town buildings.");
        // A spot closer than 3 to another rival is logged but still used.
        if (DistanceToNearest(spot, _rivalSpawnPositions) is var room and < RivalSpawnMinimumFallbackSpacing)
        {
            Log.Warning(FormattableString.Invariant(
                $"Rival formation is crowded. Using the safest available spawn position with {room:0.0} units of spacing."));
        }
        return spot;
    }

    private void PrepareFormation(RivalProfileSaveData? rival, IReadOnlyList<Character> participants)
    {
        // Added before the players are placed, since LargestPlayerRange reads this list.
        _participants.AddRange(participants);
        // A copy, so the shuffle below leaves the saved order alone. Without a rival there are no
        // heroes and the seed is 0.
        List<RivalHeroSaveData> heroes = [.. rival?.heroes ?? []];
        _formationSeed = rival?.seed ?? 0;
        _rivalHeroCount = heroes.Count;
        _largestRivalAttackRange =
            heroes.Select(hero => Character.GetRivalRaidAttackRange(hero.stats?.range ?? 0)).Append(0).Max();

        if (heroes.Count >= 2)
        {
            // At least one rival starts in town and at least one outside, and a lone rival stays
            // outside. Of 3 heroes 1 goes in, of 8 it is 2, and of 12 the rounded 3 is cut to 2.
            var most = Math.Min(heroes.Count - 1, RivalTownHeroMaximum);
            var inTown = Math.Clamp(Calc.RoundToInt(heroes.Count * RivalTownHeroFraction), 1, most);
            Shuffle(heroes, new SeededRandom(_formationSeed ^ 104729));
            // A hero without an id cannot be looked up later, so it is placed like those outside.
            _townRivalHeroIds.UnionWith(heroes[..inTown].Select(hero => hero.runtimeId).Where(id => id is { Length: > 0 }));
        }
        PlacePlayerSpots(participants.Count);
    }

    private void PlacePlayerSpots(int count)
    {
        var reach = RivalHeroBrain.GetMaximumReachFromSpawn(MathF.Max(LargestPlayerRange, _largestRivalAttackRange));
        // Moves the players left as far as needed to leave the rivals a strip 6 wide. With the
        // town's edge at 140 and a reach of 15 the centre is 113: players stand no further right
        // than 119, their reach ends at 134, and 134 to 140 stays free.
        _playerFormationCenterX =
            MathF.Min(PlayerPreferredLineX, TownMinX - reach - RivalMinimumFormationWidth - PlayerSpawnXVariance);
        var random = new SeededRandom(_formationSeed ^ unchecked(count * 73856093));
        var spacing = SpacingFor(2 * PlayerSpawnXVariance * (PlayerMaxZ - PlayerMinZ), count, 3.25f, PlayerSpawnMinSpacing);

        var spots = _playerSpawnPositions;
        // The first loop ends as soon as one search fails, and the second places the rest as far
        // apart as it can. Draw always gives a candidate, so the full count is reached.
        while (spots.Count < count && FindFreeSpot(Draw, spots, spacing) is { } free)
            spots.Add(free);
        while (spots.Count < count && FindRoomiestSpot(Draw, spots) is { } crowded)
            spots.Add(crowded);

        Vector3? Draw() => new Vector3(
            _playerFormationCenterX + random.Between(-PlayerSpawnXVariance, PlayerSpawnXVariance),
            0,
            random.Between(PlayerMinZ, PlayerMaxZ));
    }

    /// <summary>
    /// The seed is left as it is, because PrepareFormation overwrites it.
    /// </summary>
    private void ClearFormation()
    {
        _participants.Clear();
        _townRivalHeroIds.Clear();
        _playerSpawnPositions.Clear();
        _rivalSpawnPositions.Clear();
        _rivalHeroCount = 0;
        _largestRivalAttackRange = 0;
        _playerFormationCenterX = PlayerPreferredLineX;
    }
}
