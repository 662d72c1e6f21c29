namespace Tarvix.Game;

// The file has no version. Every start runs all the repairs instead, and each leaves a sound save as it is.
public sealed partial class DataManager
{
    private const int BarrackCrafterLevel = 2;

    private static readonly CharacterType[] AlwaysUnlockedUnits =
        [CharacterType.Warrior, CharacterType.Giant, CharacterType.Mage, CharacterType.WhiteMage];

    private bool _needsCrafterUnlockAvailabilityMigration;

    private IEnumerable<BuildingSaveData> SavedBuildings => data.buildings ?? [];

    /// <summary>The repairs that need no configuration.</summary>
    public void FixDataAfterLoad()
    {
        if (SaveScrubber.Scrub(data))
            SaveGameFile.KeepLoadedCopy();
        if (string.IsNullOrEmpty(data.userId))
            data.userId = Ids.New();
        if (data.timeTotal == 0)
            data.timeTotal = 1;
        data.inApps ??= [];
        EnsureEnemyXpInitialized();
        EnsureEnemyKillsInitialized();
        EnsureAvailableBuildingsInitialized();
        data.spells ??= [];
        data.spellsForResearch ??= [];
        data.unlockedBuildingTypes ??= [];
        data.barrackRecruitOfferHeroIds ??= [];
        if (data.rivalRating <= 0)
            data.rivalRating = 1000;
        data.rivalGeneration = Math.Max(0, data.rivalGeneration);
        if (data.grantedCrafterUnlockLevels is null)
        {
            data.grantedCrafterUnlockLevels = [.. Enumerable.Range(1, GetHighestSavedCrafterLevel())];
            _needsCrafterUnlockAvailabilityMigration = data.grantedCrafterUnlockLevels.Count > 0;
        }
        data.unlockedUnitsTypes ??= [];
        var steps = data.tutorialStep ??= [];
        if (steps.Contains((int)TutorialSteps.USE_POWERUP) && !steps.Contains((int)TutorialSteps.GOOD_JOB))
            steps.Add((int)TutorialSteps.GOOD_JOB);
        data.unlockedUnitsTypes.AddRange([.. AlwaysUnlockedUnits.Except(data.unlockedUnitsTypes)]);
        SetFrameRate();
        StartRoutine(IncreaseSaveDataTime());
    }

    /// <summary>Offers a Barrack to a player whose Crafter has earned one and who has none. True when anything changed.</summary>
    public bool RepairTutorialBarrackUnlock()
    {
        EnsureAvailableBuildingsInitialized();
        var available = data.availableBuildings;
        var offeredHoles = available[BuildingType.Hole] != 0;
        available[BuildingType.Hole] = 0;
        if (HasSavedBuilding(BuildingType.Barrack) || HasRuntimeBuilding(BuildingType.Barrack)
            || GetHighestCrafterLevelForBarrackRepair() < BarrackCrafterLevel || available[BuildingType.Barrack] > 0)
            return offeredHoles;
        available[BuildingType.Barrack] = 1;
        return true;
    }

    public void EnsureAvailableBuildingsInitialized()
    {
        data.availableBuildings ??= [];
        foreach (var type in Enum.GetValues<BuildingType>())
            data.availableBuildings.TryAdd(type, 0);
    }

    private void RepairForConfiguration()
    {
        EnsureAvailableBuildingsInitialized();
        ApplyCrafterUnlockAvailabilityMigrationIfNeeded();
        ApplyHoleToBarrackMigrationIfNeeded();
        RepairTutorialBarrackUnlock();
        EnsureCharacterHeroIds();
        SetUnknownSpellsAside();
    }

    private void ApplyCrafterUnlockAvailabilityMigrationIfNeeded()
    {
        if (!_needsCrafterUnlockAvailabilityMigration)
            return;
        foreach (var building in gameData.gameData.buildings)
        {
            var type = building.buildingType;
            var granted = building.unlockLevels
                .Where(unlock => data.grantedCrafterUnlockLevels.Contains(unlock.level))
                .Sum(unlock => unlock.quantity);
            if (granted <= 0)
                continue;
            var unplaced = Math.Max(0, granted - SavedBuildings.Count(saved => saved.buildingType == type));
            data.availableBuildings[type] = Math.Max(data.availableBuildings.GetValueOrDefault(type), unplaced);
        }
        _needsCrafterUnlockAvailabilityMigration = false;
    }

    private bool HasSavedBuilding(BuildingType type) => SavedBuildings.Any(saved => saved.buildingType == type);

    private static bool HasRuntimeBuilding(BuildingType type) =>
        OfflineProgressService.LiveBuildings().Exists(building => building.buildingType == type);

    private int GetHighestSavedCrafterLevel() =>
        SavedBuildings.Where(saved => saved.buildingType == BuildingType.Crafter).Max(saved => (int?)saved.level) ?? 0;

    private int GetHighestCrafterLevelForBarrackRepair() => OfflineProgressService.LiveBuildings()
        .Where(building => building.buildingType == BuildingType.Crafter)
        .Select(crafter => crafter.Level)
        .Append(GetHighestSavedCrafterLevel())
        .Max();
}
