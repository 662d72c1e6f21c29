namespace Tarvix.Game;

// Old towns kept each unit in a Hole of its own. Their Holes become one Barrack, once.
public sealed partial class DataManager
{
    private const float GuardPostScatter = 2.5f;

    /// <summary>A value between the bounds that depends on the key alone, through its FNV-1a hash.</summary>
    public static float DeterministicRange(string? key, float min, float max)
    {
        var hash = 0x811C9DC5;
        foreach (var unit in string.IsNullOrEmpty(key) ? "migration" : key)
            hash = (hash ^ unit) * 0x01000193;
        return (max - min) * ((hash & 0xFFFFFF) / 16777215f) + min;
    }

    private void ApplyHoleToBarrackMigrationIfNeeded()
    {
        if (data.holesMigratedToBarracks)
            return;
        if (data.buildings is { } buildings)
        {
            if (buildings.FindAll(building => building.buildingType == BuildingType.Hole) is { Count: > 0 } holes)
                MergeHoles(buildings, holes);
            data.availableBuildings[BuildingType.Hole] = 0;
        }
        data.holesMigratedToBarracks = true;
    }

    private void MergeHoles(List<BuildingSaveData> buildings, List<BuildingSaveData> holes)
    {
        var barrack = buildings.Find(building => building.buildingType == BuildingType.Barrack) ?? ConvertToBarrack(holes[0]);
        var training = barrack.barrackTrainingQueue ??= [];
        barrack.barrackCastingQueue = null;

        var context = CreateHeroMigrationContext(holes);
        foreach (var hole in holes)
        {
            MigrateHoleCharacter(hole, context);
            MigrateHoleTrainingQueue(hole, training, context);
            MigrateHoleCastingQueue(hole, context);
        }
        (barrack.unitId, barrack.heroId, barrack.holeTrainingQueue, barrack.holeCastingQueue) = (null, null, null, null);
        buildings.RemoveAll(building => building.buildingType == BuildingType.Hole);
    }

    // Its resident stays among the characters, and is given a hero with all the others afterwards.
    private BuildingSaveData ConvertToBarrack(BuildingSaveData hole)
    {
        (hole.buildingType, hole.unitId, hole.heroId, hole.unitType) = (BuildingType.Barrack, null, null, 0);
        hole.barrackTrainingQueue = [];
        data.availableBuildings[BuildingType.Barrack] = Math.Max(1, data.availableBuildings[BuildingType.Barrack]) - 1;
        return hole;
    }

    private HeroMigrationContext CreateHeroMigrationContext(List<BuildingSaveData> holes)
    {
        var residents = holes.Select(hole => hole.unitId).Where(unitId => !string.IsNullOrEmpty(unitId)).ToHashSet();
        string?[] taken =
        [
            .. (data.characters ?? []).Where(character => !residents.Contains(character.unitId)).Select(other => other.heroId),
            .. SavedBuildings.Select(building => building.heroId),
            .. SavedBuildings.SelectMany(building => building.barrackTrainingQueue ?? []).Select(job => job.heroId),
        ];
        var context = new HeroMigrationContext();
        context.usedHeroIds.UnionWith(taken.OfType<string>());
        return context;
    }

    private void MigrateHoleCharacter(BuildingSaveData hole, HeroMigrationContext context)
    {
        if (FindCharacter(hole.unitId) is not { } character)
            return;
        if (ReserveUniqueHeroIdForUnitType(hole.unitType, context) is not { } heroId)
        {
            context.migratedHeroIdsByUnitId.Remove(character.unitId);
            RemoveCharacter(character);
            return;
        }
        (character.heroId, character.unitType) = (heroId, hole.unitType);
        context.migratedHeroIdsByUnitId[character.unitId] = heroId;
        SetMigratedGuardPosition(character, hole);
    }

    private static void SetMigratedGuardPosition(CharacterSaveData character, BuildingSaveData hole)
    {
        character.hasGuardPosition = true;
        character.guardX = hole.x + DeterministicRange(character.unitId + "_x", -GuardPostScatter, GuardPostScatter);
        character.guardY = 0;
        character.guardZ = hole.y + DeterministicRange(character.unitId + "_z", -GuardPostScatter, GuardPostScatter);
    }

    private void MigrateHoleTrainingQueue(
        BuildingSaveData hole, List<BarrackTrainingSaveData> queue, HeroMigrationContext context)
    {
        foreach (var job in hole.holeTrainingQueue ?? [])
        {
            var heroId = job.upgradeExistingCharacter
                ? context.migratedHeroIdsByUnitId.GetValueOrDefault(hole.unitId ?? "")
                : ReserveUniqueHeroIdForUnitType(job.unitType, context);
            if (heroId is null)
            {
                RefundAmounts(job.amounts);
                continue;
            }
            queue.Add(new BarrackTrainingSaveData
            {
                heroId = heroId,
                unitType = job.unitType,
                unitId = job.upgradeExistingCharacter ? hole.unitId : null,
                upgradeExistingCharacter = job.upgradeExistingCharacter,
                amounts = job.amounts,
            });
        }
    }

    private void MigrateHoleCastingQueue(BuildingSaveData hole, HeroMigrationContext context)
    {
        if (data.characters is null)
            return;
        var character = context.migratedHeroIdsByUnitId.ContainsKey(hole.unitId ?? "") ? FindCharacter(hole.unitId) : null;
        foreach (var job in hole.holeCastingQueue ?? [])
        {
            if (character is null)
                RefundAmounts(job.amounts);
            else
                (character.castingQueue ??= []).Add(new() { spellId = job.spellId, amounts = job.amounts });
        }
    }
}
