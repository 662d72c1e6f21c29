/*
 * Wraps tasks to change when they run or what they answer, and passes End down to them. Holds
 * follows the wrapped task that carries the work, which tells a composite above whether to resume
 * here. Guard and OncePerRun also remember something between ticks.
 */
namespace Tarvix.Engine;

internal sealed class Guard(BehaviourTask condition, BehaviourTask body, BehaviourTask? otherwise) : BehaviourTask
{
    private BehaviourTask? _branch;

    internal override bool Holds => _branch is { Holds: true };

    internal override TaskResult Tick(TreeRun run)
    {
        var branch = condition.Tick(run) == TaskResult.Success ? body : otherwise;
        // The old branch ends before the new one ticks; an unchanged branch goes on undisturbed. A
        // condition that answers Running selects the alternative too.
        if (branch != _branch)
            End();
        _branch = branch;
        return branch?.Tick(run) ?? TaskResult.Failure;
    }

    internal override void End() => _branch?.End();
}

internal sealed class Inverter(BehaviourTask task) : BehaviourTask
{
    internal override bool Holds => task.Holds;

    internal override TaskResult Tick(TreeRun run) => task.Tick(run) switch
    {
        TaskResult.Success => TaskResult.Failure,
        TaskResult.Failure => TaskResult.Success,
        _ => TaskResult.Running,
    };

    internal override void End() => task.End();
}

internal sealed class OncePerRun(BehaviourTask task) : BehaviourTask
{
    // A tick that does not come by here means that the sequence was left.
    private long? _lastSuccess;

    internal override bool Holds => task.Holds;

    internal override TaskResult Tick(TreeRun run)
    {
        // After success at tick 7, tick 8 answers success without running the task and stores 8.
        // Had tick 8 not come by, tick 9 would compare 7 with 8 and run it again.
        var result = _lastSuccess == run.Ticks - 1 ? TaskResult.Success : task.Tick(run);
        _lastSuccess = result == TaskResult.Success ? run.Ticks : null;
        return result;
    }

    internal override void End()
    {
        _lastSuccess = null;
        task.End();
    }
}

internal sealed class Accompanied(BehaviourTask main, BehaviourTask repeated) : BehaviourTask
{
    internal override bool Holds => main.Holds;

    internal override TaskResult Tick(TreeRun run)
    {
        // Only this answer counts; the repeated task's is dropped, and it is ended once the main
        // task finishes.
        var result = main.Tick(run);
        if (result == TaskResult.Running)
            repeated.Tick(run);
        else
            repeated.End();
        return result;
    }

    internal override void End()
    {
        main.End();
        repeated.End();
    }
}
