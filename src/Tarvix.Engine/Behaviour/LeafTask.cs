namespace Tarvix.Engine;

/// <summary>A task with hooks. Every start is followed by exactly one end.</summary>
public abstract class LeafTask : BehaviourTask
{
    private TreeRun _run = null!;
    private bool _running;

    private protected LeafTask() { }

    /// <summary>The object that carries the tree.</summary>
    protected SceneObject Owner => _run.Owner;

    internal sealed override TaskResult Tick(TreeRun run)
    {
        if (run.IsOver)
            return TaskResult.Failure;
        if (!_running)
        {
            (_run, _running) = (run, true);
            run.Running.Add(this);
            OnStart();
        }

        var result = run.IsOver ? TaskResult.Failure : OnUpdate();
        if (result != TaskResult.Running)
            End();
        return result;
    }

    internal sealed override void End()
    {
        if (!_running)
            return;
        _running = false;
        _run.Running.Remove(this);
        OnEnd();
    }

    internal void Pause(bool paused) => OnPause(paused);

    /// <summary>When the task is entered, just before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame until it answers success or failure.</summary>
    protected abstract TaskResult OnUpdate();

    /// <summary>When it has finished or is broken off.</summary>
    protected virtual void OnEnd() { }

    /// <summary>When the tree is paused or resumed while it runs.</summary>
    protected virtual void OnPause(bool paused) { }
}

/// <summary>A task that does something and may take several frames over it.</summary>
public abstract class ActionTask : LeafTask
{
    /// <summary>Whether, while it runs, it is ended before every tick and the tree decides afresh.</summary>
    protected virtual bool RestartsEachFrame => false;

    internal sealed override bool Holds => !RestartsEachFrame;
}

/// <summary>A task that answers success or failure at once.</summary>
public abstract class ConditionalTask : LeafTask
{
    internal sealed override bool Holds => false;
}
