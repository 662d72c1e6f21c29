/*
 * Turns buildings into save records and rebuilds the town from them. PopulateDataAfterLoad is the
 * entry after a load: it takes the saved buildings, or the default ones if there are none, then
 * hands the saved spells to SpellManager and marks the town as rebuilt. Buildings are created
 * before the heroes, because a hero is set up with a Barrack as its home. CreateBuilding calls
 * back into AddBuildingToSaveData, which leaves an id that is already recorded alone.
 */
namespace Tarvix.Game;

// From the live town to its save records, and back.
public sealed partial class BuildingManager
{
    // Restored heroes stand in a grid, so that they don't appear inside one another.
    private const int HeroGridColumns = 4;
    private const float HeroGridSpacing = 0.45f;

    /// <summary>The record shares the building's requirement and storage maps.</summary>
    public BuildingSaveData CreateBuildingSaveData(Building building)
    {
        // The record's y holds the position's Z. Height is not kept, and SetBuildingsFromSaveData
        // restores it as zero.
        var record = new BuildingSaveData
        {
            buildingId = building.buildingId,
            buildingType = building.buildingType,
            buildingState = building.state,
            upgradeActive = building.upgradeActive,
            level = building.Level,
            x = building.Owner.Position.X,
            y = building.Owner.Position.Z,
            buildingRequirements = building._buildingRequirements,
            buildStorage = building._buildStorage,
            instantFinishAdMaterialCredit = building.instantFinishAdMaterialCredit,
        };
        if (building is TrainingBuilding { _character: var resident } && resident.Exists())
            (record.unitId, record.heroId, record.unitType) = (resident.unitId, resident.heroId, resident.characterType);
        // Comes last, so that the building finds the common fields already filled in.
        building.PopulateSaveData(record);
        return record;
    }

    public void AddBuildingToSaveData(Building building)
    {
        var records = Current.Save.buildings ??= [];
        // Matches by id alone and does not refresh an existing record. That is why rebuilding from
        // the save adds no duplicates.
        if (!records.Exists(record => record.buildingId == building.buildingId))
            records.Add(CreateBuildingSaveData(building));
    }

    /// <summary>Stays false when the rebuild fails, so that half a town is never written over the whole one.</summary>
    public bool IsRebuilt { get; private set; }

    public void PopulateDataAfterLoad()
    {
        ClearOpponentBuildings();
        _towers.Clear();
        if (Current.Save.buildings is { Count: > 0 } saved)
            SetBuildingsFromSaveData(saved, opponent: false);
        else
            LoadDefaultBuildings();
        SetSpellsToManager();
        IsRebuilt = true;
    }

    public void SetBuildingsFromSaveData(List<BuildingSaveData>? buildings, bool opponent)
    {
        if (buildings is null)
            return;

        // A copy, because a record without an id makes its building add a new one.
        foreach (var record in buildings.ToArray())
        {
            var position = new Vector3(record.x, 0, record.y);
            var building = CreateBuilding(record.buildingType, position, record.buildingState, record.level,
                record.buildingId, record.buildStorage, record.buildingRequirements, opponent, record.upgradeActive);
            // CreateBuilding takes no argument for this, so it is carried over separately.
            building.instantFinishAdMaterialCredit = record.instantFinishAdMaterialCredit;
            // The resident is put in place before RestoreSaveData, so the Hole already has its
            // character when it restores the rest.
            if (building is Hole hole && !string.IsNullOrEmpty(record.unitId))
                RestoreResident(hole, record);
            building.RestoreSaveData(record);
        }
        // Waits until all buildings stand, since the Barrack may come anywhere in the list.
        SpawnSavedHeroCharacters();
        AnnounceTown();
    }

