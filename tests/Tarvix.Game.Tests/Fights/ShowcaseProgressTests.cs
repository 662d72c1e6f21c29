/*
 * Checks the fill of the experience bar against hand-computed shares of the way from one level's
 * threshold to the next.
 */
namespace Tarvix.Game.Tests;

public sealed class ShowcaseProgressTests
{
    [Theory]
    [InlineData(0, 50, 0.5f)]
    [InlineData(1, 150, 0.25f)]
    [InlineData(1, 999, 1)]
    [InlineData(2, 450, 0.5f)]
    [InlineData(3, 0, 1)]
    public void TheBarRunsBetweenTwoThresholdsAndTheFirstLevelBeginsAtZero(int level, int xp, float fill)
    {
        // Level 1 with 150 points gives (150 - 100) / (300 - 100) = 0.25. Level 0 counts from zero
        // and ignores its own 40, so 50 points give 50 / 100 = 0.5. Points beyond the next
        // threshold, and the last level, fill the bar.
        int[] thresholds = [40, 100, 300, 600];
        var hero = new HeroGameData { levels = [.. thresholds.Select(needed => new Specs { expirienceNeeded = needed })] };

        Assert.Equal(fill, UIPopupBattleFinish.GetLevelProgress(hero, level, xp));
    }
}
