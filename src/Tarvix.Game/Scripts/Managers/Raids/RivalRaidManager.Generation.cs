/*
 * Generates a rival whose size, levels and strength follow the player's team. GenerateRival seeds
 * one SeededRandom and draws the roster size, archetype, name, heroes and power share from it in
 * that order, then trims the roster to the target power and assigns the formation. Nothing is
 * written to the save. The player's side is read from the live characters and the save, so the
 * rival also depends on the team at that moment.
 */
using static System.FormattableString;

namespace Tarvix.Game;

// One user, generation and roster always give the same rival: the order of the draws and of the sums is part of that.
public sealed partial class RivalRaidManager
{
    private const int RivalRosterMinimumCountVariance = 2;
    private const float RivalRosterCountVariancePercent = 0.5f;
    private const float RivalLargerRosterChance = 0.6f;
    private const float RivalEqualRosterChance = 0.15f;
    private const float RivalRosterLevelCompensationThreshold = 0.5f;
    private const int RivalFormationLaneCount = 5;

    /// <summary>
    /// The array's length bounds the draw, so adding or removing an entry changes the names that
    /// existing seeds give.
    /// </summary>
    private static readonly string[] RivalFirstNames =
        ["Ash", "Bran", "Cinder", "Dara", "Eira", "Flint", "Gale", "Hale", "Iris", "Jora"];

    private static readonly string[] RivalTitles =
        ["the Bold", "the Unbroken", "of the Vale", "the Red", "the Watcher", "the Wanderer"];

    /// <summary>
    /// Evaluated anew at each use, so it reflects the characters present at that moment.
    /// </summary>
    private static IEnumerable<Character> PlayerCharacters =>
        CharacterManager.Instance.Characters.Where(character => character.Exists() && character.characterTeam == Team.Player);

    /// <summary>
    /// With health 100, defense 10, resistance 10, attack 20, rof 0.5, speed 3 and range 5,
    /// toughness is 160 and damage 40, giving 3 + 10 + 160 + 56 = 229. Missing stats count as 0.
    /// </summary>
    public static float CalculatePower(Specs? stats)
    {
        if (stats is null)
            return 0;
        var toughness = stats.health * ((stats.defense + stats.resistance) * 0.03f + 1);
        // The floor of 0.25 prevents a division by zero and limits damage to four times the
        // attack.
        var damage = stats.attack / MathF.Max(stats.rof, 0.25f);
        return stats.speed + (stats.range * 2 + (damage * 4 + toughness * 0.35f));
    }

    public static float CalculateTeamPower(IEnumerable<RivalHeroSaveData> heroes) => SumPower(heroes.Select(hero => hero.stats));

    /// <summary>Drops heroes while the roster is too strong and dropping one takes it no further from the target.</summary>
    public static void TrimRivalRosterToPower(List<RivalHeroSaveData> heroes, float target, int minimum)
    {
        while (heroes.Count > minimum && CalculateTeamPower(heroes) is var power && power > target)
        {
            // Starting from the present excess means that only a drop that is no worse can be
            // chosen. For powers 50, 30 and 20 and a target of 75, dropping 30 or 20 both miss by
            // 5 and the later one goes; from 80 any further drop is worse, so the loop ends above
            // the target.
            var (chosen, bestDistance) = (-1, power - target);
            for (var i = 0; i < heroes.Count; i++)
            {
                var distance = MathF.Abs(power - CalculatePower(heroes[i].stats) - target);
                if (distance <= bestDistance)
                    (chosen, bestDistance) = (i, distance);
            }
            if (chosen < 0)
                return;
            heroes.RemoveAt(chosen);
        }
    }

    /// <summary>Fills columns of five, and spreads a last, shorter column over the lanes.</summary>
    public static void AssignRivalFormation(List<RivalHeroSaveData> heroes)
    {
        for (var i = 0; i < heroes.Count; i++)
        {
            var (column, row) = Math.DivRem(i, RivalFormationLaneCount);
            var inColumn = Math.Min(heroes.Count - column * RivalFormationLaneCount, RivalFormationLaneCount);
            heroes[i].column = column;
            // Lanes run from 1 to 5. Three heroes in a column get 1, 3 and 5, four get 1, 2, 4 and
            // 5, and two get 1 and 5. A lone hero takes the middle, which also avoids dividing by
            // zero.
            heroes[i].lane = inColumn == 1 ? 3 : Calc.RoundToInt(row * (RivalFormationLaneCount - 1f) / (inColumn - 1)) + 1;
        }
    }

