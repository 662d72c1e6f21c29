/*
 * Fires one attack and keeps the task running until the attack cycle is over. Tick starts the shot
 * only within reach; if none starts, the fighter's target is dropped and the task ends at once,
 * with success for an enemy and failure for others.
 */
namespace Tarvix.Game;

/// <summary>One attack on the target.</summary>
public sealed class CharacterShootTarget : FighterAction
{
    public required SharedVariable<SceneObject> target;

    private bool _shootStarted;

    protected override void Start(Character fighter) => _shootStarted = false;

    protected override TaskResult Tick(Character fighter)
    {
        if (!_shootStarted && IsWithinReach(fighter))
        {
            fighter.StartShoot();
            // Read back from the fighter, since asking for a shot does not prove that one began.
            _shootStarted = fighter.IsAttackCycleActive;
        }
        if (!_shootStarted)
            return CompleteAndRetargetIfEnemy(fighter);
        // Reach is not checked again, so a target that walks away does not cut the attack short.
        return fighter.IsAttackCycleActive ? TaskResult.Running : TaskResult.Success;
    }

    private bool IsWithinReach(Character fighter) =>
        target.Value.Exists() && fighter.MayAttack(CombatTarget.On(target.Value))
        && Vector3.Distance(fighter.Owner.Position, target.Value.Position) <= fighter.Range;

    /// <summary>An enemy succeeds, so that its tree goes on to look for a new target.</summary>
    private TaskResult CompleteAndRetargetIfEnemy(Character fighter)
    {
        (fighter.target, fighter.forceRotation) = (null, false);
        if (fighter.characterTeam != Team.Enemy)
            return TaskResult.Failure;
        target.Value = null;
        return TaskResult.Success;
    }
}
