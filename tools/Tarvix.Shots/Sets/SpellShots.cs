/*
 * Captures the screens of the village's buildings, and a spell from the order to its notice. Both
 * methods open a building or hero, press buttons and keep the captures until the end, when they
 * become one sheet.
 */
using Tarvix.Game;

namespace Tarvix.Shots;

public sealed class SpellShots : ShotSet
{
    public void Screens()
    {
        using var game =
            StartGame(Towns.OfEverything().WithSpells("whetstone").With(save => save.availableBuildings[BuildingType.Tower] = 2));
        game.DismissNotices();
        // The array is filled at once, so these screens are captured before the loop below changes
        // what the Builder can offer.
        var screens = new[] { Open<Temple>(), Open<Library>(), Open<Mill>(), Open<Tower>(), Open<Farm>(), Open<Builder>(), Open<Hole>() };
        foreach (var type in new[] { BuildingType.Miner, BuildingType.Shrine, BuildingType.Temple, BuildingType.Mill })
            Current.Save.availableBuildings[type] = 1;
        SaveTiles("village-screens", [.. screens, Open<Builder>("Builder, more on offer")]);

        // Closes the screen after the capture, so the next call starts from the town.
        Moment Open<T>(string? label = null) where T : Building
        {
            game.Open(game.Building<T>());
            var picture = Capture(label ?? typeof(T).Name);
            After(game, "Close");
            return picture;
        }
    }

    public void Casting()
    {
        using var game =
            StartGame(Towns.WithBuilding(BuildingType.Shrine, 3).WithSpells("whetstone").WithHero("giant_2").WithMana(40));
        game.DismissNotices();
        game.Open(game.Heroes[0]);
        After(game, "Spells");
        After(game, "Cast");
        game.Run(4);
        var carts = Capture("Mana on its way");
        game.Open(game.Heroes[0]);
        var work = Capture("Being cast");
        After(game, "Close");
        // The notice's button marks the end of the cast, however long that takes.
        game.RunUntil(() => game.Shows("Great!"));
        game.Run(0.5);
        SaveTiles("spell-casting", carts, work, Capture("Cast"), After(game, "Great!"));
    }
}
