/*
 * Keeps a unit's spells and the one cast it is paying for, from the order to the finished spell.
 * AddSpellForCast or RestoreCastingSpell queues the cast, NeedsMaterial tells how much mana to
 * send, and AddMaterial books what arrives and calls FinishCastingSpell once the price is met.
 * castingSpells and castingAmounts belong together and are copied to the save record after each
 * change to the queue or the mana. While a raid pauses casting, mana that arrives is stored but
 * does not finish the cast.
 */
namespace Tarvix.Game;

// A unit pays for a cast as a building pays for its construction: one unit of mana at a time, handed out by the Shrine.
public sealed partial class Character : IMaterialTaker
{
    /// <summary>The aura, shown while the unit has a spell.</summary>
    public SceneObject? effectSpell;
    public UIBuildingUpgrade? buildingUpgrade;

    // Not public fields: a copy of a template must start with lists of its own.
    public List<Spell> spells { get; } = [];

    /// <summary>Holds one cast at most.</summary>
    public List<CastingSpell> castingSpells { get; } = [];

    /// <summary>What has been delivered toward the queued cast; none without one.</summary>
    public List<Price>? castingAmounts { get; private set; }

    public bool HasCastingSpellWork => castingSpells.Count > 0;

    /// <summary>In a raid the cast is sent no mana, and does not finish.</summary>
    public bool IsRivalCastingPaused { get; private set; }

    public bool AddSpellForCast(Spell? spell, Building? castingBuilding)
    {
        // Refuses a spell that the unit already has, and a second cast while one is queued.
        if (spell is null || HasCastingSpellWork || HasSpell(spell))
            return false;
        castingSpells.Add(new CastingSpell(spell) { unitId = unitId });
        // A new cast starts with a fresh entry, so mana paid for an earlier one cannot count
        // toward it.
        castingAmounts = [new Price { resourceType = ResourceType.Mana }];
        SaveCastingQueue();
        RefreshCastingProgress(castingBuilding);
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
        return true;
    }

    public void RestoreCastingSpell(CharacterCastingSaveData? saveData, Building? castingBuilding)
    {
        // A save without a spell id, or with an id that SpellManager no longer knows, restores
        // nothing.
        if (string.IsNullOrEmpty(saveData?.spellId) || HasCastingSpellWork
            || SpellManager.Instance.FindSpellById(saveData.spellId) is not { } spell)
            return;
        castingSpells.Add(new CastingSpell(spell) { unitId = unitId });
        castingAmounts = saveData.amounts.MapAmountsFromSaveData();
        // The saved mana may already cover the price, for instance when it arrived during a pause;
        // the cast then finishes at once.
        ResumeCasting(castingBuilding);
    }

    public void RemoveCastingSpell(CastingSpell castingSpell)
    {
        castingSpells.Remove(castingSpell);
        // Without a cast the delivered mana has no meaning, so it is dropped before the queue is
        // saved.
        if (!HasCastingSpellWork)
            castingAmounts = null;
        SaveCastingQueue();
    }

    public int NeedsMaterial(ResourceType resourceType)
    {
        if (resourceType != ResourceType.Mana || !HasCastingSpellWork || IsRivalCastingPaused)
            return 0;
        // Mana already on its way is subtracted, or it would be ordered twice. With a price of 10,
        // 4 delivered and 3 on the way, 3 more are needed.
        var missing = GetCurrentCastingRemaining() - ResourceManager.Instance.ResourceOnWay(this, resourceType);
        return Math.Max(Calc.RoundToInt(missing), 0);
    }

    public bool AddMaterial(ResourceType resourceType, float amount)
    {
        if (resourceType != ResourceType.Mana || !HasCastingSpellWork)
            return false;
        // The paused path stores the mana but skips the progress display and the finish below.
        if (IsRivalCastingPaused)
            return StorePausedRivalCastingMana(amount);
        StoreCastingMana(amount);
        RefreshCastingProgress(HomeBuilding);
        // The delivery that covers the price finishes the cast in the same call.
        if (GetCurrentCastingRemaining() <= 0)
            FinishCastingSpell();
        return true;
    }

    public int NeedsCastingMaterial(ResourceType resourceType) => NeedsMaterial(resourceType);

    public bool AddCastingMaterial(ResourceType resourceType, float amount) => AddMaterial(resourceType, amount);

    public bool StorePausedRivalCastingMana(float amount)
    {
        if (amount <= 0 || !IsRivalCastingPaused || !HasCastingSpellWork)
            return false;
        StoreCastingMana(amount);
        return true;
    }

    /// <summary>
    /// Pausing cancels the sends that have not left and settles the carts under way. Resuming
    /// refreshes the progress, or finishes a cast whose price was met meanwhile.
    /// </summary>
    public void SetRivalCastingPaused(bool paused)
    {
        if (IsRivalCastingPaused == paused)
            return;
        // Set before the carts are settled, because StorePausedRivalCastingMana takes mana only
        // while this is true.
        IsRivalCastingPaused = paused;
        if (paused)
        {
            CancelPendingManaSends();
            if (ResourceManager.Instance.Exists())
                ResourceManager.Instance.SettleManaCartsForPausedCharacter(this);
        }
        else if (HasCastingSpellWork)
        {
            ResumeCasting(HomeBuilding);
        }
    }

