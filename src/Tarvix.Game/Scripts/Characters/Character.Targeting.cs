/*
 * Finds what a fighter may attack and rolls the damage. Searches go to the arena controller for
 * participants, to the enemy manager for other player units, and to the nearest defender for the
 * remaining fighters. A running attack holds on to its latched target, and TryRefreshLatchedTarget
 * swaps in a replacement once that can no longer be hit. TryFindPositiveDamageCharacterTarget
 * joins search and roll, so that an attack is not spent on a roll of zero.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvix.Game;

public sealed partial class Character
{
    /// <summary>What the fighter faces and attacks, as chosen by its tree or brain.</summary>
    public SceneObject? target;

    public bool ShouldPreferUnfrozenEnemyTargets() =>
        characterTeam == Team.Player && characterType == CharacterType.Mage && IsPowerupActive(Powerup.FreezeEnemies);

    /// <summary>A player unit's nearest opponent around a point: an enemy, or in the arena a rival hero or cart.</summary>
    public SceneObject? FindOpponent(Vector3 position, float range) =>
        IsRivalArenaParticipant && RivalArenaController.Instance.Exists()
            ? RivalArenaController.Instance.FindClosestRivalCombatTarget(position, range, ShouldPreferUnfrozenEnemyTargets())
            : EnemyManager.Instance.FindClosestTarget(position, range, ShouldPreferUnfrozenEnemyTargets())?.Owner;

    /// <summary>Only heroes in the arena attack carts, and the only characters they attack are rival heroes.</summary>
    public bool MayAttack(CombatTarget candidate) =>
        candidate.CanBeHit
        && (IsRivalArenaParticipant ? candidate.Character is not { IsRivalHero: false } : candidate.Cart is null);

    public bool TryResolveTarget(SceneObject? candidate, out CombatTarget resolved)
    {
        resolved = CombatTarget.On(candidate);
        // Looser than MayAttack: in the arena any character that can be hit passes, not only rival
        // heroes. The resolved target is filled in even when the answer is false.
        return resolved.CanBeHit && (resolved.Cart is null || IsRivalArenaParticipant);
    }

    public bool TryFindReplacementAttackTarget(out CombatTarget replacement, Vector3? projectile = null)
    {
        // Only the defender search makes use of the projectile position; player units search
        // around themselves alone.
        replacement = characterTeam == Team.Player
            ? CombatTarget.On(FindOpponent(Owner.Position, Range))
            : CombatTarget.NearestDefender(Owner.Position, Range, projectile);
        return replacement.CanBeHit;
    }

    public float RollAttackDamage(Character? targetCharacter)
    {
        // Armor piercing skips both rolls and gives the full attack value.
        if (characterType == CharacterType.Warrior && IsPowerupActive(Powerup.ArmorPiercing))
            return Attack;
        var damage = GameRandom.Range(1, Calc.RoundToInt(Attack + 1));
        // Without a character, as with a building or cart, nothing is taken off the roll.
        if (targetCharacter.Exists())
        {
            // The attacker's class decides which protection counts. An attack roll of 7 against a
            // protection roll of 3 leaves 4, while 3 against 7 is raised to 0.
            var protection = UnitClass == CharacterClass.Magic ? targetCharacter.Resistance : targetCharacter.Defense;
            damage -= GameRandom.Range(0, Calc.RoundToInt(protection + 1));
        }
        return Math.Max(damage, 0);
    }

    /// <summary>Rolls against the opponents in range, nearest first, until a roll would hurt.</summary>
    public bool TryFindPositiveDamageCharacterTarget([NotNullWhen(true)] out Character? targetCharacter, out float damageRoll)
    {
        var opponents = IsRivalHero ? RivalRaidManager.Instance.ActivePlayerHeroes : EnemyManager.Instance.Enemies;
        var range = Range;
        Span<(float Distance, int Index)> inRange = stackalloc (float, int)[opponents.Count];
        var count = 0;
        for (var i = 0; i < opponents.Count; i++)
        {
            var distance = Vector3.Distance(Owner.Position, opponents[i].Owner.Position);
            // Entries are packed at the front of the span, so only the first count of them hold
            // opponents.
            if (opponents[i].CanReceiveProjectileHit && distance <= range)
                inRange[count++] = (distance, i);
        }
        // Tuples compare by distance first and then by index, so of two equally distant opponents
        // the one earlier in the list comes first.
        inRange[..count].Sort();

        foreach (var (_, index) in inRange[..count])
        {
            targetCharacter = opponents[index];
            // This roll is handed out with the target and belongs to it; a new roll by the caller
            // could come to zero again.
            damageRoll = RollAttackDamage(targetCharacter);
            if (damageRoll > 0)
                return true;
        }
        (targetCharacter, damageRoll) = (null, 0);
        return false;
    }

    private bool TryRefreshLatchedTarget(AttackCycle cycle)
    {
        // Only the ability to be hit is checked, so a target that has left the range is kept.
        if (cycle.latchedTarget.CanBeHit)
            return true;
        // The search writes straight into the cycle, so after a failure the old latched target is
        // gone while the target field stays as it was.
        if (!TryFindReplacementAttackTarget(out cycle.latchedTarget))
            return false;
        // Keeps the chosen target in line with the latched one, so the fighter still faces it when
        // the cycle is over.
        target = cycle.latchedTarget.Object;
        return true;
    }
}
