/*
 * Works out which buildings and units a rise of the Crafter or Shrine unlocks, records them in the
 * save and announces them. CheckNewItems takes the highest levels in the scene, grants building
 * quantities, extends the saved type lists and then queues notices for what has not been shown.
 * The save remembers what was granted, while the two shown collections remember what was
 * announced. InitializeUnlockPopupTracking must fill them after loading and before the first
 * check, or old unlocks would be announced again.
 */
namespace Tarvix.Game;

public sealed partial class GameManager
{
    private readonly Dictionary<BuildingType, int> _shownBuildingGrantCounts = [];
    private readonly HashSet<CharacterType> _shownUnitUnlockTypes = [];

    /// <summary>Levels match exactly: a Crafter or Shrine rises one at a time, and each is checked as it is reached.</summary>
    public static bool IsUnitUnlocked(BarrackUnit unit, int highestCrafterLevel, int highestShrineLevel) =>
        (unit.characterClass == CharacterClass.Regular && unit.unlockLevel == highestCrafterLevel)
        || (unit.characterClass == CharacterClass.Magic && unit.unlockLevel == highestShrineLevel);

    public void CheckNewItems(bool checkNewAvailableBuilding)
    {
        var (crafterLevel, shrineLevel) = (HighestLiveLevel(BuildingType.Crafter), HighestLiveLevel(BuildingType.Shrine));
        if (checkNewAvailableBuilding)
        {
            // Grants come first because AnnounceNewBuildings counts from the granted levels that
            // this call records.
            GrantCrafterBuildingUnlocks(crafterLevel);
            if (DataManager.Instance.RepairTutorialBarrackUnlock())
            {
                DataManager.Instance.Save();
                EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
            }
        }
        SyncUnlockedTypes(crafterLevel, shrineLevel);
        if (OfflineProgressService.IsApplyingIdleProgress)
        {
            // Marks the current unlocks as shown, so progress made offline is not announced by the
            // next check either.
            SyncUnlockPopupTrackingWithCurrentState();
            return;
        }
        AnnounceNewBuildings();
        AnnounceNewHeroes(crafterLevel, shrineLevel);
    }

    private static int HighestLiveLevel(BuildingType type)
    {
        var highest = 0;
        foreach (var building in BuildingManager.Instance._buildings)
        {
            if (building.Exists() && building.buildingType == type)
                highest = Math.Max(highest, building.Level);
        }
        return highest;
    }

    /// <summary>
    /// The cast to int? lets Max return null when no building matches instead of throwing; that
    /// case and a missing list both give 0.
    /// </summary>
    private static int HighestSavedLevel(BuildingType type) =>
        Current.Save.buildings?.Where(saved => saved.buildingType == type).Max(saved => (int?)saved.level) ?? 0;

    private static UnlockBuildings? FindGrant(GameDataBuilding building, int crafterLevel)
    {
        for (var i = 0; i < building.unlockLevels?.Count; i++)
        {
            if (building.unlockLevels[i].level == crafterLevel)
                return building.unlockLevels[i];
        }
        return null;
    }

    private static void GrantCrafterBuildingUnlocks(int highestCrafterLevel)
    {
        var save = Current.Save;
        // The level list makes a grant happen once: a second Crafter reaching level 3 finds 3
        // recorded and adds nothing.
        if (highestCrafterLevel <= 0 || save.grantedCrafterUnlockLevels.Contains(highestCrafterLevel))
            return;
        var granted = false;
        foreach (var building in Current.Data.buildings)
        {
            if (FindGrant(building, highestCrafterLevel) is not { } grant)
                continue;
            save.availableBuildings[building.buildingType] += grant.quantity;
            granted = true;
        }
        // Recorded even when no building matched, so the level is not examined again.
        save.grantedCrafterUnlockLevels.Add(highestCrafterLevel);
        if (granted || !OfflineProgressService.IsApplyingIdleProgress)
            DataManager.Instance.Save();
    }

    private static void SyncUnlockedTypes(int highestCrafterLevel, int highestShrineLevel)
    {
        // Types are added here and not removed. Levels match exactly, so a type unlocked at
        // Crafter 3 no longer matches at 4 and is known only from these lists.
        var save = Current.Save;
        foreach (var building in Current.Data.buildings)
        {
            if (FindGrant(building, highestCrafterLevel) is not null
                && !save.unlockedBuildingTypes.Contains(building.buildingType))
                save.unlockedBuildingTypes.Add(building.buildingType);
        }
        foreach (var hero in Current.Data.Heroes)
        {
            if (IsUnitUnlocked(hero, highestCrafterLevel, highestShrineLevel) && !save.unlockedUnitsTypes.Contains(hero.unitType))
                save.unlockedUnitsTypes.Add(hero.unitType);
        }
    }

    private static int GetGrantedBuildingCount(GameDataBuilding building)
    {
        // Sums the quantities of the levels already granted: if levels 1, 3 and 5 give 1, 2 and 1,
        // and levels 1 and 3 are granted, the count is 3.
        var count = 0;
        for (var i = 0; i < building.unlockLevels?.Count; i++)
        {
            if (Current.Save.grantedCrafterUnlockLevels.Contains(building.unlockLevels[i].level))
                count += building.unlockLevels[i].quantity;
        }
        return count;
    }

    // A loaded game announces nothing that it had before it was saved.
    private void InitializeUnlockPopupTracking()
    {
        // The saved types are completed from the saved levels first, because the tracking below
        // copies them.
        SyncUnlockedTypes(HighestSavedLevel(BuildingType.Crafter), HighestSavedLevel(BuildingType.Shrine));
        _shownBuildingGrantCounts.Clear();
        _shownUnitUnlockTypes.Clear();
        SyncUnlockPopupTrackingWithCurrentState();
    }

    private void SyncUnlockPopupTrackingWithCurrentState()
    {
        foreach (var building in Current.Data.buildings)
            _shownBuildingGrantCounts[building.buildingType] = GetGrantedBuildingCount(building);
        foreach (var type in Current.Save.unlockedUnitsTypes)
            _shownUnitUnlockTypes.Add(type);
    }

    private void AnnounceNewBuildings()
    {
        foreach (var building in Current.Data.buildings)
        {
            var type = building.buildingType;
            var granted = GetGrantedBuildingCount(building);
            // One notice per copy: with 1 shown and 3 granted, it queues two and leaves 3 as
            // shown.
            for (var shown = _shownBuildingGrantCounts.GetValueOrDefault(type); shown < granted; shown++)
            {
                _shownBuildingGrantCounts[type] = shown + 1;
                EnqueueTownProgressNotification(new(
                    TownProgressNotificationType.BuildingUnlocked,
                    Current.Text(FormattableString.Invariant($"building.{(int)type}.name")),
                    BuildingManager.Instance.GetBuildingIcon(type)));
            }
        }
    }

    private void AnnounceNewHeroes(int crafterLevel, int shrineLevel)
    {
        foreach (var hero in Current.Data.Heroes)
        {
            // Add runs only for a unit unlocked at the present levels and returns false for a type
            // already announced, so heroes sharing a type give one notice.
            if (!IsUnitUnlocked(hero, crafterLevel, shrineLevel) || !_shownUnitUnlockTypes.Add(hero.unitType))
                continue;
            EnqueueTownProgressNotification(new(
                TownProgressNotificationType.UnitUnlocked,
                HeroDisplay.GetHeroName(hero),
                CharacterManager.Instance.GetCharacterIcon(hero.unitType)));
        }
    }
}
