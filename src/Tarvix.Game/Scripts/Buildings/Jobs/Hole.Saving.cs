/*
 * Saves the training and casting queues, and rebuilds them with their display. The amounts paid
 * belong to whatever is at the front, with training ahead of casting. The resident must be in
 * place before a restore, because it decides between a level-up and a hire.
 */
namespace Tarvix.Game;

public sealed partial class Hole
{
    public override void PopulateSaveData(BuildingSaveData saveData)
    {
        if (_training.Count > 0)
        {
            saveData.holeTrainingQueue = _training.ConvertAll(job => new HoleTrainingSaveData
            {
                unitType = job.unitType,
                upgradeExistingCharacter = _character.Exists(),
                amounts = SavedAmounts(job == _training[0]),
            });
        }
        if (_casting.Count > 0)
        {
            // While a training job waits, the amounts are the job's, so no cast record gets them.
            saveData.holeCastingQueue = _casting.ConvertAll(cast => new HoleCastingSaveData
            {
                spellId = cast.spell.id,
                amounts = SavedAmounts(_training.Count == 0 && cast == _casting[0]),
            });
        }
    }

    public override void RestoreSaveData(BuildingSaveData saveData)
    {
        var savedJobs = saveData.holeTrainingQueue ?? [];
        var savedCasts = saveData.holeCastingQueue ?? [];
        _training = [.. savedJobs.Select(CreateTrainingUnitFromSave).OfType<TrainingUnit>()];
        // Spells that are no longer found drop out of the queue.
        var spells = savedCasts.Select(saved => SpellManager.Instance.FindSpellById(saved.spellId)).OfType<Spell>();
        _casting = [.. spells.Select(spell => new CastingSpell(spell))];
        // With no work restored, no earlier payments remain.
        _amounts = null;

        if (_training is [var job, ..])
        {
            _amounts = savedJobs[0].amounts.MapAmountsFromSaveData();
            // Shows the full price first; the next call replaces it with what is left, so the
            // amounts must already be loaded.
            TrainEffect(job, hire: !_character.Exists());
            UpdateTrainingProgressUi();
        }
        else if (_casting is [var cast, ..])
        {
            _amounts = savedCasts[0].amounts.MapAmountsFromSaveData();
            // A cast of 30 with 12 paid shows 18.
            ShowRemainingWork(ResourceType.Mana, Calc.RoundToInt(cast.castPrice - GetSavedAmount(ResourceType.Mana)));
        }
    }

    private TrainingUnit? CreateTrainingUnitFromSave(HoleTrainingSaveData saved)
    {
        if (saved.upgradeExistingCharacter && _character.Exists())
            return new TrainingUnit(_character);
        return Current.Data.units.Find(unit => unit.unitType == saved.unitType) is { } recruit ? new TrainingUnit(recruit) : null;
    }
}
