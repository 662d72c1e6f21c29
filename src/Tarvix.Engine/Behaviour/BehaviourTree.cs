namespace Tarvix.Engine;

/// <summary>Ticks a tree of tasks once a frame, and starts it over whenever it finishes.</summary>
/// <remarks>
/// Switching it off, deactivating its object or an error in a task ends the running tasks and discards the tree with its
/// variables; the next active frame builds a new one.
/// </remarks>
public sealed class BehaviourTree : SceneComponent
{
    private TreeRun? _run;

    /// <summary>Makes new tasks and variables for the given object on every call, and returns their root.</summary>
    public Func<SceneObject, BehaviourTask>? Build { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Holds the tree where it is, or lets it go on, and tells the running tasks.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        foreach (var task in _run?.Running.ToArray() ?? [])
            task.Pause(paused);
    }

    internal void Tick()
    {
        if (IsPaused || Build is null)
            return;
        if (_run is not { IsOver: false })
            _run = new TreeRun(Owner, Build(Owner));
        _run.Tick();
    }

    protected override void OnActivated() => Host.Current.System<BehaviourSystem>().Trees.Add(this);

    protected override void OnDeactivated()
    {
        Host.Current.System<BehaviourSystem>().Trees.Remove(this);
        IsPaused = false;
        _run?.Stop();
    }
}
