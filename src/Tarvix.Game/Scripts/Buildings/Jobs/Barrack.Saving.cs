/*
 * Writes the training queue to the save and rebuilds it. A restore first recreates the jobs, then
 * moves casts from older saves to the heroes' records, and loads what was already paid before it
 * refreshes the display.
 */
namespace Tarvix.Game;

public sealed partial class Barrack
{
    public override void PopulateSaveData(BuildingSaveData saveData)
    {
        // Casts are kept in the heroes' own records, so none are written here.
        saveData.barrackCastingQueue = null;
        if (_training.Count == 0)
            return;
        // Only the first job is being paid, so only its record carries amounts.
        saveData.barrackTrainingQueue = _training.ConvertAll(job => new BarrackTrainingSaveData
        {
            heroId = job.heroId,
            unitType = job.unitType,
            unitId = job.unitId,
            upgradeExistingCharacter = job.upgradeExistingCharacter,
            amounts = SavedAmounts(job == _training[0]),
        });
    }

    public override void RestoreSaveData(BuildingSaveData saveData)
    {
        var saved = saveData.barrackTrainingQueue ?? [];
        // A record that matches no hero gives null and drops out here.
        _training = [.. saved.Select(CreateTrainingUnitFromSave).OfType<TrainingUnit>()];
        MigrateLegacyCastingQueueToCharacters(saveData.barrackCastingQueue ?? []);
        _amounts = _training.Count > 0 ? saved[0].amounts.MapAmountsFromSaveData() : null;
        // Has to come last, because the remaining price is worked out from both the queue and the
        // amounts.
        RefreshPendingWorkUi();
    }

    private static TrainingUnit? CreateTrainingUnitFromSave(BarrackTrainingSaveData saved)
    {
        if (saved.upgradeExistingCharacter && FindLiveCharacter(saved.unitId) is { } character)
            return new TrainingUnit(character);
        if (TrainingUnit.FindHero(saved.heroId, saved.unitType) is not { } hero)
            return null;
        // Keeps the unit id and the upgrade flag, so that ApplyTraining can look for the live
        // character again when the job ends.
        return new TrainingUnit(hero) { unitId = saved.unitId, upgradeExistingCharacter = saved.upgradeExistingCharacter };
    }

    // Older saves kept the heroes' casts with the Barrack.
    private static void MigrateLegacyCastingQueueToCharacters(List<BarrackCastingSaveData> casts)
    {
        foreach (var cast in casts)
        {
            if (Current.Save.characters?.Find(record => record.unitId == cast.unitId) is not { } hero)
                continue;
            hero.castingQueue ??= [];
            // Restoring the same old cast twice therefore does not queue its spell twice.
            if (!hero.castingQueue.Exists(queued => queued.spellId == cast.spellId))
                hero.castingQueue.Add(new CharacterCastingSaveData { spellId = cast.spellId, amounts = cast.amounts });
        }
    }
}
