/*
 * Runs one long simulation chosen by the arguments and prints its figures for a person to judge.
 * Balance and Newcomer each let a scripted player loose on a new game and share the outer Print
 * for milestones and raids. Worth instead fights single waves with a thinned army, and soak
 * repeats Soak.Run over a range of seeds.
 */
using System.Globalization;
using Tarvix.Game;

// Plays the game without a window for far longer than a test may.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
switch (args)
{
    case ["balance", var seed]:
        Balance(int.Parse(seed));
        return 0;
    case ["newcomer", var seed]:
        Newcomer(int.Parse(seed), watchesAds: true);
        return 0;
    case ["thrifty", var seed]:
        Newcomer(int.Parse(seed), watchesAds: false);
        return 0;
    case ["worth"]:
        Worth();
        return 0;
    case ["soak", var first, var count]:
        // The second number is a count, not an end: "soak 8 4" runs seeds 8 to 11, half an hour of
        // game time each.
        foreach (var seed in Enumerable.Range(int.Parse(first), int.Parse(count)))
        {
            var objects = Soak.Run(seed, minutes: 30);
            // Passing true collects garbage before measuring, and Run has disposed its game by
            // then, so a figure that climbs from seed to seed points to memory still held. The
            // shift turns bytes into MB: 52,428,800 becomes 50.
            Console.WriteLine($"Seed {seed}: at most {objects} objects, {GC.GetTotalMemory(true) >> 20} MB held afterwards");
        }
        return 0;
    default:
        Console.Error.WriteLine("usage: balance SEED | newcomer SEED | thrifty SEED | worth | soak FIRST_SEED HALF_HOURS");
        return 2;
}

static void Balance(int seed)
{
    using var game = GameHarness.Start(new GameSetup { Tutorial = true, Seed = seed, FramesPerSecond = 12 });
    var player = new SimplePlayer(game);
    // Ends at 40 waves won or 12 hours of play, whichever comes first. Breaks between sittings are
    // not part of those hours.
    player.PlayUntil(() => game.Save.wave >= 40, withinMinutes: 12 * 60);

    Print(player, raids: 100);
    Console.WriteLine($"Sittings: {player.Breaks + 1}; longest wave: {player.LongestWave:0} s");
    Console.WriteLine($"Longest wait in the first half hour: {player.LongestEarlyWait:0} s");
}

// A person's first evening: one sitting of an hour and a half, with every ad that is offered or with none.
static void Newcomer(int seed, bool watchesAds)
{
    using var game = GameHarness.Start(new GameSetup { Tutorial = true, Seed = seed, FramesPerSecond = 12 });
    var player = new NewcomerPlayer(game, watchesAds);
    player.Play(minutes: 90);

    Print(player, raids: 5);
    Console.WriteLine($"Most tries at a wave up to 20: {player.MostTries(upToWave: 20)}; longest wave: {player.LongestWave:0} s");
    Console.WriteLine($"Screens opened during raids: {player.ScreensInRaids}");
    Console.WriteLine($"Gems spent on training: {player.GemsOnTraining}; ads watched: {player.AdsWatched}");
    // The save counts waves won, so the one being played is the next.
    Console.WriteLine($"Playing wave {game.Save.wave + 1} at the end, its try {player.TriesAtTheEnd}");
}

static void Print(Player player, int raids)
{
    Console.WriteLine("Wave Minute Tries Crafter Heroes Level Towers Spells");
    foreach (var (wave, minutes, tries, crafter, heroes, level, towers, spells) in player.Milestones)
        Console.WriteLine($"{wave,4} {minutes,6:0.0} {tries,5} {crafter,7} {heroes,6} {level,5:0.0} {towers,6} {spells,6}");
    // Take gives fewer when fewer raids were fought, so the line below prints the real number.
    var first = player.Raids.Take(raids).ToList();
    Console.WriteLine($"Raids won: {first.Count(won => won)} of the first {first.Count}");
}

// How much of the late waves a middling army wins when one kind of defender is missing.
static void Worth()
{
    Print("Everyone", _ => { });
    // The change runs after Army has posted its heroes and added its Towers, so it finds them all,
    // and the defenders that remain keep their places.
    Print("No Towers", save => save.buildings!.RemoveAll(record => record.buildingType == BuildingType.Tower));
    foreach (var type in Tarvix.Game.Content.HeroModels.Types)
        Print($"No {type}", save => save.characters!.RemoveAll(hero => hero.unitType == type));

    static void Print(string name, Action<SaveData> thin)
    {
        // Covers waves 15 to 39. Each starts from a fresh town, so neither losses nor rewards
        // carry over to the next.
        var won = Enumerable.Range(15, 25).Count(wave =>
        {
            using var game = GameHarness.Start(Towns.Army(level: 2).AtWave(wave).With(thin) with { FramesPerSecond = 12 });
            game.StartWave();
            game.FightToTheEnd();
            // The saved wave moves past the starting one only on a win: from 15, a victory leaves
            // 16 and a defeat does not.
            return game.Save.wave > wave;
        });
        Console.WriteLine($"{name,-14} wins {won} of the last 25 waves");
    }
}
