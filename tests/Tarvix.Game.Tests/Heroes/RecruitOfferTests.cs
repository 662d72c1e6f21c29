/*
 * Checks the weighted draw of recruit offers by comparing the share of epic heroes in 10,000 draws
 * with the computed one.
 */
namespace Tarvix.Game.Tests;

public sealed class RecruitOfferTests
{
    /// <summary>
    /// No candidate is common, so the weight of 30 drops out and 55 against 3 gives 3 / 58. A
    /// negative weight counts as none. If no weight is left, the three candidates are equally
    /// likely, which gives 1 / 3.
    /// </summary>
    [Theory]
    [InlineData(55, 3, 3 / 58.0)]
    [InlineData(0, 3, 1)]
    [InlineData(55, -3, 0)]
    [InlineData(0, 0, 1 / 3.0)]
    public void RaritiesAreDrawnByTheWeightsOfThoseThatHaveCandidates(int basic, int epic, double epicShare)
    {
        using var engine = new EngineHarness();
        List<HeroGameData> candidates = [new(), new(), new() { rarity = HeroRarity.Epic }];
        List<HeroRarityWeightData> weights =
        [
            new() { rarity = HeroRarity.Basic, weight = basic },
            new() { rarity = HeroRarity.Common, weight = 30 },
            new() { rarity = HeroRarity.Epic, weight = epic },
        ];

        var draws = Enumerable.Range(0, 10_000).Select(_ => UIPopupBarrack.PickWeightedRecruitOffer(candidates, weights));

        Assert.Equal(epicShare, draws.Average(hero => hero.rarity == HeroRarity.Epic ? 1 : 0), tolerance: 0.012);
    }
}
