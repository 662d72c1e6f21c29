/*
 * Steers a rival hero during a raid. Setup must run first; until then OnFrame does nothing. Each
 * frame RefreshTarget settles whom to fight, with a valid aggressor before the closest hero, and
 * Engage then shoots, waits, chases or steps forward. Without a target the hero walks back to its
 * spawn, and the fight is finished if no player hero is left alive. The spawn position and the
 * attack range together set how far an unprovoked hero may go.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvix.Game;

/// <summary>A rival hero keeps to its spot and shoots whoever comes near, but chases the last hero that hit it.</summary>
public sealed class RivalHeroBrain : SceneComponent
{
    private const float TargetRefreshInterval = 0.25f;
    private const float MovementAllowanceMultiplier = 0.25f;
    private const float SpawnArrivalDistance = 0.1f;

    private Character? _character;
    private MovementAgent? _agent;
    private Character? _aggressor;
    private Character? _target;
    private Vector3 _spawnPosition;
    private float _targetRefreshTimer;

    private float Range => _character!.Range;

    /// <summary>
    /// The hero may step a quarter of its range from the spawn and shoot from there: a range of 8
    /// allows a step of 2 and reaches 8 * 1.25 = 10.
    /// </summary>
    public static float GetMaximumReachFromSpawn(float attackRange) => attackRange * (1 + MovementAllowanceMultiplier);

    /// <summary>A rival has only heroes to fight, so the target priority makes no difference.</summary>
    public void Setup(Character character, RivalTargetPriority targetPriority, Vector3 spawnPosition)
    {
        _character = character;
        _agent = character.Owner.Get<MovementAgent>();
        _spawnPosition = spawnPosition;
        Forget();
        HoldPosition();
        Enabled = true;
    }

    public void OnAggressed(Character? aggressor)
    {
        if (!IsValidPlayerHero(aggressor))
            return;
        // Takes effect at once, without waiting for the next search. A newer valid aggressor
        // replaces the older one.
        _aggressor = _target = aggressor;
        _targetRefreshTimer = TargetRefreshInterval;
    }

    /// <summary>
    /// Without this, a hero that is used again would go on chasing the aggressor of its last fight.
    /// </summary>
    protected override void OnDeactivated() => Forget();

    protected override void OnFrame()
    {
        if (!_character.Exists() || GameManager.Instance is not { CurrentFightMode: FightMode.RivalRaid })
            return;

        var raid = RivalRaidManager.Instance;
        // Only the character's own target is cleared; _target and _aggressor outlast the pause.
        if (_character.IsAlive && raid.IsCombatPausedForTutorial)
            _character.target = null;
        if (!_character.IsAlive || raid.IsCombatPausedForTutorial || _character.IsFrozen)
        {
            HoldPosition();
            return;
        }

        RefreshTarget();
        // Written before Engage, which may take it away again when the target is out of bounds.
        _character.target = _target?.Owner;
        if (_target is not null)
        {
            Engage(_character, _target.Owner.Position);
            return;
        }
        ReturnToSpawn();
        if (!raid.HasLivingPlayerParticipants())
            GameManager.Instance.FinishTheFight();
    }

    private static bool IsValidPlayerHero([NotNullWhen(true)] Character? hero) =>
        hero.Exists() && hero.IsValidTarget && RivalRaidManager.Instance.IsActivePlayerParticipant(hero);

    private float GetEngagementRange() => GetMaximumReachFromSpawn(Range);

    private float GetMovementAllowance() => Range * MovementAllowanceMultiplier;

    private bool IsAggressorValid() => IsValidPlayerHero(_aggressor);

    private bool IsTargetValid() => IsValidPlayerHero(_target);

    private bool IsWithinEngagementRange(Vector3 point) => Vector3.Distance(_spawnPosition, point) <= GetEngagementRange();

    private void Forget() => (_aggressor, _target, _targetRefreshTimer) = (null, null, 0);

    private void RefreshTarget()
    {
        if (!IsAggressorValid())
            _aggressor = null;
        // Runs on during a chase too, so a search usually follows at once when the aggressor is
        // lost. If the timer still has time left, the target that is no longer valid forces the
        // search.
        _targetRefreshTimer -= GameTime.Delta;
        if (_aggressor is not null)
        {
            _target = _aggressor;
        }
        else if (_targetRefreshTimer <= 0 || !IsTargetValid())
        {
            _targetRefreshTimer = TargetRefreshInterval;
            // Searched every quarter of a second, or earlier if the target becomes invalid. In
            // between, a valid target is kept even if another hero comes closer.
            _target = FindClosestPlayerHero();
        }
    }

    private void Engage(Character self, Vector3 target)
    {
        if (Vector3.Distance(Owner.Position, target) <= Range)
        {
            HoldPosition();
            self.StartShoot();
        }
        else if (self.IsAttackCycleActive)
        {
            // Stands still until the running attack is over, even though the target has left the
            // range.
            HoldPosition();
        }
        else if (_aggressor is not null)
        {
            // An aggressor is followed to its own position, with no limit on the distance from the
            // spawn.
            SetDestination(target);
        }
        else if (IsWithinEngagementRange(target))
        {
            MoveTowardTarget(target);
        }
        else
        {
            (_target, self.target) = (null, null);
            // The target has been dropped on both sides, so the next frame starts from none.
            ReturnToSpawn();
        }
    }

    private Character? FindClosestPlayerHero()
    {
        Character? closest = null;
        var closestDistance = float.PositiveInfinity;
        var heroes = RivalRaidManager.Instance.ActivePlayerHeroes;
        for (var i = 0; i < heroes.Count; i++)
        {
            var hero = heroes[i];
            // Whether a hero qualifies is measured from the spawn, but the closest is measured
            // from where this one stands. So the area it guards does not move along with it.
            if (!hero.Exists() || !hero.IsValidTarget || !IsWithinEngagementRange(hero.Owner.Position))
                continue;
            var distance = Vector3.Distance(Owner.Position, hero.Owner.Position);
            if (distance < closestDistance)
                (closest, closestDistance) = (hero, distance);
        }
        return closest;
    }

    private void HoldPosition()
    {
        // The old destination is overwritten as well, so that no earlier walk resumes when
        // movement is enabled again.
        _agent?.Destination = Owner.Position;
        _agent?.MovementEnabled = false;
    }

    private void SetDestination(Vector3 point)
    {
        _agent?.Destination = point;
        _agent?.MovementEnabled = true;
        _agent?.EndReachedDistance = SpawnArrivalDistance;
    }

    private void ReturnToSpawn()
    {
        if ((Owner.Position - _spawnPosition).Flat().LengthSquared() <= SpawnArrivalDistance * SpawnArrivalDistance)
            HoldPosition();
        else
            SetDestination(_spawnPosition);
    }

    /// <summary>
    /// Goes to a point on the line from the spawn to the target, a quarter of the range out. With a
    /// range of 8 and a target 10 away from the spawn, it stops 2 out and has the target just
    /// within 8. A target almost on the spawn gives no usable direction, so the hero holds instead.
    /// </summary>
    private void MoveTowardTarget(Vector3 target)
    {
        var offset = (target - _spawnPosition).Flat();
        if (offset.LengthSquared() <= 0.001f)
            HoldPosition();
        else
            SetDestination(_spawnPosition + offset.Normalized() * GetMovementAllowance());
    }
}
