/*
 * Starts raids from the town and captures the search, the find and the fight. Both methods first
 * thin out the Army's heroes.
 */
using Tarvix.Game;

namespace Tarvix.Shots;

public sealed class RaidShots : ShotSet
{
    public void Raid()
    {
        using var game = StartGame(
            Towns.Army(level: 5).AtWave(9).With(save => save.characters!.RemoveAll(hero => hero.heroId!.EndsWith('2'))));
        var search = After(game, "Raid");
        game.Run(4.5);
        var found = Capture("Found");
        var gates = After(game, "Attack!");
        game.Run(3);
        var arena = Capture("The arena");
        SaveTiles("raid-start", search, found, gates, arena);

        // The charge is ordered anew before each of eight one-second runs.
        for (var second = 0; second < 8; second++)
        {
            game.ChargeTheRivals();
            game.Run(1);
        }
        game.Drag(new Vector2(1100, 40), new Vector2(560, 40), seconds: 1.5);
        game.Run(1);
        Save("raid-fight");
    }

    public void FewHeroes()
    {
        // Keeps the first two heroes. With fewer than two the count would be negative and
        // RemoveRange would throw.
        using var game = StartGame(Towns.Army(level: 1).AtWave(9).With(save => save.characters!.RemoveRange(2, save.characters.Count - 2)));
        var search = After(game, "Raid");
        game.Run(4.5);
        SaveTiles("raid-few", search, Capture("Found"));
    }
}
