namespace Tarvix.Game;

/// <summary>A question about the tree's fighter. Without a fighter it fails.</summary>
public abstract class FighterCondition : ConditionalTask
{
    public required SharedCharacter character;

    protected sealed override TaskResult OnUpdate() =>
        character.Value.Exists() && IsTrueOf(character.Value) ? TaskResult.Success : TaskResult.Failure;

    protected abstract bool IsTrueOf(Character fighter);
}

/// <summary>Something that the tree's fighter does. Without a fighter it fails.</summary>
public abstract class FighterAction : ActionTask
{
    public required SharedCharacter character;

    protected sealed override void OnStart()
    {
        if (character.Value.Exists())
            Start(character.Value);
    }

    protected sealed override TaskResult OnUpdate() => character.Value.Exists() ? Tick(character.Value) : TaskResult.Failure;

    protected virtual void Start(Character fighter) { }

    protected virtual TaskResult Tick(Character fighter) => TaskResult.Success;
}

/// <summary>Chooses where the next tasks walk or what they attack, and fails when there is nothing.</summary>
public abstract class FindAction : FighterAction
{
    protected const float NearbyDistance = 0.2f;

    public required SharedVariable<SceneObject> target;

    protected sealed override TaskResult Tick(Character fighter)
    {
        (target.Value, var reach) = Find(fighter);
        if (!target.Value.Exists())
            return TaskResult.Failure;
        fighter.ai.EndReachedDistance = reach;
        return TaskResult.Success;
    }

    /// <summary>The target, and how near to it a walk counts as arrived.</summary>
    protected abstract (SceneObject? Target, float Reach) Find(Character fighter);

    protected static SceneObject? NearestCrafter(Character fighter) =>
        BuildingManager.Instance.FindClosestCrafter(fighter.Owner.Position)?.Owner;
}
