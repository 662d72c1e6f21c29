/*
 * Runs child tasks in order: Selector stops at the first that does not fail, Sequence at the first
 * that does not succeed. Both keep in Held the child to resume, set by Answer after a child's
 * tick. Ending the node ends that child and clears Held.
 */
namespace Tarvix.Engine;

internal abstract class Composite : BehaviourTask
{
    /// <summary>The child that the next tick goes on with.</summary>
    protected int? Held { get; private set; }

    internal sealed override bool Holds => Held is not null;

    protected TaskResult Answer(TaskResult result, BehaviourTask child, int index)
    {
        // A running child that does not hold, such as a Walk, leaves null, so the next tick starts
        // from child 0.
        Held = result == TaskResult.Running && child.Holds ? index : null;
        return result;
    }

    protected void Release() => Held = null;
}

internal sealed class Selector(BehaviourTask[] children) : Composite
{
    internal override TaskResult Tick(TreeRun run)
    {
        for (var i = 0; i < children.Length; i++)
        {
            // With Held at 2, children 0 and 1 are passed over unless they are guards; with null
            // the comparison is false and none is skipped.
            if (i < Held && children[i] is not Guard)
                continue;
            var result = children[i].Tick(run);
            if (result == TaskResult.Failure)
                continue;
            if (i < Held)
                children[Held.Value].End();
            return Answer(result, children[i], i);
        }
        Release();
        return TaskResult.Failure;
    }

    internal override void End()
    {
        if (Held is { } held)
            children[held].End();
        Release();
    }
}

internal sealed class Sequence(BehaviourTask[] children) : Composite
{
    internal override TaskResult Tick(TreeRun run)
    {
        var result = TaskResult.Success;
        for (var i = Held ?? 0; i < children.Length && result == TaskResult.Success; i++)
            result = Answer(children[i].Tick(run), children[i], i);
        // Makes OncePerRun children forget their success, so the next pass runs them again.
        if (result != TaskResult.Running)
            End();
        return result;
    }

    internal override void End()
    {
        for (var i = 0; i < children.Length; i++)
        {
            if (i == Held || children[i] is OncePerRun)
                children[i].End();
        }
        Release();
    }
}
