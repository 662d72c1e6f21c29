namespace Tarvix.Engine;

/// <summary>What a task answers to a tick.</summary>
public enum TaskResult { Failure, Success, Running }

/// <summary>A node of a behaviour tree. The game writes the leaves; <see cref="Tasks"/> puts them together.</summary>
public abstract class BehaviourTask
{
    private protected BehaviourTask() { }

    /// <summary>After answering <see cref="TaskResult.Running"/>: whether the next tick goes on with it.</summary>
    internal abstract bool Holds { get; }

    internal abstract TaskResult Tick(TreeRun run);

    /// <summary>Ends whatever is running at or below this node.</summary>
    internal abstract void End();
}