    public void LoadDefaultBuildings()
    {
        if (DataManager.Instance.gameData?.gameData is not { } configuration)
            return;
        // No id is passed, so each default building gets a new one and a save record of its own.
        foreach (var entry in configuration.buildings.Where(entry => entry.initial))
            CreateBuilding(entry.buildingType, new Vector3(entry.initialX, 0, entry.initialY), BuildingState.Active, level: 1);
        AnnounceTown();
    }

    /// <summary>Without a Barrack the heroes stay in the save, unspawned.</summary>
    public void SpawnSavedHeroCharacters()
    {
        var barracks = _buildings.OfType<Barrack>().ToList();
        if (Current.Save.characters is not { Count: > 0 } records || barracks.Count == 0)
            return;

        // A finished Barrack is preferred; failing that, the first one serves, even while unbuilt.
        var home = barracks.Find(barrack => barrack.IsBuilt) ?? barracks[0];
        var living = CharacterManager.Instance.Characters;
        var spawned = 0;
        foreach (var record in records.ToArray())
        {
            // A unit that is already alive is skipped, so calling this again does not double the
            // heroes.
            if (string.IsNullOrEmpty(record?.unitId) || living.Exists(unit => unit.unitId == record.unitId))
                continue;
            // The counter moves only when a hero is really spawned, so skipped records leave no
            // gaps in the grid.
            if (CharacterManager.Instance.CopyTemplate(record.unitType) is { } hero)
                RestoreHero(hero, record, home, spawned++);
        }
        barracks.ForEach(barrack => barrack.RefreshPendingWorkUi());
    }

    public void SetSpellsToManager()
    {
        foreach (var record in Current.Save.spells)
        {
            if (SpellManager.Instance.FindSpellById(record.spellId) is { } spell)
                SpellManager.Instance.AddSpell(spell);
        }
    }

    private static void AnnounceTown()
    {
        EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
        // The graph is scanned once, after the buildings have been placed, rather than for each of
        // them.
        NavigationGraph.Active?.Scan();
    }

    private static void RestoreHero(Character hero, CharacterSaveData record, Barrack home, int place)
    {
        // Restoring a cast may rewrite the record's queue.
        var casts = record.castingQueue?.ToArray() ?? [];
        // The level has to be there before Setup runs.
        hero.level = record.level;
        hero.Setup(home, record.unitId, record.heroId);
        // Place 5 is column 1 of row 1, which shifts the hero by 0.45 in both X and Z from where
        // Setup left it.
        hero.Owner.Position += new Vector3(place % HeroGridColumns, 0, place / HeroGridColumns) * HeroGridSpacing;
        hero.RestoreGuardPosition(record);
        hero.Owner.SetActive(true);
        // A missing list is also stored back into the record, so later code finds an empty list
        // instead of null.
        RestoreSpells(hero, record.assignedSpellIds ??= []);
        foreach (var cast in casts)
            hero.RestoreCastingSpell(cast, home);
        // The first hero restored becomes the Barrack's current character, unless it already has
        // one.
        if (!home._character.Exists())
            home._character = hero;
    }

    private static void RestoreResident(Hole hole, BuildingSaveData holeRecord)
    {
        // The level and spells come from the character's record, the ids and type from the Hole's.
        // If no character record matches, the Hole stays empty.
        var record = Current.Save.characters?.Find(saved => saved.unitId == holeRecord.unitId);
        if (record is null || CharacterManager.Instance.CopyTemplate(holeRecord.unitType) is not { } resident)
            return;
        resident.level = record.level;
        resident.Setup(hole, holeRecord.unitId, null);
        resident.Owner.SetActive(true);
        RestoreSpells(resident, record.assignedSpellIds ?? []);
        hole._character = resident;
    }

    private static void RestoreSpells(Character character, List<string> spellIds)
    {
        // The spells take SpellManager's order, not that of the saved ids, and an id it does not
        // know drops out.
        character.spells.AddRange(SpellManager.Instance.Spells.Where(spell => spellIds.Contains(spell.id)));
        character.RefreshSpellEffect();
    }
}
