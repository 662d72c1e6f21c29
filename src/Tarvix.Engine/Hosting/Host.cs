namespace Tarvix.Engine;

/// <summary>One running game: its scene, its time and its frame loop. A process holds one at a time.</summary>
public sealed class Host : IDisposable
{
    private static Host? _current;

    private readonly Dictionary<Type, EngineSystem> _systemsByType = [];
    private EngineSystem[] _systems = [];

    public Host(Platform platform)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another game is still running in this process.");
        _current = this;
        Platform = platform;
        Random = new Random(platform.Seed);
        GameTime.Restart(platform.Clock);
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No game is running.");

    public Platform Platform { get; }

    public SceneManager Scenes { get; } = new();

    /// <summary>The size of the 16:9 view in real pixels; screen points count from its bottom left.</summary>
    public Vector2 ViewSize { get; set; } = new(1280, 720);

    /// <summary>Frames a second to aim for, or null for the display's own rate.</summary>
    public int? TargetFrameRate { get; set; }

    /// <summary>Asks the platform not to dim the screen.</summary>
    public bool KeepScreenAwake { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>While set, the game stands still: a frame serves only the widgets and this callback.</summary>
    public Action? Modal { get; set; }

    internal Random Random { get; }

    internal HookRunner Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>This game's instance of an engine system, made on first use.</summary>
    public T System<T>() where T : EngineSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;
        var system = new T();
        _systemsByType[typeof(T)] = system;
        _systems = [.. _systems.Append(system).OrderBy(each => each.Phase)];
        return system;
    }

    /// <summary>Runs one frame for the time that has passed on the clock. Does nothing while paused.</summary>
    public void RunFrame()
    {
        if (IsPaused)
            return;
        GameTime.Advance(gameRuns: Modal is null);
        if (Modal is not null)
        {
            RunSystems(FramePhase.Input, FramePhase.Pointer);
            Modal?.Invoke();
            return;
        }

        Scenes.LoadRequested();
        RunSystems(FramePhase.Input, FramePhase.Pointer);
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.Frame);
        Routines.Resume();
        RunSystems(FramePhase.Behaviour, FramePhase.Animation);
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.LateFrame);
        RunSystems(FramePhase.Late, FramePhase.Late);
    }

    /// <summary>Runs the action in the game's next frame: the way for an outside service to call back.</summary>
    public void Post(Action action) => Routines.Start(NextFrame(action), owner: null);

    /// <summary>Goes to the background or returns. The time in between is not game time.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;

        // Notifications are for a player who is away.
        if (!paused)
            Platform.Notifications?.CancelAll();
        GameTime.SkipElapsed();
        Hooks.Run(paused ? Hook.Paused : Hook.Resumed);
    }

    /// <summary>Tells the components that the program is about to end.</summary>
    public void Quit() => Hooks.Run(Hook.Quit);

    /// <summary>Destroys every object. Without a <see cref="Quit"/> before it, this is how a crash looks to the game.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Scenes.DestroyRoots(_ => true);
        _current = null;
    }

    private static IEnumerable<Wait> NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }

    private void RunSystems(FramePhase first, FramePhase last)
    {
        foreach (var system in _systems)
        {
            if (system.Phase >= first && system.Phase <= last)
                system.Update();
        }
    }
}
