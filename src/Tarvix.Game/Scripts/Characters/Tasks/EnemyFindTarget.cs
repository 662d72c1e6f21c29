/*
 * Gives a wave enemy something to drain or attack. Find keeps the current target while it is valid
 * and otherwise calls Search, which looks by target type and, finding nothing, checks whether the
 * town is undefended. In that case the fight is brought to its end and the enemy may turn on the
 * Crafters and Shrines.
 */
namespace Tarvix.Game;

public enum TargetType { Drain = 0, Attack = 1 }

/// <summary>Keeps a wave enemy's target or chooses the nearest, and notices when the town has no defender left.</summary>
public sealed class EnemyFindTarget : FindAction
{
    private const float AttackReachDistance = 3;

    public TargetType targetType;

    /// <summary>Starts the loss of the fight when nobody defends the town any more.</summary>
    public static void FinishFightIfUndefended()
    {
        var game = GameManager.Instance;
        // Search may come here again and again, so a loss that is already under way is not started
        // twice.
        if (game.Exists() && !game.IsFightLossSequenceActive() && !game.HasRemainingDefenders(null))
            game.FinishTheFight();
    }

    protected override (SceneObject?, float) Find(Character fighter)
    {
        var found = IsValid(CombatTarget.On(target.Value)) ? target.Value : Search(fighter);
        if (found is not null)
            fighter.target = found;
        var isDragon = fighter.GetEnemyDataId() is 1 or 2;
        // The ids 1 and 2 stop at their own range; others walk up to 3 units from the target.
        return (found, isDragon ? fighter.Range : AttackReachDistance);
    }

    private static SceneObject? TryFindEconomicTarget(Vector3 position)
    {
        SceneObject? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var building in BuildingManager.Instance._buildings)
        {
            if (building is not { buildingType: BuildingType.Crafter or BuildingType.Shrine, CanEnemyDrainTarget: true })
                continue;
            var distance = Vector3.Distance(position, building.Owner.Position);
            if (distance < least)
                (nearest, least) = (building.Owner, distance);
        }
        return nearest;
    }

    /// <summary>
    /// A drainer judges a building by whether it can still be drained, not by whether it can be
    /// hit. Other targets must be open to a hit.
    /// </summary>
    private bool IsValid(CombatTarget current) =>
        targetType == TargetType.Drain && current.Building is { } storage ? storage.CanEnemyDrainTarget : current.CanBeHit;

    private SceneObject? Search(Character fighter)
    {
        fighter.animator?.SetBool(AnimationHash.Shoot, false);
        var position = fighter.Owner.Position;
        var found = targetType == TargetType.Drain
            ? TryFindEconomicTarget(position)
            : CombatTarget.NearestDefender(position, float.PositiveInfinity).Object;
        if (found is not null)
        {
            // Only ever switched on here; an attacker leaves the value as it was.
            fighter.forceRotation |= targetType == TargetType.Drain;
            return found;
        }

        var game = GameManager.Instance;
        // Read before the next call, which may itself start the loss of the fight.
        var townIsOpen = game.IsFightLossSequenceActive() || !game.HasRemainingDefenders(null);
        FinishFightIfUndefended();
        return townIsOpen ? TryFindEconomicTarget(position) : null;
    }
}
