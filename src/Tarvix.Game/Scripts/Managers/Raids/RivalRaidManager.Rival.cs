namespace Tarvix.Game;

// The saved rival, its upkeep, and the ratings.
public sealed partial class RivalRaidManager
{
    private const int StartingRating = 1000;
    private const int DefeatRatingChange = -12;

    /// <summary>A hash that, unlike the framework's, is the same in every run.</summary>
    public static int StableHash(string? text)
    {
        var hash = 17;
        foreach (var unit in text ?? "")
            hash = unchecked(hash * 31 + unit);
        return hash;
    }

    public static string GetArchetypeName(RivalArchetype archetype) => archetype switch
    {
        RivalArchetype.Vanguard => "Vanguard",
        RivalArchetype.GlassCannon => "Glass Cannon",
        RivalArchetype.Siege => "Tower Breakers",
        RivalArchetype.Hunters => "Hero Hunters",
        _ => "Balanced",
    };

    public static RivalTargetPriority GetTargetPriority(RivalArchetype archetype) => archetype switch
    {
        RivalArchetype.GlassCannon or RivalArchetype.Hunters => RivalTargetPriority.Heroes,
        RivalArchetype.Siege => RivalTargetPriority.Towers,
        _ => RivalTargetPriority.Closest,
    };

    public RivalProfileSaveData GetCurrentRival()
    {
        EnsureSaveDataInitialized();
        if (Current.Save.currentRival is not { } rival || !IsProfileUsable(rival))
            return StoreNewRival();
        if (EnsureRivalHeroXp(rival))
            DataManager.Instance.Save();
        return rival;
    }

    /// <summary>During a raid this is the raid's own rival, and null while its result is on show.</summary>
    public RivalProfileSaveData? FindNewRival()
    {
        if (IsFightRunning || _arenaPresentationActive)
            return _activeRival;
        Current.Save.rivalGeneration++;
        return StoreNewRival();
    }

    /// <summary>Rolls anew any XP that no longer fits its hero's level, and tells whether there was any.</summary>
    public bool EnsureRivalHeroXp(RivalProfileSaveData profile)
    {
        var replaced = false;
        foreach (var saved in profile.heroes)
        {
            if (FindHero(saved.heroId) is not { levels.Count: > 0 } hero)
                continue;
            var (start, next) = GetLevelXpRange(hero, saved.level);
            if (saved.xp == start || (saved.xp > start && saved.xp < next))
                continue;
            saved.xp = GenerateRivalHeroXp(profile.seed, saved.runtimeId, hero, saved.level);
            replaced = true;
        }
        return replaced;
    }

    public int GetRivalDisplayRating(RivalProfileSaveData profile) =>
        Math.Max(0, Current.Save.rivalRating + new SeededRandom(profile.seed ^ 15485863).Next(-100, 101));

    public bool IsProfileUsable(RivalProfileSaveData? profile) => GetSpawnableHeroes(profile).Count > 0;

    public List<RivalHeroSaveData> GetSpawnableHeroes(RivalProfileSaveData? profile) =>
        profile?.heroes?.FindAll(hero => FindHero(hero.heroId) is not null && HasTemplate(hero.characterType)) ?? [];

    public HeroGameData? FindHero(string heroId) => Current.Data.Heroes.Find(hero => hero.heroId == heroId);

    public void EnsureSaveDataInitialized()
    {
        if (Current.Save.rivalRating <= 0)
            Current.Save.rivalRating = StartingRating;
    }

    private static bool HasTemplate(CharacterType type) => CharacterManager.Instance.GetCharacterTemplate(type).Exists();

    private static int GenerateRivalHeroXp(int profileSeed, string runtimeId, HeroGameData hero, int level)
    {
        var (start, next) = GetLevelXpRange(hero, level);
        return start < next ? new SeededRandom(profileSeed ^ StableHash(runtimeId) ^ 16777619).Next(start, next) : start;
    }

    /// <summary>Where the level starts and where the next one does; on the last level both are its start.</summary>
    private static (int Start, int Next) GetLevelXpRange(HeroGameData hero, int level)
    {
        var last = hero.levels.Count - 1;
        level = Math.Clamp(level, 0, last);
        return (GetLevelStartXp(hero, level), GetLevelStartXp(hero, Math.Min(level + 1, last)));
    }

    private static int GetLevelStartXp(HeroGameData hero, int level) =>
        level == 0 ? 0 : Calc.RoundToInt(hero.levels[level].expirienceNeeded);

    /// <summary>Counts the raid and returns the rating's change, as it was before the floor at 0 cut it.</summary>
    private static int ApplyRating(SaveData save, bool won)
    {
        if (won)
            save.rivalWins++;
        else
            save.rivalLosses++;
        save.rivalWinStreak = won ? save.rivalWinStreak + 1 : 0;

        var change = won ? 20 + Math.Min(2 * save.rivalWinStreak, 10) : DefeatRatingChange;
        save.rivalRating = Math.Max(0, save.rivalRating + change);
        return change;
    }

    private RivalProfileSaveData StoreNewRival()
    {
        var rival = Current.Save.currentRival = GenerateRival();
        DataManager.Instance.Save();
        return rival;
    }
}
