/*
 * Houses one resident and works through two queues, training before casting. HireUnit needs an
 * empty Hole and TrainCharacter an occupied one. AddMaterial gives each delivery to the first job,
 * or to the first cast when no job waits; a paid cast ends in FinishCasting, and ApplyTraining
 * upgrades or creates the resident. Both kinds of work keep their payments in the same amounts.
 */
namespace Tarvix.Game;

/// <summary>The older home of a single unit, its resident, which it hires, levels and casts spells on.</summary>
/// <remarks>No storage building serves it. Casts wait behind a training job.</remarks>
public sealed partial class Hole : TrainingBuilding
{
    /// <summary>
    /// Casts may pile up here, unlike training jobs. Only the first is paid.
    /// </summary>
    public List<CastingSpell> _casting = [];

    /// <summary>The next instant-finish reward completes the first cast.</summary>
    public bool instantCastSpell;

    /// <summary>The caller raises UNIT_TRAINED.</summary>
    public void HireUnit(BarrackUnit unit)
    {
        // A request is dropped silently if there is a resident or a job already.
        if (_character.Exists() || _training.Count > 0)
            return;
        PlaySummonSound();
        var job = new TrainingUnit(unit);
        _training.Add(job);
        TrainEffect(job, hire: true);
    }

    public void TrainCharacter(Character character)
    {
        if (!_character.Exists() || _training.Count > 0)
            return;
        var job = new TrainingUnit(character);
        _training.Add(job);
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_TRAINED);
        TrainEffect(job, hire: false);
    }

    public void AddSpellForCast(Spell spell)
    {
        var cast = new CastingSpell(spell);
        _casting.Add(cast);
        buildingUpgrade.Setup(this, ResourceType.Mana, cast.castPrice);
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
    }

    public override int NeedsMaterial(ResourceType resourceType)
    {
        var need = base.NeedsMaterial(resourceType);
        // Construction is asked first, then training, then casting. Only null from TrainingNeed
        // passes the question on; a 0 ends it there.
        return need != 0 ? need : TrainingNeed(resourceType) ?? CastingNeed(resourceType);
    }

    public override bool AddMaterial(ResourceType resourceType, float amount)
    {
        base.AddMaterial(resourceType, amount);
        // Until the Hole is built, a delivery counts for construction alone.
        if (!IsBuilt)
            return true;
        if (_training is [var job, ..])
            PayTraining(job, resourceType, amount);
        else if (_casting is [var cast, ..])
            PayCast(cast, resourceType, amount);
        return true;
    }

    /// <summary>A cast whose resident is gone ends without effect.</summary>
    public void FinishCasting()
    {
        if (_casting is not [{ spell: var spell }, ..])
            return;
        var resident = _character.Exists() ? _character : null;
        if (SpellManager.Instance.FindSpellById(spell.id) is { } enabled)
            resident?.spells.Add(enabled);
        resident?.RefreshSpellEffect();
        // The record is what keeps the spell in the save; its list is created with the first one.
        if (CharacterRecord is { } record)
            (record.assignedSpellIds ??= []).Add(spell.id);

        _casting.RemoveAt(0);
        yellowGlowObject.SetActive(resident is not null);
        // The next cast would otherwise start with what was paid for this one.
        _amounts = null;
        FinishedTrainingEffect();
        if (resident is not null)
            GameManager.Instance.ShowCastAnimation(resident, spell);
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
        // Mana still under way was meant for the cast that has just ended.
        RemoveIncomingCarts(ResourceType.Mana);
    }

    public override void GiveReward(AdType adType)
    {
        base.GiveReward(adType);
        if (adType != AdType.InstantCastSpell || !instantCastSpell)
            return;
        // Cleared before the cast is finished, so one reward completes one cast.
        instantCastSpell = false;
        FinishCasting();
    }

    protected override void ApplyTraining(TrainingUnit job)
    {
        // A unit type without a template ends here, before the resident or the records change.
        if (CharacterManager.Instance.GetCharacterTemplate(job.unitType) is null)
            return;
        if (_character.Exists())
        {
            UpgradeCharacterSkill();
            return;
        }
        _character = CreateCharacter(job.unitType, heroId: null)!;
        AddCharacterRecord(_character, heroId: null);
        CheckTutorial();
    }

    /// <summary>
    /// Null from MissingForSpell means that the cast has no use for this resource, and gives 0.
    /// </summary>
    private int CastingNeed(ResourceType resourceType) =>
        IsBuilt && _casting is [var cast, ..] && MissingForSpell(resourceType, cast.castPrice) is { } missing
            ? NeedBeyondCarts(resourceType, missing)
            : 0;

    private void PayCast(CastingSpell cast, ResourceType resourceType, float amount)
    {
        if (!TryPay(resourceType, amount))
            return;
        (cast.castedAmount, cast.castAmountNeeded) = (GetSavedAmount(resourceType), cast.castPrice);
        // With a price of 30 and 28 paid, a delivery of 2 shows 0 and then finishes the cast. The
        // badge is updated first, because finishing clears the amounts.
        buildingUpgrade.UpdateData(cast.castPrice - cast.castedAmount);
        if (cast.castedAmount >= cast.castPrice)
            FinishCasting();
    }
}
