/*
 * Checks the fight bar against the wave it reports: the total, the count for each kind of enemy,
 * and which of its parts are on show. The first test kills one enemy and then switches the bar to
 * a custom fight, the second measures the layout of a large wave.
 */
namespace Tarvix.Game.Tests;

public sealed class FightBarTests
{
    [Fact]
    public void TheBarCountsAWaveDownByKindAndShowsNoKindsForRivalHeroes()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").AtWave(8).Undisturbed());
        var bar = GameManager.Instance.buttonsHud.enemyInfoHud;
        EnemyManager.Instance.GetCurrentWave().AddRange([[3, 5], [4, -2, 1, 0]]); // Neither row brings anybody.
        var total = EnemyManager.Instance.GetTotalEnemiesForWave(EnemyManager.Instance.GetCurrentWave());
        game.StartWave();
        game.RunUntil(() => game.Enemies.Count > 0);

        // One kill must lower the count by exactly one from the whole wave's total, so enemies
        // that have yet to appear are counted too.
        game.Enemies[0].Hit(float.MaxValue, null);

        Assert.Equal(total - 1, int.Parse(bar.textEnemies.Text));
        Assert.Equal(total - 1, bar.cells.Sum(cell => int.Parse(cell.amountText!.Text)));
        Assert.True(bar.cellsObject.ActiveInHierarchy && !bar.timerObject.ActiveSelf && !bar.buttonEndFight.ActiveSelf);

        // The bar is called directly, without a raid, and must replace the wave's count with the
        // given 3 and hide the cells for the kinds.
        bar.PrepareForCustomFight(3);
        Assert.Equal(("3", false), (bar.textEnemies.Text, bar.cellsObject.ActiveSelf));
    }

    [Fact]
    public void AWaveOfDozensShowsEachKindsCountBesideItsPictureInFull()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").AtWave(24).Undisturbed());
        var bar = GameManager.Instance.buttonsHud.enemyInfoHud;
        game.StartWave();
        game.Run(1);

        // At least one count needs two digits, or the layout would only be tried with short texts.
        Assert.Contains(bar.cells, cell => cell.amountText!.Text.Length >= 2);
        foreach (var cell in bar.cells)
        {
            // The picture is taken to be the first child of the cell; Require fails if that child
            // has no Image.
            var picture = cell.Owner.Children[0].Require<Image>();
            Assert.False(cell.amountText!.ScreenRect.Overlaps(picture.ScreenRect), $"{cell.enemyId} {cell.amountText.Text}");
            Assert.False(cell.amountText.Overflows);
        }
    }
}
