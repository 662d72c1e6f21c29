namespace Tarvix.Shots;

/// <summary>Pictures on one subject. Every public method of a subclass is a shot; no list names them.</summary>
/// <remarks>A shot starts a game or an empty engine, plays it as a test would, and saves whatever is worth seeing.</remarks>
public abstract class ShotSet
{
    internal Studio Studio { get; set; } = null!;

    /// <summary>The real game, at the size of the pictures.</summary>
    protected GameHarness StartGame(GameSetup? setup = null) => Sized(GameHarness.Start(setup));

    /// <summary>An empty scene, at the size of the pictures.</summary>
    protected EngineHarness StartEngine() => Sized(new EngineHarness());

    /// <summary>Writes what the player sees right now to name.png.</summary>
    protected void Save(string name)
    {
        using var picture = Studio.Capture();
        Studio.Save(name, picture);
    }

    /// <summary>Keeps what the player sees right now, for <see cref="SaveTiles"/>.</summary>
    protected Moment Capture(string label) => new(label, Studio.Capture());

    /// <summary>Clicks a button, and keeps the picture once things have settled.</summary>
    protected Moment After(GameHarness game, string button)
    {
        game.Click(game.Button(button));
        game.Run(0.6);
        return Capture(button);
    }

    /// <summary>Writes several moments side by side into one picture.</summary>
    protected void SaveTiles(string name, params IEnumerable<Moment> moments)
    {
        using var picture = Tiles.Join([.. moments]);
        Studio.Save(name, picture);
    }

    /// <summary>Writes a labelled sheet of models on plain ground, all at one scale. No game may be running.</summary>
    protected void SaveModels(string name, params IEnumerable<(string Label, SceneObject Template)> models)
    {
        using var engine = StartEngine();
        var sheet = new ContactSheet(models);
        engine.Frame();
        SaveSheet(name, sheet);
    }

    /// <summary>Writes a sheet that the shot has set up itself, to pose or animate its models first.</summary>
    protected void SaveSheet(string name, ContactSheet sheet)
    {
        using var picture = Studio.Capture();
        sheet.Label(picture);
        Studio.Save(name, picture);
    }

    private T Sized<T>(T harness) where T : HostHarness
    {
        harness.Host.ViewSize = Studio.Size;
        return harness;
    }
}
