using Tarvix.Game;

namespace Tarvix.Harness;

/// <summary>A new game's town, built up as a player does it from the build menu and the Barrack, without dragging.</summary>
public static class NewTowns
{
    public static readonly string[] HeroesInOrder = ["warrior_1", "warrior_2", "giant_1", "warrior_3", "giant_2", "giant_3"];

    public static GameSetup Setup(int seed) => new GameSetup { Seed = seed }.Undisturbed();

    /// <summary>Buys a Barrack, hires so many heroes and buys so many Towers, and waits until the heroes are at their posts.</summary>
    public static void Defend(GameHarness game, int heroes, int towers)
    {
        game.RunUntilTownIsReady();
        game.Buy<Barrack>(BuildingType.Barrack);
        foreach (var heroId in HeroesInOrder.Take(heroes))
            game.Recruit(heroId);
        for (var i = 0; i < towers; i++)
            game.Buy<Tower>(BuildingType.Tower);
        game.RunUntil(() => game.Heroes.TrueForAll(hero => Vector3.Distance(hero.Owner.Position, hero.GuardPosition) < 0.5f), 30);
    }
}
