namespace Tarvix.Engine;

/// <summary>Sends the object's agent to a target: runs until it has arrived, and fails when the target is gone.</summary>
public sealed class Walk : ActionTask
{
    private readonly Func<Vector3?> _goal;

    public Walk(SharedVariable<SceneObject> target) => _goal = () => target.Value.Exists() ? target.Value.Position : null;

    public Walk(SharedVariable<Vector3> position) => _goal = () => position.Value;

    /// <summary>The walk switches the agent's movement on whenever this allows it, and never off.</summary>
    public Func<bool> MayMove { get; init; } = static () => true;

    protected override bool RestartsEachFrame => true;

    protected override TaskResult OnUpdate()
    {
        if (_goal() is not { } goal)
            return TaskResult.Failure;
        var agent = Owner.Require<MovementAgent>();
        agent.MovementEnabled |= MayMove();
        agent.Destination = goal;
        agent.SearchPath();
        return agent.ReachedEndOfPath ? TaskResult.Success : TaskResult.Running;
    }
}

/// <summary>Has the object's agent stay where it is.</summary>
public sealed class Stand : ActionTask
{
    protected override TaskResult OnUpdate()
    {
        Owner.Require<MovementAgent>().Destination = Owner.Position;
        return TaskResult.Success;
    }
}
