/*
 * Tests SaveFile and SaveFormat on real files, with no game running. A save lives in the main file
 * with the one before it next to it as ".previous", and ".tmp" is used while writing. SaveCoins
 * plays one run of the game, so a test is a chain of runs with some damage, lock or leftover
 * between them, and the coin balance tells which save was loaded. Files that could not be used are
 * looked for under their "damaged" or "meanwhile" names.
 */
namespace Tarvix.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly EngineHarness _engine = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("tarvix-").FullName;

    private string Main => Path.Combine(_folder, Config.savedata_file);

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        _engine.Dispose();
    }

    [Fact]
    public void EveryFieldSurvivesAndTheFrameworkAgreesOnTheFormat()
    {
        foreach (var save in new[] { SampleSave.Full(), new SaveData() })
        {
            var ours = SaveFormat.Write(save);
            // Three ways round: our writer and reader, our writer with the framework's reader, and
            // the framework's writer with our reader. Together they catch an error that our two
            // halves would share.
            SaveData[] copies =
                [SaveFormat.Read(ours), FrameworkFormatter.Read<SaveData>(ours), SaveFormat.Read(FrameworkFormatter.Write(save))];

            Assert.All(copies, copy => Assert.Equivalent(save, copy, strict: true));
            Assert.All(copies, copy => Assert.Equal(ours, SaveFormat.Write(copy)));
            Assert.False(SaveScrubber.Scrub(save));
        }
    }

    [Fact]
    public void ThousandsOfDamagedSavesAreEachLoadedOrKept()
    {
        var good = SaveFormat.Write(SampleSave.Full());
        // Leaves -1 in the previous save and -2 in the main one. The sample holds only positive
        // numbers, so -1 later proves that the previous save was used.
        SaveCoins(-1, -2);
        var random = new Random(1);
        var refused = 0;
        for (var i = 0; i < 4000; i++)
        {
            var damaged = Damage(good, random);
            File.WriteAllBytes(Main, damaged);

            var loaded = new SaveFile(Main).Load()!;

            // A main file still in place means that the load accepted the bytes. One scrub must
            // then be enough: after a round trip through the format, a second finds nothing to do.
            if (File.Exists(Main))
            {
                SaveScrubber.Scrub(loaded);
                Assert.False(SaveScrubber.Scrub(SaveFormat.Read(SaveFormat.Write(loaded))));
                continue;
            }
            refused++;
            var kept = Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"));
            Assert.Equal(damaged, File.ReadAllBytes(kept));
            Assert.Equal(-1, loaded.coins);
            // Removed so that the next refused save is again the only one kept.
            File.Delete(kept);
        }
        // At least half must be refused and at least one accepted, so both branches above have
        // really been tested.
        Assert.InRange(refused, 2000, 3999);
    }

    [Fact]
    public void ANewGameBeginsOnlyWhenBothSavesAreDamagedAndOverwritesNeither()
    {
        File.WriteAllText(Main + ".previous", "rubbish");
        // This file is well formed, but 99 is no building type, and that alone makes it count as
        // damaged.
        File.WriteAllBytes(Main, SaveFormat.Write(new SaveData { buildings = [new() { buildingType = (BuildingType)99 }] }));

        Assert.Null(SaveCoins(1, 2, 3));

        Assert.Equal(2, Directory.GetFiles(_folder, "*.damaged-*").Length);
        Assert.Equal(3, new SaveFile(Main).Load()!.coins);
    }

    [Fact]
    public void AWriteThatFailsOrIsCutShortLeavesTheLastSave()
    {
        SaveCoins(1);
        // Imitates a write cut short: the leftover must neither be loaded nor hinder the next
        // write.
        File.WriteAllText(Main + ".tmp", "half a sa");
        Assert.Equal(1, SaveCoins(2)!.coins);

        // A folder with the name of the temporary file makes the write fail. The failure is logged
        // and not thrown, and balance 2 stays in place.
        Directory.CreateDirectory(Main + ".tmp");
        SaveCoins(3);

        _engine.Log.ExpectError("could not be saved");
        Assert.Equal(2, new SaveFile(Main).Load()!.coins);
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsLeftAloneWhileTheGameGoesOnFromThePreviousOne()
    {
        SaveCoins(1, 2);
        // Dates the main save a minute back, so that what is written during the lock is clearly
        // newer.
        File.SetLastWriteTimeUtc(Main, DateTime.UtcNow.AddMinutes(-1));

        using (File.Open(Main, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(1, SaveCoins(3, 4)!.coins);
            Assert.Equal(4, SaveCoins()!.coins);
        }

        _engine.Log.ExpectError("could not be opened");
        // Once it can be opened, the main save with 2 is loaded again, and the 4 reached during
        // the lock is put aside, not dropped.
        Assert.Equal(2, SaveCoins(5, 6)!.coins);
        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Main)!, "*.meanwhile-*"));
        Assert.Equal(4, new SaveFile(kept).Load()!.coins);
    }

    [Fact]
    public void ANewGameNeverHidesAPreviousSaveThatCannotBeOpened()
    {
        SaveCoins(1, 2);
        File.Delete(Main);

        // With the main save gone and the previous one locked, the run starts from nothing and
        // plays on to 4. The next run must still get the old balance of 1.
        using (File.Open(Main + ".previous", FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Null(SaveCoins(3, 4));

        _engine.Log.ExpectError("could not be opened");
        Assert.Equal(1, SaveCoins()!.coins);
    }

    [Fact]
    public void DeletingTakesThePreviousSaveToo()
    {
        SaveCoins(1, 2);
        new SaveFile(Main).Delete();
        Assert.Null(SaveCoins());
    }

    // One run of the game: it loads, then saves each balance in turn. Returns what it loaded.
    private SaveData? SaveCoins(params int[] balances)
    {
        var file = new SaveFile(Main);
        var loaded = file.Load();
        foreach (var coins in balances)
            file.Write(new SaveData { coins = coins });
        return loaded;
    }

    private static byte[] Damage(byte[] good, Random random)
    {
        var bytes = good.ToArray();
        // Stays at least 9 bytes short of the end, so that the longest change below, 8 bytes,
        // fits. The input must be longer than 8 bytes.
        var at = random.Next(bytes.Length - 8);
        switch (random.Next(5))
        {
            case 0: return bytes[..at];
            // Cuts 1 to 7 bytes out of the middle, which shifts all that follows.
            case 1: return [.. bytes[..at], .. bytes[(at + random.Next(1, 8))..]];
            case 2: bytes[at] ^= (byte)(1 << random.Next(8)); break;
            case 3: bytes.AsSpan(at, 4).Fill(0xFF); break;
            default: random.NextBytes(bytes.AsSpan(at, 8)); break;
        }
        return bytes;
    }
}
