/*
 * Plays whole towns through idling, minimising, restarting and being killed. The first test
 * compares snapshots from Describe, taken before and after, in a town holding all building types
 * and four heroes; the second follows a miner from being dragged to its deposit to the coins
 * earned while the game was closed.
 */
namespace Tarvix.Game.Tests;

public sealed class WholeTownTests
{
    [Fact]
    public void ATownOfEveryBuildingAndHeroTypeIdlesMinimisesAndRestartsUnchanged()
    {
        var spell = ShippedData.Data.spells.First(each => each.enabled).id;
        var town = Towns.WithCoins(10).WithMana(5).WithGems(3).AtWave(7).WithSpells(spell)
            .WithHero("warrior_1", level: 2, spell).WithHero("giant_1").WithHero("mage_2").WithHero("whitemage_3");
        // Level 2 where the type has it, otherwise its highest level, so a type with a single
        // level also fits.
        foreach (var type in Enum.GetValues<BuildingType>())
            town = town.WithBuilding(type, Math.Min(2, ShippedData.Entry(type).levels.Count));
        using var game = GameHarness.Start(town);
        var before = Describe(game);
        // Makes sure that the town really holds the 11 types and that only the warrior has a
        // spell, before anything is compared.
        Assert.Equal(11, BuildingManager.Instance._buildings.DistinctBy(building => building.buildingType).Count());
        Assert.Equal([1, 0, 0, 0], CharacterManager.Instance.Characters.Select(hero => hero.spells.Count));

        game.Run(20);
        game.Minimise(TimeSpan.FromHours(1));
        game.Run(2);
        // The balances are part of the comparison, so neither the hour minimised nor the two days
        // away may change them here.
        Assert.Equal(before, Describe(game));
        Assert.Equal(before, Describe(game.Restart(TimeSpan.FromDays(2))));
        Assert.Equal(before, Describe(game.RestartAfterKill()));
    }

    [Fact]
    public void AMinerDraggedOntoTheDepositEarnsCoinsInPlayAndWhileAway()
    {
        using var game = GameHarness.Start(new GameSetup
        {
            Configure = data => data.buildings.Find(entry => entry.buildingType == BuildingType.Crafter)!.levels[0].storage = 77,
        });
        game.Run(2);
        game.Drag(game.Miner.Owner.Position, Content.Town.MineralDeposit);
        // Waits for the first coins, so that mining is known to work before the game is closed.
        game.RunUntil(() => game.Save.coins > 0);

        game.Restart(TimeSpan.FromHours(2));

        Assert.True(game.Miner.IsMining);
        Assert.Equal(77, game.Save.coins);
    }

    /// <summary>
    /// Plain texts taken at the moment of the call, so later changes to the live objects do not
    /// reach an earlier snapshot. The order counts as well.
    /// </summary>
    private static List<string> Describe(GameHarness game) =>
    [
        $"{game.Save.coins} coins, {game.Save.mana} mana, {game.Save.hard} gems, wave {game.Save.wave}",
        .. BuildingManager.Instance._buildings.Select(each =>
            $"{each.buildingId} {each.buildingType} {each.state} {each.Level} {each.Owner.Position}"),
        .. CharacterManager.Instance.Characters.Select(hero =>
            $"{hero.unitId} {hero.heroId} {hero.level} {hero.spells.Count} {hero.Owner.ActiveSelf}"),
        .. SpellManager.Instance._spells.Select(spell => spell.id),
    ];
}
