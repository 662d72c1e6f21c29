namespace Tarvix.Game;

// Binds every saved character and training job to a configured hero of its own.
public sealed partial class DataManager
{
    private sealed class HeroMigrationContext
    {
        public readonly HashSet<string> usedHeroIds = [];

        /// <summary>The Holes' characters that found a hero. Those that found none have been removed.</summary>
        public readonly Dictionary<string, string> migratedHeroIdsByUnitId = [];
    }

    public string GetHeroIdForUnitType(CharacterType unitType) =>
        gameData.gameData.Heroes.Find(hero => hero.unitType == unitType)?.heroId is { Length: > 0 } heroId
            ? heroId
            : unitType.ToString().ToLowerInvariant();

    private void EnsureCharacterHeroIds()
    {
        if (data.characters is null)
            return;
        var context = new HeroMigrationContext();
        foreach (var character in data.characters.ToArray())
        {
            if (ReserveHeroId(character.heroId, character.unitType, context) is { } heroId)
                character.heroId = heroId;
            else
                RemoveCharacter(character);
        }
        EnsureBarrackTrainingHeroIds(context);
    }

    private void EnsureBarrackTrainingHeroIds(HeroMigrationContext context)
    {
        foreach (var queue in SavedBuildings.Select(building => building.barrackTrainingQueue ?? []))
        {
            foreach (var job in queue.ToArray())
            {
                if (!job.upgradeExistingCharacter)
                    job.heroId = ReserveHeroId(job.heroId, job.unitType, context);
                else if (FindCharacter(job.unitId) is { } character)
                    (job.heroId, job.unitType) = (character.heroId, character.unitType);
                else
                    job.heroId = null;

                if (string.IsNullOrEmpty(job.heroId))
                {
                    RefundAmounts(job.amounts);
                    queue.Remove(job);
                }
            }
        }
    }

    private string? ReserveHeroId(string? wanted, CharacterType unitType, HeroMigrationContext context)
    {
        if (TryReserveExistingHeroId(wanted, unitType, context))
            return wanted;

        // The hero may be missing only from today's configuration, and is about to become another or to go.
        if (!string.IsNullOrEmpty(wanted))
            SaveGameFile.KeepLoadedCopy();
        return ReserveUniqueHeroIdForUnitType(unitType, context);
    }

    private bool TryReserveExistingHeroId(string? heroId, CharacterType unitType, HeroMigrationContext context) =>
        !string.IsNullOrEmpty(heroId)
        && gameData.gameData.Heroes.Find(hero => hero.heroId == heroId)?.unitType == unitType
        && context.usedHeroIds.Add(heroId);

    private string? ReserveUniqueHeroIdForUnitType(CharacterType unitType, HeroMigrationContext context)
    {
        foreach (var hero in gameData.gameData.Heroes)
        {
            if (hero.unitType == unitType && !string.IsNullOrEmpty(hero.heroId) && context.usedHeroIds.Add(hero.heroId))
                return hero.heroId;
        }
        return null;
    }

    private CharacterSaveData? FindCharacter(string? unitId) =>
        string.IsNullOrEmpty(unitId) ? null : data.characters?.Find(character => character.unitId == unitId);

    private void RemoveCharacter(CharacterSaveData character)
    {
        SaveGameFile.KeepLoadedCopy();
        data.characters?.Remove(character);
    }

    private void RefundAmounts(List<ResourceAmountSaveData> amounts)
    {
        foreach (var paid in amounts.Where(paid => paid.amount > 0))
        {
            if (paid.resourceType == ResourceType.Mana)
                data.mana += Calc.RoundToInt(paid.amount);
            else if (paid.resourceType == ResourceType.Coin)
                data.coins += Calc.RoundToInt(paid.amount);
        }
    }
}
