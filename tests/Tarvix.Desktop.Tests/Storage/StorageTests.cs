/*
 * Tests the data folder's lock and the size-limited log file on a real disk. xUnit builds a new
 * instance for each test case, so each works in its own temporary folder, which Dispose deletes.
 */
namespace Tarvix.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tarvix-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_data_folder_is_made_and_serves_one_game_at_a_time()
    {
        var path = Path.Combine(_folder, "not", "yet");
        using (DataFolder.Open(path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
        // Opening succeeds again once the first holder has been disposed.
        DataFolder.Open(path).Dispose();
    }

    [Fact]
    public void A_bounded_file_keeps_the_newest_lines_across_restarts()
    {
        var path = Path.Combine(_folder, "log");
        new BoundedFile(path, maxBytes: 20).AppendLine(new string('x', 100));
        Assert.Equal(20, new FileInfo(path).Length);

        // Each line takes 3 bytes, so six fit into 20 and the seventh moves the file to ".old",
        // replacing the previous one. The 20 lines fall into 10-15, 16-21, 22-27 and 28-29.
        for (var i = 10; i < 30; i++)
            new BoundedFile(path, maxBytes: 20).AppendLine($"{i}");
        Assert.Equal("22\n23\n24\n25\n26\n27\n", File.ReadAllText(path + ".old"));
        Assert.Equal("28\n29\n", File.ReadAllText(path));
    }

    [Fact]
    public void A_bounded_file_drops_what_it_cannot_write_and_then_goes_on()
    {
        var path = Path.Combine(_folder, "gone", "log");
        var file = new BoundedFile(path);
        file.AppendLine("lost");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        file.AppendLine("kept");
        Assert.Equal("kept\n", File.ReadAllText(path));
    }
}
