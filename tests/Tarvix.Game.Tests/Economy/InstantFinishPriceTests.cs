/*
 * Checks the price of finishing a job at once, in gems for what remains and in watched ads for the
 * full amount.
 */
namespace Tarvix.Game.Tests;

public sealed class InstantFinishPriceTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(39.9f, 1)]
    [InlineData(40, 2)]
    [InlineData(59.99f, 2)]
    public void GemsFollowWhatIsStillMissing(float remaining, int gems) =>
        Assert.Equal(gems, new InstantFinishPrice(1000, remaining, 500).Gems);

    [Theory]
    [InlineData(400, 1, 100)]
    [InlineData(500.005f, 1, 0)]
    [InlineData(1200, 3, 300)]
    [InlineData(2000, 3, 0)]
    public void TheLastAnnouncedAdFinishesTheJob(float full, int ads, float creditLeft)
    {
        // With a full price of 1200, three ads of 500 give 1500 and leave 300. The 500.005 case
        // shows that a tiny excess needs no second ad.
        var price = new InstantFinishPrice(full, Remaining: 1, AdValue: 500);

        Assert.Equal(ads, price.TotalAds);
        for (var watched = 0; watched <= ads; watched++)
        {
            Assert.Equal(watched, price.AdsWatched(watched * 500));
            Assert.Equal(watched == ads, price.IsCoveredBy(watched * 500));
        }
        Assert.Equal(creditLeft, price.CreditLeftOf(ads * 500));
    }
}
