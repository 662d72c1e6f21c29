using Tarvix.Game;

namespace Tarvix.Harness;

/// <summary>The real game on a temporary data folder. An error that it logs fails the test at once, unless tolerated.</summary>
public sealed partial class GameHarness : HostHarness
{
    private readonly GameSetup _setup;
    private int _starts;
    private bool _configured;

    private GameHarness(GameSetup setup)
    {
        _setup = setup;
        FramesPerSecond = setup.FramesPerSecond;
        Log.Tolerated.AddRange(setup.ToleratedErrors);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tarvix-").FullName;

    /// <summary>Starts the game and runs it until the town is ready.</summary>
    public static GameHarness Start(GameSetup? setup = null)
    {
        var game = new GameHarness(setup ?? new GameSetup());
        try
        {
            game.WritePreparedSave();
            setup?.PrepareData?.Invoke(game.DataFolder);
            return game.Boot();
        }
        catch
        {
            game.Host?.Dispose();
            Directory.Delete(game.DataFolder, recursive: true);
            throw;
        }
    }

    /// <summary>Quits as closing the window does, stays away, and starts again on the same data.</summary>
    public GameHarness Restart(TimeSpan away = default)
    {
        Host.Quit();
        Host.Dispose();
        Clock.Advance(away);
        return Boot();
    }

    /// <summary>Starts again on the data as it is on disk right now, as after a crash or a power cut.</summary>
    public GameHarness RestartAfterKill(TimeSpan away = default)
    {
        // Tearing the scene down runs hooks that a killed process never would, so what they write is undone.
        var onDisk = DataFiles().ToDictionary(path => path, File.ReadAllBytes);
        Host.Dispose();
        foreach (var path in DataFiles())
            File.Delete(path);
        foreach (var (path, bytes) in onDisk)
            File.WriteAllBytes(path, bytes);
        Clock.Advance(away);
        return Boot();
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    protected override void AfterStep()
    {
        Log.ThrowOnErrors();
        if (_configured || !DataManager.Instance.IsDataLoaded)
            return;
        _configured = true;
        Current.Settings.skipTutorial |= !_setup.Tutorial;
        _setup.Configure?.Invoke(Current.Data);
    }

    private void WritePreparedSave()
    {
        if (_setup.PrepareSave is not { } prepare)
            return;
        var save = new SaveData();
        prepare(save);
        File.WriteAllBytes(Path.Combine(DataFolder, Config.savedata_file), SaveFormat.Write(save));
    }

    private string[] DataFiles() => Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories);

    // Each start has a seed of its own, or a restarted game would roll the same ids again.
    private GameHarness Boot()
    {
        Host = TarvixGame.Start(_setup.AdjustPlatform(WithServices(NewPlatform(_setup.Seed + 7919 * _starts++, DataFolder))));
        _configured = false;
        Frame();
        if (!_setup.StopAtFirstFrame)
            RunUntilTownIsReady();
        return this;
    }
}
