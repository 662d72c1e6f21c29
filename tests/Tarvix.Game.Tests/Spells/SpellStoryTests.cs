/*
 * Plays the town's magic through its screens: researching and casting spells, making a gem and
 * mining tears. Prices are paid bit by bit while a job runs, so the tests restart the game partway
 * and then compare the totals with the starting amounts less the exact price. A last test opens
 * each building's screen in a full town.
 */
namespace Tarvix.Game.Tests;

public sealed class SpellStoryTests
{
    private const int Coins = 100, Mana = 80;

    private static readonly GameSetup Magical = Towns.WithBuilding(BuildingType.Crafter, 6)
        .WithBuilding(BuildingType.Shrine, 2, new Vector3(-4, 0, -10))
        .WithBuilding(BuildingType.Temple, 1, new Vector3(6, 0, -12))
        .WithBuilding(BuildingType.Mill, 2, new Vector3(10, 0, -4))
        .WithHero("warrior_1").WithCoins(Coins).WithMana(Mana).WithGems(50).Undisturbed();

    private static GameHarness Start(GameSetup town)
    {
        var game = GameHarness.Start(town);
        game.DismissNotices();
        return game;
    }

    /// <summary>
    /// Starts the research in the first spell cell that the scene search finds. The spell is
    /// returned so that callers take the costs from it and need not know which one was offered.
    /// </summary>
    private static Spell Research(GameHarness game)
    {
        game.Open(game.Building<Temple>());
        var cell = game.Host.Scenes.Find<UICellSpell>()!;
        game.DoubleClick(cell.button);
        return cell.spell;
    }

    [Fact]
    public void ASpellIsResearchedAndCastAcrossRestartsForExactlyItsPrice()
    {
        using var game = Start(Magical);
        var spell = Research(game);
        // Stops about halfway through the payment: for a cost of 20, once mana has fallen from 80
        // to 70. The empty spell list after the restart shows that the research was still
        // unfinished.
        game.RunUntil(() => game.Save.mana <= Mana - spell.researchCost / 2);
        game.Restart();
        Assert.Empty(game.Save.spells);
        game.RunUntil(() => game.Shows("Spell Researched!"));
        game.DismissNotices();
        Assert.Equal(Mana - spell.researchCost, game.Save.mana);

        game.Open(game.Heroes[0]);
        game.Click(game.Button("Spells"));
        game.DoubleClick(game.Button("Cast"));
        // The margin of 2 stops just short of the full price, so the restart hits the cast near
        // its end but before the hero has the spell.
        game.RunUntil(() => game.Save.mana <= Mana - spell.researchCost - spell.castCost + 2);
        game.Restart();
        Assert.Empty(game.Heroes[0].spells);
        game.RunUntil(() => game.Shows("Spell Cast!"));
        game.DismissNotices();

        var hero = game.Restart().Heroes[0];
        Assert.Equal((spell.id, true), (hero.spells.Single().id, hero.effectSpell!.ActiveSelf));
        Assert.Equal(Mana - spell.researchCost - spell.castCost, game.Save.mana);
    }

    [Fact]
    public void TheMillMakesOneGemAcrossARestartForExactlyItsPrice()
    {
        using var game = Start(Magical);
        game.Open(game.Building<Mill>());
        game.DoubleClick(game.Button("Make a Gem"));
        game.RunUntil(() => game.Save.coins < Coins - 20);
        game.Restart().RunUntil(() => game.Save.hard > 50, 120);
        // Time enough for a second gem or a further charge to show up in the exact totals below.
        game.Run(15);

        var settings = Current.Settings;
        Assert.Equal(
            (Coins - settings.hardCurrencyConversionNeededCoins, Mana - settings.hardCurrencyConversionNeededMana, 51),
            (game.Save.coins, game.Save.mana, game.Save.hard));
    }

    [Fact]
    public void FinishingAResearchAtOnceWastesNoMana()
    {
        using var game = Start(Magical);
        Research(game);
        game.Run(2);
        game.Open(game.Building<Temple>());
        game.Click(game.Button("Finish now"));
        // Read after the finish, so that any mana still drained in the following 15 seconds would
        // bring the total below it.
        var mana = game.Save.mana;
        game.Run(15);

        Assert.Single(game.Restart().Save.spells);
        Assert.True(game.Save.mana >= mana);
    }

    [Fact]
    public void AMinerOnTheTearsFillsTheShrine()
    {
        using var game = Start(Magical.WithMana(0));
        game.Drag(game.Miner, Content.Town.TearDeposit);
        game.RunUntil(() => game.Save.mana >= 2);
    }

    [Fact]
    public void EveryBuildingOpensItsScreenAndEveryTextFits()
    {
        using var game = Start(Towns.OfEverything().WithSpells("whetstone", "forgotten"));
        foreach (var building in BuildingManager.Instance._buildings)
        {
            game.Open(building);
            // Guards against the click having landed on another building that stands in front.
            Assert.Equal(building, game.Host.Scenes.Find<UIPopupBuilding>()!.building);
            Assert.Empty(game.OverflowingTexts);
            game.Click(game.Button("Close"));
            // Open returns as soon as any popup is open, so the old screen has to be gone before
            // the next building is clicked.
            game.Run(0.5);
        }
    }
}
