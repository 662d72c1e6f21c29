namespace Tarvix.Game;

/// <summary>What an attack is aimed at: a character, a building, a rival's cart, or by default nothing.</summary>
public readonly record struct CombatTarget(Character? Character = null, Building? Building = null, RivalTownCartLoop? Cart = null)
{
    public SceneObject? Object => Character?.Owner ?? Building?.Owner ?? Cart?.Owner;

    public SceneObject? AimPoint => Character?.hitObject ?? Building?.AttackTarget ?? Cart?.AttackTarget;

    public bool CanBeHit =>
        Character.Exists() ? Character.CanReceiveProjectileHit
        : Building.Exists() ? Building.CanEnemyTarget
        : Cart.Exists() && Cart.CanBeTargeted;

    public static CombatTarget On(SceneObject? candidate) =>
        !candidate.Exists() ? default
        : candidate.Get<Character>() is { } character ? new(character)
        : candidate.Get<Building>() is { } building ? new(Building: building)
        : new(Cart: candidate.Get<RivalTownCartLoop>());

    /// <summary>
    /// The player's nearest unit or tower among those within range of the attacker. On equal distance a unit wins.
    /// A projectile, when given, measures the distance from itself to the aim points.
    /// </summary>
    public static CombatTarget NearestDefender(Vector3 attacker, float range, Vector3? projectile = null)
    {
        CombatTarget nearest = default;
        var least = float.PositiveInfinity;
        foreach (var unit in CharacterManager.Instance.Characters)
        {
            if (unit is { characterTeam: Team.Player, characterType: not CharacterType.EnemyDrain, IsValidTarget: true })
                Consider(new(unit), unit.Owner.Position);
        }
        foreach (var tower in BuildingManager.Instance._towers)
        {
            if (tower.Exists() && tower.CanEnemyTarget)
                Consider(new(Building: tower), tower.Owner.Position);
        }
        return nearest;

        void Consider(in CombatTarget candidate, Vector3 position)
        {
            var distance = Vector3.Distance(attacker, position);
            if (distance > range)
                return;
            if (projectile is { } from)
                distance = Vector3.Distance(from, candidate.AimPoint!.Position);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }
    }

    public void Hit(float damage, Character source)
    {
        Character?.Hit(damage, source);
        Building?.Hit(damage, source);
        Cart?.Hit(damage, source);
    }
}
