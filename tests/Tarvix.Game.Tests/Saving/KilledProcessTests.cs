/*
 * Kills real game processes in the middle of saving and checks that the next start finds a usable
 * save. The test launches its own assembly as a program, so Main runs in the child process while
 * KillWhileSaving watches its output and ends it. The last counter printed is then compared with
 * what a new launch loads from the same folder.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tarvix.Game.Tests;

public sealed class KilledProcessTests : DataFolderTest
{
    /// <summary>Run as a program, this assembly is the game to be killed. It prints its counter after each save.</summary>
    private static void Main(string[] args)
    {
        using var game = new Launch(args[0]).ToTown();
        // The limit of 30 seconds ends the child by itself should the test die before killing it.
        for (var running = Stopwatch.StartNew(); running.Elapsed.TotalSeconds < 30;)
        {
            Current.Save.hard++;
            Assert.True(DataManager.Instance.Save());
            Console.WriteLine(Current.Save.hard);
        }
    }

    [Fact]
    public async Task AGameKilledWhileItSavesStartsAgainWithTheLastOrTheLastButOneState()
    {
        var folders = Enumerable.Range(0, 4)
            .Select(i => new DirectoryInfo(Folder).CreateSubdirectory($"{i}").FullName).ToList();
        // The second round starts from whatever the first kill left in the folder, including any
        // half-written file.
        for (var round = 0; round < 2; round++)
        {
            var confirmed = await Task.WhenAll(folders.Select(KillWhileSaving));
            foreach (var (folder, counter) in folders.Zip(confirmed))
            {
                using var game = new Launch(folder).ToTown();
                // The kill can fall between a finished save and its printed line, so the file may
                // be one ahead of the last counter reported, but not behind it.
                Assert.InRange(Current.Save.hard, counter, counter + 1);
                Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
            }
        }
    }

    /// <summary>Returns the last counter that the game reported as saved.</summary>
    private static async Task<int> KillWhileSaving(string folder)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = typeof(KilledProcessTests).Assembly.Location;
        using var game = Process.Start(new ProcessStartInfo(dotnet, [program, folder]) { RedirectStandardOutput = true })!;
        // The first line proves that the game has started and saved once. The random delay after
        // it makes the kill fall at varying points of a save.
        var first = await game.StandardOutput.ReadLineAsync();
        await Task.Delay(Random.Shared.Next(20, 120));
        Assert.False(game.HasExited);
        game.Kill();
        await game.WaitForExitAsync();
        var lines = $"{first}\n{await game.StandardOutput.ReadToEndAsync()}".Split('\n');
        // A complete line ends in a newline, so the last piece is empty or a number cut short, and
        // the one before it is the last whole counter: "5\n6\n" splits into 5, 6 and an empty
        // text, giving 6.
        return int.Parse(lines[^2], CultureInfo.InvariantCulture);
    }
}