    public void InstantFinishCastingSpell() => FinishCastingSpell();

    /// <summary>
    /// Does not check the price, so InstantFinishCastingSpell can use it too. With an empty queue
    /// it does nothing.
    /// </summary>
    public void FinishCastingSpell()
    {
        if (castingSpells is not [var cast, ..])
            return;
        if (!HasSpell(cast.spell))
            spells.Add(cast.spell);
        // The condition also creates the id list when the record has none. Looking for the id
        // first keeps the saved list free of duplicates.
        if (GetSaveData() is { } record && !(record.assignedSpellIds ??= []).Contains(cast.spell.id))
            record.assignedSpellIds.Add(cast.spell.id);
        // The queue is emptied before the carts are cancelled below, so from here on NeedsMaterial
        // asks for nothing and AddMaterial refuses mana.
        RemoveCastingSpell(cast);
        if (buildingUpgrade.Exists())
            buildingUpgrade.Finished();
        RefreshSpellEffect();
        GameManager.Instance.ShowCastAnimation(this, cast.spell);
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
        CancelIncomingCastingCarts();
    }

    public float GetCastingDeliveredAmount(ResourceType resourceType) => castingAmounts.AmountOf(resourceType);

    /// <summary>
    /// Delivering more than the price gives 0, not a negative rest: a price of 20 with 25 delivered
    /// leaves 0. Without a cast it is 0 as well.
    /// </summary>
    public float GetCurrentCastingRemaining() =>
        castingSpells is [var cast, ..] ? MathF.Max(cast.castPrice - GetCastingDeliveredAmount(ResourceType.Mana), 0) : 0;

    public void RefreshCastingProgress(Building? castingBuilding)
    {
        if (!buildingUpgrade.Exists() || !HasCastingSpellWork)
            return;
        var remaining = GetCurrentCastingRemaining();
        // Passes this unit along, as the one that the mana is for.
        buildingUpgrade.Setup(castingBuilding, ResourceType.Mana, remaining, this);
        buildingUpgrade.UpdateData(remaining);
    }

    public void RefreshSpellEffect() => effectSpell?.SetActive(spells.Count > 0);

    public CharacterSaveData? GetSaveData()
    {
        // Stats are read through here in every frame, so it must not allocate.
        var records = DataManager.Instance.Exists() ? Current.Save?.characters : null;
        // A missing list makes the comparison with null false, so the loop is skipped and the
        // result is null. Callers then leave out the saving.
        for (var i = 0; i < records?.Count; i++)
        {
            if (records[i].unitId == unitId)
                return records[i];
        }
        return null;
    }

    /// <summary>
    /// Compares ids, so another object for the same spell counts as the same.
    /// </summary>
    private bool HasSpell(Spell spell) => spells.Exists(assigned => assigned.id == spell.id);

    private void ResumeCasting(Building? castingBuilding)
    {
        if (GetCurrentCastingRemaining() <= 0)
            FinishCastingSpell();
        else
            RefreshCastingProgress(castingBuilding);
    }

    /// <summary>
    /// Needs a queued cast, since it reads castingSpells[0]; both callers check that first.
    /// </summary>
    private void StoreCastingMana(float amount)
    {
        // Restored amounts may lack a mana entry or the whole list, so either is created when
        // needed.
        if (castingAmounts.EntryOf(ResourceType.Mana) is not { } mana)
            (castingAmounts ??= []).Add(mana = new Price { resourceType = ResourceType.Mana });
        mana.amount += amount;
        var cast = castingSpells[0];
        (cast.castedAmount, cast.castAmountNeeded) = (mana.amount, cast.castPrice);
        SaveCastingQueue();
    }

    /// <summary>
    /// Writes a new list each time, and an empty one once the cast is gone, so a finished cast is
    /// not restored. Without a save record nothing is written.
    /// </summary>
    private void SaveCastingQueue() => GetSaveData()?.castingQueue = castingSpells.ConvertAll(
        cast => new CharacterCastingSaveData { spellId = cast.spell.id, amounts = castingAmounts.MapAmountsToSaveData() });

    // The loads of these carts are lost; the pending sends have not been paid for yet.
    private void CancelIncomingCastingCarts()
    {
        if (ResourceManager.Instance.Exists())
            ResourceManager.Instance.RemoveCartsForCharacter(this, ResourceType.Mana);
        CancelPendingManaSends();
    }

    private void CancelPendingManaSends()
    {
        if (!BuildingManager.Instance.Exists())
            return;
        foreach (var building in BuildingManager.Instance._buildings)
        {
            if (building.Exists())
                building.CancelPendingMaterialSendsToCharacter(this, ResourceType.Mana);
        }
    }
}
