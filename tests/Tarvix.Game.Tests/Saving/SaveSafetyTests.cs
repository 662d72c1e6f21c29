/*
 * Runs the whole game from launch to quit over one data folder and checks that no start or exit
 * loses the player's progress. Play is one session: it launches to the town, lets it run briefly,
 * performs an action and quits, which saves. Between sessions the tests damage or edit the file,
 * then read it back through OnDisk.
 */
namespace Tarvix.Game.Tests;

/// <summary>What a start must never cost the player, through the whole boot.</summary>
public sealed class SaveSafetyTests : DataFolderTest
{
    [Fact]
    public void ADamagedSaveIsKeptAndThePreviousOneGoesOn()
    {
        Play(() =>
        {
            Current.Save.hard = 77;
            // This save and the one at quitting both hold 77, so the previous save has it too when
            // the main one is cut.
            Assert.True(DataManager.Instance.Save());
        });
        var damaged = File.ReadAllBytes(SavePath)[..^40];
        File.WriteAllBytes(SavePath, damaged);

        Play();

        Assert.Equal(77, OnDisk.hard);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder, "*.damaged-*"))));
    }

    [Fact]
    public void LeavingInAnyFrameOfTheStartKeepsTheTownAndTheSpells()
    {
        Play(() => SpellManager.Instance._spells.Add(SpellManager.Instance.Spells[0]));
        var town = OnDisk.buildings!.ConvertAll(building => building.buildingId);
        // With an empty town the comparisons below would pass without proving anything.
        Assert.NotEmpty(town);

        // Leaves after 0 frames, then 1, then 2, up to the first launch whose town was rebuilt.
        // All launches share the folder, so a loss in one would also show in the next.
        for (var (frames, rebuilt) = (0, false); !rebuilt; frames++)
        {
            using var game = new Launch(Folder);
            for (var frame = 0; frame < frames; frame++)
                game.Frame();
            rebuilt = DataManager.Instance.Exists() && DataManager.Instance.IsTownRebuilt;
            game.Host.SetPaused(true);
            game.Host.Quit();
            Assert.Equal(town, OnDisk.buildings!.ConvertAll(building => building.buildingId));
            Assert.Single(OnDisk.spells);
        }
    }

    [Fact]
    public void AHeroOrSpellThatTheConfigurationLacksIsNotLost()
    {
        Play();
        var save = OnDisk;
        save.spells = [new() { spellId = "from another day" }];
        save.characters = [new() { unitId = "A", heroId = "stranger", unitType = (CharacterType)99 }];
        var bytes = SaveFormat.Write(save);
        File.WriteAllBytes(SavePath, bytes);

        // The unknown spell is not given to the spell manager, yet it must still be in the file
        // after two more sessions.
        Play(() => Assert.Empty(SpellManager.Instance._spells));
        Play();

        Assert.Equal("from another day", Assert.Single(OnDisk.spells).spellId);
        // The unknown hero lives on in the copy, which is byte for byte the edited file. There is
        // just one copy, so the second start found nothing more to remove.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder, "*.before-repair-*"))));
        Assert.Equal(3, OnDisk.appStarts);
    }

    [Fact]
    public void DamageThatLeavesTheFileReadableStillEndsInATown()
    {
        Play();
        var save = OnDisk;
        var hero = ShippedData.Data.heroes[0];
        save.characters = [new() { unitId = "A", heroId = hero.heroId, unitType = hero.unitType, specs = new() { health = 9 } }];
        var sound = SaveFormat.Write(save);
        var random = new Random(1);

        // Only files that can still be read count towards the 100; the others are tried in
        // SaveFileTests. There is no assertion, as a start that fails to reach the town throws.
        for (var started = 0; started < 100;)
        {
            byte[] bytes = [.. sound];
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            if (Record.Exception(() => SaveFormat.Read(bytes)) is not null)
                continue;
            File.WriteAllBytes(SavePath, bytes);
            Play();
            started++;
        }
    }

    [Fact]
    public void AfterAResetNothingIsWritten()
    {
        Play();
        Play(() => DataManager.Instance.Reset());
        // The star also covers the previous and temporary files. Quitting comes after the reset
        // and must not write the save again.
        Assert.Empty(Directory.GetFiles(Folder, Config.savedata_file + "*"));
    }

    private void Play(Action? act = null)
    {
        using var game = new Launch(Folder).ToTown();
        game.Run(0.1);
        act?.Invoke();
        game.Host.Quit();
    }
}
