namespace Tarvix.Game;

/// <summary>One queued cast. Both amounts are mana, and stay 0 until the owner records the first delivery.</summary>
public sealed class CastingSpell(Spell spell)
{
    public Spell spell = spell;

    /// <summary>The unit that it is cast on; none in a Hole's own queue.</summary>
    public string? unitId;

    public int castPrice = spell.castCost;
    public float castedAmount;
    public float castAmountNeeded;
}
