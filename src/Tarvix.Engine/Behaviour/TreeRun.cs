namespace Tarvix.Engine;

/// <summary>One life of a tree, from its first tick until it is deactivated.</summary>
internal sealed class TreeRun(SceneObject owner, BehaviourTask root)
{
    private bool _ticking;

    public SceneObject Owner => owner;

    public List<LeafTask> Running { get; } = [];

    public long Ticks { get; private set; }

    /// <summary>Once set, no task starts or updates any more.</summary>
    public bool IsOver { get; private set; }

    public void Tick()
    {
        Ticks++;
        _ticking = true;
        try
        {
            while (Running.FindLast(static task => !task.Holds) is { } restarting)
                restarting.End();
            root.Tick(this);
        }
        catch (Exception error)
        {
            Log.Error($"The behaviour tree of '{owner}' failed.", error);
            IsOver = true;
        }
        _ticking = false;
        if (IsOver)
            Stop();
    }

    /// <summary>A task that stops its own tree is ended only once its hook has returned.</summary>
    public void Stop()
    {
        IsOver = true;
        while (!_ticking && Running is [.., var task])
        {
            try
            {
                task.End();
            }
            catch (Exception error)
            {
                Log.Error($"{task.GetType().Name} on '{owner}' failed to end.", error);
            }
        }
    }
}
