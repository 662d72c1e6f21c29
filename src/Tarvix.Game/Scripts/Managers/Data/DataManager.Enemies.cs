namespace Tarvix.Game;

// What each kind of enemy has learnt in its fights, and how many of them the player has killed.
public sealed partial class DataManager
{
    /// <summary>The level's index. The scan stops at the first threshold out of reach, even when a later one is lower.</summary>
    public static int GetLevelForXp(List<Specs>? levels, int xp)
    {
        var index = 0;
        while (index + 1 < levels?.Count && xp >= levels[index + 1].expirienceNeeded)
            index++;
        return index;
    }

    public int GetEnemyLevel(EnemyGameData? enemyData) =>
        enemyData is null ? 0 : GetLevelForXp(enemyData.levels, GetEnemyXp(enemyData.enemyId));

    public int GetEnemyXp(int enemyId) => Math.Max(0, EnsureEnemyXpInitialized().GetValueOrDefault(enemyId));

    public void AddEnemyXp(int enemyId, int xp)
    {
        if (enemyId > 0 && xp > 0)
            EnsureEnemyXpInitialized()[enemyId] = GetEnemyXp(enemyId) + xp;
    }

    public int GetEnemyKills(int enemyId) => Math.Max(0, EnsureEnemyKillsInitialized().GetValueOrDefault(enemyId));

    public void AddEnemyKill(int enemyId)
    {
        if (enemyId > 0)
            EnsureEnemyKillsInitialized()[enemyId] = GetEnemyKills(enemyId) + 1;
    }

    private Dictionary<int, int> EnsureEnemyXpInitialized() => data.enemyXpByEnemyId ??= [];

    private Dictionary<int, int> EnsureEnemyKillsInitialized() => data.enemyKillsByEnemyId ??= [];
}
