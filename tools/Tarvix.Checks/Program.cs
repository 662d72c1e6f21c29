/*
 * Runs one command chosen by the argument pattern and returns 0, or prints the usage and returns 2
 * when no pattern fits. The rehearse commands play a check and print its screen points, while away
 * and describe work directly on the save file in the given folder. The invariant culture is set
 * first because both the parsing and the printing of numbers depend on it.
 */
using System.Globalization;
using Tarvix.Checks;

// What the window checks cannot do from a shell: write and read a save, and know where things lie on the screen.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
switch (args)
{
    // The folder must not hold a save yet: Rehearsals copies its own there without overwriting,
    // and File.Copy throws if one exists.
    case ["rehearse", "town", var folder]:
        Rehearsals.Town(folder);
        return 0;
    case ["rehearse", "battle", var folder]:
        Rehearsals.Battle(folder);
        return 0;
    case ["rehearse", "largest", var folder]:
        Rehearsals.Largest(folder);
        return 0;
    case ["rehearse", "raid", var folder]:
        Rehearsals.Raid(folder);
        return 0;
    case ["rehearse", "feedback", var folder]:
        Rehearsals.Feedback(folder);
        return 0;
    case ["rehearse", "tutorial", _]:
        Rehearsals.Tutorial();
        return 0;
    case ["serve-hasty-reminders", _]:
        var shipped = TextResources.Read(typeof(GameConfig).Assembly, "data");
        // Puts 1 in front of the existing trigger times in the configuration that this backend
        // answers with.
        using (var backend = new LoopbackBackend { Answer = shipped.Replace("\"trigger_times\": [", "\"trigger_times\": [1, ") })
        {
            Console.WriteLine(backend.Url);
            // Blocks until the caller closes standard input, which keeps the backend alive
            // meanwhile. The address is printed before this so that the caller can use it.
            Console.In.ReadToEnd();
        }
        return 0;
    case ["away", var hours, var folder]:
        // As if the town had been left that many hours earlier than it was.
        var path = Path.Combine(folder, Config.savedata_file);
        var left = SaveFormat.Read(File.ReadAllBytes(path));
        // With 1.5 hours this takes off 54,000,000,000 ticks, as an hour has 36,000,000,000.
        left.lastBackgroundUtcTicks -= (long)(double.Parse(hours) * TimeSpan.TicksPerHour);
        File.WriteAllBytes(path, SaveFormat.Write(left));
        return 0;
    case ["describe", var folder]:
        var save = SaveFormat.Read(File.ReadAllBytes(Path.Combine(folder, Config.savedata_file)));
        // The record's y holds the world's Z, so these pairs compare directly with the heroes'
        // guardX and guardZ below.
        foreach (var building in save.buildings ?? [])
            Console.WriteLine($"{building.buildingType} level {building.level} at {building.x:0} {building.y:0}");
        foreach (var hero in save.characters ?? [])
            Console.WriteLine($"{hero.heroId} posted at {hero.guardX:0} {hero.guardZ:0}");
        Console.WriteLine($"{save.coins} coins, {save.waveFightsPlayed} fights, {save.wave} won");
        Console.WriteLine($"tutorial steps {string.Join(' ', save.tutorialStep)}");
        return 0;
    default:
        Console.Error.WriteLine("usage: (rehearse NAME | away HOURS | describe | serve-hasty-reminders) DATA_FOLDER");
        return 2;
}
