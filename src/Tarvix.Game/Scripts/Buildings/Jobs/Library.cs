/*
 * Routes delivered mana into the first research job, or into the first cast while no research is
 * queued. NeedsMaterial has the paid list created through MissingForSpell, and AddMaterial can pay
 * in only once that list has an entry, so the need is asked before a delivery counts. Both queues
 * share the one _amounts, which is cleared when a job completes.
 */
namespace Tarvix.Game;

/// <summary>Queues research and casts for mana. No storage building serves it, and its jobs are not saved.</summary>
public sealed class Library : JobBuilding
{
    public List<ResearchingSpell> _researching = [];
    public List<CastingSpell> _casting = [];

    private bool IsWorking => IsBuilt && _researching.Count + _casting.Count > 0;

    public void AddSpellForResearch(Spell spell)
    {
        _researching.Add(new ResearchingSpell(spell));
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
    }

    /// <summary>Always refused: a cast is queued on the hero itself.</summary>
    public CastingSpell? AddSpellForCast(Spell spell, Character character) => null;

    public void RemoveSpellFromCasting(CastingSpell castingSpell, Character? character) => _casting.Remove(castingSpell);

    public override int NeedsMaterial(ResourceType resourceType)
    {
        if (!IsWorking)
            return base.NeedsMaterial(resourceType);
        // Research comes before casts. With only casts queued, NoPrice makes the missing amount
        // null and the need 0; a research price of 50 with 20 paid gives 30.
        var price = _researching is [var job, ..] ? job.price : NoPrice;
        return Calc.RoundToInt(MissingForSpell(resourceType, price) ?? 0);
    }

    public override bool AddMaterial(ResourceType resourceType, float amount)
    {
        base.AddMaterial(resourceType, amount);
        if (!IsWorking || !TryPay(resourceType, amount))
            return true;
        // GetSavedAmount is the running total after TryPay, not this one delivery, so both methods
        // store it instead of adding it.
        if (_researching is [var job, ..])
            PayResearch(job, GetSavedAmount(resourceType));
        else
            PayCast(_casting[0], GetSavedAmount(resourceType));
        return true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _researching = [];
    }

    private void PayResearch(ResearchingSpell job, float delivered)
    {
        job.RecordProgress(delivered);
        if (!job.IsPaid)
            return;
        SpellManager.Instance.AddSpell(job.spell);
        _researching.Remove(job);
        // Any overpayment goes with the list; if it stayed, the next job would begin with this
        // one's mana.
        _amounts = null;
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
    }

    private void PayCast(CastingSpell cast, float delivered)
    {
        (cast.castedAmount, cast.castAmountNeeded) = (delivered, cast.castPrice);
        if (delivered < cast.castPrice)
            return;
        _casting.Remove(cast);
        _amounts = null;
    }
}
