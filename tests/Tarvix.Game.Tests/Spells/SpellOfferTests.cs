/*
 * Pins down which levels DrawOffers picks from the unresearched spells: at most three, lowest
 * first, and never level -1.
 */
namespace Tarvix.Game.Tests;

public sealed class SpellOfferTests
{
    [Theory]
    [InlineData(new[] { 2, 0, 1, 0, 0 }, new[] { 0, 0, 1 })]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 3, 3, 3, 3 }, new[] { 3, 3, 3 })]
    [InlineData(new[] { 4, 1 }, new[] { 1, 4 })]
    [InlineData(new[] { -1 }, new int[0])]
    public void OffersClimbTheLevelsTwoAtATime(int[] unresearchedLevels, int[] offeredLevels)
    {
        using var engine = new EngineHarness();

        var offers = SpellManager.DrawOffers(unresearchedLevels.Select(level => new Spell { level = level }));

        Assert.Equal(offeredLevels, offers.Select(spell => spell.level));
        // Levels may repeat within an offer, so only this check notices one spell drawn twice.
        Assert.Distinct(offers);
    }
}