    /// <summary>Neither stores nor saves the rival. With no hero configured its roster is empty, and no raid starts.</summary>
    public RivalProfileSaveData GenerateRival()
    {
        var save = Current.Save;
        // The product may overflow and wrap, which is harmless for a seed and must not throw in a
        // checked build.
        var seed = StableHash(save.userId) ^ unchecked(save.rivalGeneration * 486187739);
        var random = new SeededRandom(seed);
        var playerCount = GetPlayerRosterCount();
        var rivalCount = GetRivalRosterCount(random, playerCount);
        var profile = new RivalProfileSaveData
        {
            seed = seed,
            rivalId = Invariant($"rival-{save.rivalGeneration}-{(seed == int.MinValue ? seed : Math.Abs(seed))}"),
            archetype = (RivalArchetype)random.Next(0, 5),
            rivalName = $"{RivalFirstNames[random.Next(RivalFirstNames.Length)]} {RivalTitles[random.Next(RivalTitles.Length)]}",
        };
        // Heroes are drawn before the power share, so a change in the number of draws per hero
        // also shifts the target power.
        FillRoster(profile, random, rivalCount, GetPlayerAverageLevel() + GetLevelCompensation(playerCount, rivalCount));

        // The draw gives 0.9 to 1.1, and each win adds 0.02 up to 0.15, reached at eight wins. A
        // draw of 0.5 after five wins gives 1.1.
        var share = (float)random.NextDouble() * 0.2f + 0.9f + MathF.Min(save.rivalWinStreak * 0.02f, 0.15f);
        var targetPower = MathF.Max(1, GetPlayerTeamPower() * share);
        // A roster drawn larger than the player's stays larger by at least one hero, even if that
        // leaves it above the target power.
        TrimRivalRosterToPower(profile.heroes, targetPower, rivalCount > playerCount ? playerCount + 1 : 1);
        AssignRivalFormation(profile.heroes);
        profile.teamPower = Calc.RoundToInt(CalculateTeamPower(profile.heroes));
        return profile;
    }

    private static void FillRoster(RivalProfileSaveData profile, SeededRandom random, int count, int levelBase)
    {
        var available = GetAvailableHeroes();
        List<HeroGameData> pool = [];
        for (var i = 0; i < count && available.Count > 0; i++)
        {
            // Refilled only when empty, so no hero repeats before all have been used: with three
            // available and seven wanted, two appear twice and one three times.
            if (pool.Count == 0)
                pool.AddRange(available);
            var hero = pool[random.Next(pool.Count)];
            pool.Remove(hero);

            // The level varies by one either way and is an index into the hero's levels: base 4
            // plus 1 becomes 4 for a hero with five levels.
            var level = Math.Clamp(levelBase + random.Next(-1, 2), 0, hero.levels.Count - 1);
            // The id also goes into the XP calculation, so its text must not vary with the
            // culture.
            var runtimeId = Invariant($"{profile.rivalId}-hero-{i}");
            profile.heroes.Add(new RivalHeroSaveData
            {
                runtimeId = runtimeId,
                heroId = hero.heroId,
                characterType = hero.unitType,
                level = level,
                xp = GenerateRivalHeroXp(profile.seed, runtimeId, hero, level),
                stats = hero.levels[level].Clone(),
                targetPriority = GetTargetPriority(profile.archetype),
            });
        }
    }

    /// <summary>
    /// Requiring at least one level keeps the clamp in FillRoster valid, whose upper bound would
    /// otherwise be -1. The order of this list decides which hero a draw picks.
    /// </summary>
    private static List<HeroGameData> GetAvailableHeroes() => Current.Data.Heroes.FindAll(hero =>
        hero is { unitType: not CharacterType.EnemyDrain, levels.Count: > 0 } && HasTemplate(hero.unitType));

    /// <summary>
    /// Takes the larger of the live and saved counts, and at least 1, because GetLevelCompensation
    /// divides by it.
    /// </summary>
    private static int GetPlayerRosterCount() =>
        Math.Max(1, Math.Max(PlayerCharacters.Count(), Current.Save.characters?.Count ?? 0));

    private static int GetPlayerAverageLevel() => PlayerCharacters.Count() is var count and > 0
        ? Calc.RoundToInt(PlayerCharacters.Sum(character => character.level) / (float)count)
        : 0;

    /// <summary>
    /// Counts active heroes only, unlike the average level, which includes inactive ones.
    /// </summary>
    private static float GetPlayerTeamPower() =>
        MathF.Max(1, SumPower(PlayerCharacters.Where(hero => hero.Owner.ActiveSelf).Select(hero => hero.Spec)));

    // Sum would add in double precision.
    private static float SumPower(IEnumerable<Specs?> team) => team.Aggregate(0f, (sum, stats) => sum + CalculatePower(stats));

    /// <summary>
    /// For 6 players the variance is 3: a roll under 0.6 gives 7 to 9, one under 0.75 gives 6, and
    /// the rest give 3 to 5. A single player has no smaller roster, so those rolls give 1.
    /// </summary>
    private static int GetRivalRosterCount(SeededRandom random, int playerCount)
    {
        var variance = Math.Max(RivalRosterMinimumCountVariance, Calc.FloorToInt(playerCount * RivalRosterCountVariancePercent));
        var low = Math.Max(1, playerCount - variance);
        var roll = random.NextDouble();
        if (roll < RivalLargerRosterChance)
            return random.Next(playerCount + 1, playerCount + variance + 1);
        var smaller = low < playerCount && roll >= RivalLargerRosterChance + RivalEqualRosterChance;
        return smaller ? random.Next(low, playerCount) : playerCount;
    }

    /// <summary>
    /// Offsets a large gap in numbers with one level: 6 players against 9 give -0.5 and so -1,
    /// against 3 they give 0.5 and so 1, and against 8 about -0.33 and so 0.
    /// </summary>
    private static int GetLevelCompensation(int players, int rivals) => ((players - rivals) / (float)players) switch
    {
        >= RivalRosterLevelCompensationThreshold => 1,
        <= -RivalRosterLevelCompensationThreshold => -1,
        _ => 0,
    };
}
