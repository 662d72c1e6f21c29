namespace Tarvix.Engine;

/// <summary>The words that trees are written in, meant for <c>using static</c>.</summary>
/// <remarks>
/// A tree decides afresh from its root every frame, walks included. Any other running action holds: the tree goes straight
/// on with it, and only an <see cref="If"/> breaks it off, one around it by failing or one ahead of it by taking over.
/// </remarks>
public static class Tasks
{
    /// <summary>Tries its children in order until one does not fail.</summary>
    public static BehaviourTask Sel(params BehaviourTask[] children) => new Selector(children);

    /// <summary>Runs its children in order, within one tick as far as they succeed at once.</summary>
    public static BehaviourTask Seq(params BehaviourTask[] children) => new Sequence(children);

    /// <summary>Asks the condition every frame. When it fails, the body is ended and the alternative, if any, answers.</summary>
    public static BehaviourTask If(BehaviourTask condition, BehaviourTask body, BehaviourTask? otherwise = null) =>
        new Guard(condition, body, otherwise);

    public static BehaviourTask Not(BehaviourTask condition) => new Inverter(condition);

    /// <summary>In a sequence: once it has succeeded it is skipped, until the sequence finishes or is left.</summary>
    public static BehaviourTask Once(BehaviourTask task) => new OncePerRun(task);

    /// <summary>Answers as the main task does, and ticks the other in every frame that the main one keeps running.</summary>
    public static BehaviourTask WhileRepeating(BehaviourTask main, BehaviourTask repeated) => new Accompanied(main, repeated);

    /// <summary>Calls the action and succeeds.</summary>
    public static BehaviourTask Do(Action action) => new Call(action);

    private sealed class Call(Action action) : ActionTask
    {
        protected override TaskResult OnUpdate()
        {
            action();
            return TaskResult.Success;
        }
    }
}
