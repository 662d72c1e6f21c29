namespace Tarvix.Game;

/// <summary>Chooses an opponent around the guard post.</summary>
public sealed class CharacterFindTarget : FindAction
{
    public static SceneObject? Acquire(Character fighter, float radius)
    {
        if (!fighter.HomeBuilding.Exists())
            return null;
        if (fighter.IsForcedGuardMoveActive)
            return fighter.target = null;
        return fighter.FindOpponent(fighter.GuardPosition, radius) is { } found ? fighter.target = found : null;
    }

    protected override (SceneObject?, float) Find(Character fighter) => (Acquire(fighter, fighter.RangeFromHole), fighter.Range);
}

/// <summary>Where a unit goes when it is not fighting: to its post, or, fallen during a wave, to the Crafter.</summary>
public sealed class CharacterGoHole : FindAction
{
    protected override (SceneObject?, float) Find(Character fighter)
    {
        if (!fighter.IsRivalArenaParticipant && fighter.ShouldWaitAtCrafterUntilFightEnds)
            return (NearestCrafter(fighter), NearbyDistance);
        var hasPost = fighter.IsRivalArenaParticipant ? !fighter.IsDead : fighter.HomeBuilding.Exists();
        return (hasPost ? fighter.GuardTargetObject : null, fighter.GuardEndReachedDistance);
    }
}

public sealed class CharacterFindBuilding : FindAction
{
    protected override (SceneObject?, float) Find(Character fighter) => (NearestCrafter(fighter), NearbyDistance);
}
