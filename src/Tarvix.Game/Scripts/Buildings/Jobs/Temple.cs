/*
 * Takes one research job, collects mana for it and hands the finished spell to the SpellManager
 * and the save. AddSpellForResearch opens the job, NeedsMaterial asks for what is missing, and
 * AddMaterial pays it in until the job is paid. FinishResearching closes the job from there or
 * from GiveReward, which skips the rest of the payment. The job and its paid amounts are saved and
 * restored together.
 */
namespace Tarvix.Game;

/// <summary>Researches one spell at a time, for mana from the Shrine.</summary>
public sealed class Temple : JobBuilding
{
    public List<ResearchingSpell> _researching = [];

    /// <summary>The next instant-finish reward completes the research.</summary>
    public bool instantResearchSpell;

    public bool AddSpellForResearch(Spell? spell)
    {
        if (spell is null || !IsBuilt || _researching.Count > 0)
            return false;
        var job = new ResearchingSpell(spell);
        _researching.Add(job);
        buildingUpgrade.Setup(this, ResourceType.Mana, job.price);
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayShrineSpellStartResearch();
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
        return true;
    }

    public override int NeedsMaterial(ResourceType resourceType)
    {
        var need = base.NeedsMaterial(resourceType);
        // A need reported by the base class is answered first; research asks only when that is 0.
        if (need != 0 || !IsBuilt || resourceType != ResourceType.Mana || _researching is not [var job, ..])
            return need;
        if (MissingForSpell(resourceType, job.price) is not { } missing)
            return 0;
        // Mana already on its way is taken off so that it is not asked for twice: 40 missing with
        // 15 coming gives 25.
        return (int)(Calc.RoundToInt(missing) - ResourceManager.Instance.ResourceOnWay(this, resourceType));
    }

    public override bool AddMaterial(ResourceType resourceType, float amount)
    {
        // True from the base class ends the delivery here, so the same amount is not also paid
        // into research.
        if (base.AddMaterial(resourceType, amount))
            return true;
        if (!IsBuilt || _researching is not [var job, ..] || !TryPay(resourceType, amount))
            return true;
        job.RecordProgress(GetSavedAmount(resourceType));
        buildingUpgrade.UpdateData(job.price - job.amountResearched);
        if (job.IsPaid)
            FinishResearching();
        return true;
    }

    public void FinishResearching()
    {
        // A reward can arrive with no job queued, and then nothing is granted or announced.
        if (_researching is not [{ spell: var spell }, ..])
            return;
        SpellManager.Instance.AddSpell(spell);
        Current.Save.spells.Add(new SpellSaveData { spellId = spell.id });
        _researching.RemoveAt(0);
        _amounts = null;
        buildingUpgrade.Finished();
        GameManager.Instance.ShowResearchAnimation(spell);
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCHED);
        RemoveIncomingCarts(ResourceType.Mana);
    }

    public override void GiveReward(AdType adType)
    {
        base.GiveReward(adType);
        if (adType != AdType.InstantResearchSpell || !instantResearchSpell)
            return;
        // Cleared before finishing, so one reward completes one research.
        instantResearchSpell = false;
        CancelIncomingSends(ResourceType.Mana);
        FinishResearching();
    }

    public override void PopulateSaveData(BuildingSaveData saveData)
    {
        if (_researching.Count == 0)
            return;
        // The paid list belongs to the first job, so later entries are written with empty amounts.
        saveData.templeResearchQueue = _researching.ConvertAll(job =>
            new TempleResearchSaveData { spellId = job.spell.id, amounts = SavedAmounts(job == _researching[0]) });
    }

    public override void RestoreSaveData(BuildingSaveData saveData)
    {
        var saved = saveData.templeResearchQueue ?? [];
        (_researching, _amounts) = ([], null);
        foreach (var record in saved)
        {
            // A saved id that finds no spell is dropped from the queue.
            if (SpellManager.Instance.FindSpellById(record.spellId) is { } spell)
                _researching.Add(new ResearchingSpell(spell));
        }
        if (_researching is not [var job, ..])
            return;
        _amounts = saved[0].amounts.MapAmountsFromSaveData();
        // A price of 50 with 20 restored as paid shows 30 remaining.
        ShowRemainingWork(ResourceType.Mana, Calc.RoundToInt(job.price - GetSavedAmount(ResourceType.Mana)));
    }
}
