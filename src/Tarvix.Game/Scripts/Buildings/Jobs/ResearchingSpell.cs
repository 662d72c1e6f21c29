namespace Tarvix.Game;

/// <summary>One research job. All amounts are mana; the last two stay 0 until a delivery is recorded.</summary>
public sealed class ResearchingSpell(Spell spell)
{
    public Spell spell = spell;
    public int price = spell.researchCost;
    public float amountResearched;
    public float amountResearchNeeded;

    public bool IsPaid => amountResearched >= price;

    public void RecordProgress(float delivered) => (amountResearched, amountResearchNeeded) = (delivered, price);
}
