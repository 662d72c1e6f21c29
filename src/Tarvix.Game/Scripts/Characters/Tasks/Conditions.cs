/*
 * Yes-or-no questions that a fighter's behaviour tree asks before it moves, heals or shoots. All
 * but CharacterTargetInRange only read the fighter; that one may also replace or clear the shared
 * target.
 */
namespace Tarvix.Game;

public sealed class CharacterCanMove : FighterCondition
{
    /// <summary>
    /// An ordered move to the guard post counts even for a unit that otherwise cannot move.
    /// </summary>
    protected override bool IsTrueOf(Character fighter) => fighter.CanMove || fighter.IsForcedGuardMoveActive;
}

public sealed class DoesCharacterNeedHealing : FighterCondition
{
    protected override bool IsTrueOf(Character fighter) =>
        !fighter.IsRivalArenaParticipant && fighter.Owner.ActiveSelf && fighter.Health < fighter.MaxHealth;
}

public sealed class EnemyHasCapacity : FighterCondition
{
    protected override bool IsTrueOf(Character fighter) => fighter.HasCapacity;
}

public sealed class IsCharacterAliveAndFightActive : FighterCondition
{
    protected override bool IsTrueOf(Character fighter) => fighter.IsAlive && GameManager.Instance.IsFightActive;
}

/// <summary>Whether the target is still worth shooting at. A unit that cannot roam first looks for one itself.</summary>
public sealed class CharacterTargetInRange : FighterCondition
{
    private const float Leeway = 1;

    public required SharedVariable<SceneObject> target;

    protected override bool IsTrueOf(Character fighter)
    {
        // A unit that cannot move searches anew at each check, and only as far as it can shoot.
        if (!fighter.CanMove)
            target.Value = CharacterFindTarget.Acquire(fighter, fighter.Range);
        if (fighter.IsForcedGuardMoveActive || !fighter.MayAttack(CombatTarget.On(target.Value)))
            target.Value = null;
        // The limit itself is excluded: with a range of 5, a target at 5.9 passes and one at 6
        // does not.
        if (target.Value is { } found && Vector3.Distance(fighter.Owner.Position, found.Position) < fighter.Range + Leeway)
            return true;
        fighter.target = null;
        return false;
    }
}
