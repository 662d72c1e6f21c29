/*
 * Tests the teaser that offers gems or coins for watching an ad: when it appears, how long it
 * stays and what it pays. Start sets the chance of either reward to 0 or 1, so the outcome does
 * not hang on luck. The tests then run game time until IsOffered changes and check the balances or
 * the time that took.
 */
namespace Tarvix.Game.Tests;

public sealed class TeaserTests
{
    /// <summary>
    /// The teaser counts as offered only while it is active and its fill has not run down to zero.
    /// </summary>
    private static bool IsOffered => AdsController.Instance.adTeaser.fill is { IsActive: true, FillAmount: > 0 };

    private static GameHarness Start(float gems, float coins, int wave = 2) =>
        GameHarness.Start(Towns.WithHero("warrior_1").WithCoins(3).AtWave(wave) with
        {
            Configure = data => data.settings.adsTeaserSettings = new AdsTeaserSettingsData
            {
                hardCurrencyReward = [3.5f],
                hardCurrencyRewardChance = gems,
                coinsCurrencyRewardChance = coins,
            },
        });

    /// <summary>
    /// The town begins with 3 coins. A gem reward of 3.5 is paid as 4 and leaves the coins at 3; a
    /// coin reward brings them to 20, a gain of 17.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4, 3)]
    [InlineData(0, 1, 0, 20)]
    public void OnlyAnAdWatchedToItsEndPaysAndOnlyOnce(float gemChance, float coinChance, int gems, int coins)
    {
        using var game = Start(gemChance, coinChance);
        game.RunUntil(() => IsOffered, 12);
        // The ad is broken off first, which must leave the offer standing, and then watched to its
        // end, which must use it up. The double click checks that one offer is not paid twice.
        foreach (var watched in new[] { false, true })
        {
            game.WaitForAd();
            game.DoubleClick(game.Button("Offer"));
            game.FinishAd(watched);
            game.Run(6);
            Assert.Equal(!watched, IsOffered);
        }

        // Quitting over the open summary pays as closing it does.
        game.Restart();
        Assert.Equal((gems, coins), (game.Save.hard, game.Save.coins));
    }

    [Fact]
    public void AnOfferRunsOutComesBackAndGivesWayToAFight()
    {
        using var game = Start(gems: 1, coins: 0);
        game.RunUntil(() => IsOffered, 12);
        // RunUntil returns the seconds it took: about 5 until the offer lapses, then 9 to 11.1
        // until the next.
        Assert.InRange(game.RunUntil(() => !IsOffered), 4.9, 5.1);
        Assert.InRange(game.RunUntil(() => IsOffered), 9, 11.1);

        // The offer has only just returned with some 5 seconds to go, so if it is gone after half
        // a second, the fight ended it.
        game.StartWave();
        game.Run(0.5);
        Assert.False(IsOffered);
    }

    /// <summary>
    /// The first row has a sure reward but is at wave 1; the second is at wave 2 but both chances
    /// are 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    public void NothingIsOfferedTooEarlyOrWithNothingToGive(float gemChance, int wave)
    {
        using var game = Start(gemChance, coins: 0, wave);
        // Running out of time is the pass here. 25 seconds is about twice the 12 within which the
        // other tests see an offer.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => IsOffered, 25));
    }
}
