/*
 * Takes a fighter from damage through defeat to its return. Both Hit overloads end in HitInternal,
 * which credits the attacker, lowers health and calls Die at the threshold. Die stops the attack,
 * asks whether the fight is over and starts a routine that later removes an enemy or hides an
 * arena participant. Other fallen units wait until the fight ends, and are then revived at once if
 * fully healed, or by a later call to Reactivate.
 */
namespace Tarvix.Game;

public sealed partial class Character
{
    /// <summary>
    /// Health this low counts as dead: a unit with 10 health that takes 9.96 falls with 0.04 left.
    /// </summary>
    private const float DeathThreshold = 0.05f;
    private const float CorpseSeconds = 2;
    private const float ArenaCorpseSeconds = 5;

    /// <summary>
    /// Healing does not clear this. It stays set until the unit is revived, initialized or reset,
    /// which is why IsAlive checks it besides Health.
    /// </summary>
    private bool _dead;
    private bool _waitingAtCrafterAfterDefeat;
    /// <summary>
    /// While set, switching the object on or off neither initializes nor resets the fighter, so its
    /// state survives being hidden.
    /// </summary>
    private bool _hiddenAfterRivalDefeat;

    public float Health { get; private set; }

    public float MaxHealth { get; private set; }

    public bool IsAlive => !_dead && Health > 0 && Owner.Exists() && Owner.ActiveSelf;

    /// <summary>A fallen unit that has begun to heal is neither dead nor alive.</summary>
    public bool IsDead => _dead && Health <= DeathThreshold;

    public bool CanReceiveProjectileHit => IsAlive && !_waitingAtCrafterAfterDefeat;

    public bool IsValidTarget => CanReceiveProjectileHit;

    public bool ShouldWaitAtCrafterUntilFightEnds =>
        _waitingAtCrafterAfterDefeat && GameManager.Instance.Exists() && GameManager.Instance.IsFightActive;

    public void Hit(float _damage, Character? source) => HitInternal(_damage, source, false);

    public void Hit(float _damage, bool enemyDrainDisable) => HitInternal(_damage, null, enemyDrainDisable);

    public void HitInternal(float _damage, Character? source, bool enemyDrainDisable)
    {
        if (_dead)
            return;
        // Capped at the health left, so overkill earns nothing: a hit of 10 on 3 health shows,
        // credits and removes 3.
        var damage = Calc.Clamp(_damage, 0, MathF.Max(Health, 0));

        // A beam hits in every frame, which would bury its target in numbers.
        var fromBeam = source is { characterType: CharacterType.WhiteMage };
        if (!fromBeam)
            damageNumbers?.Setup(damage);
        if (damage > 0 && !enemyDrainDisable)
            hitFlash?.Play(faint: fromBeam);
        if (damage > 0 && source.Exists() && source.characterTeam != characterTeam)
            CreditAttacker(source, damage);

        Health -= damage;
        if (Health > DeathThreshold)
            UpdateHealth(Health);
        else
            Die(enemyDrainDisable);
    }

    public void UpdateHealth(float health)
    {
        Health = health;
        // Without a maximum the bar shows full, which also avoids a division by zero.
        hpBar?.UpdateBar(MaxHealth > 0 ? health / MaxHealth : 1);
    }

    public void Reactivate()
    {
        if (!ShouldWaitAtCrafterUntilFightEnds)
            Revive();
    }

    public void RestoreAfterRivalArena()
    {
        Revive();
        UpdateHealth(MaxHealth);
        powerup?.Owner.SetActive(HasConfiguredPowerup());
        ResetAnimatorState();
        if (!_hiddenAfterRivalDefeat)
            return;
        // Shown while the flag is still set, so that OnActivated does not initialize the fighter
        // over the restored state.
        Show();
        _hiddenAfterRivalDefeat = false;

        // Hidden, it did not hear the fight end.
        powerup?.ResetRuntimeState();
    }

    private void CreditAttacker(Character source, float damage)
    {
        // Enemies earn XP for their damage whether or not the fight awards combat XP to the other
        // side.
        if (source.characterTeam == Team.Enemy)
        {
            source.AddEnemyCombatXp(damage);
            return;
        }
        if (IsRivalHero)
            Owner.Get<RivalHeroBrain>()?.OnAggressed(source);
        if (!GameManager.Instance.Exists() || GameManager.Instance.AwardsCombatXp)
            source.AddCombatXp(damage);
    }

    private void Die(bool enemyDrainDisable)
    {
        _dead = true;
        if (IsWaveEnemy)
            DataManager.Instance.AddEnemyKill(GetEnemyDataId());
        if (characterTeam == Team.Enemy)
            EventManager.ExecuteEvent(EventManagerEnum.ENEMY_DIED);
        else
            _waitingAtCrafterAfterDefeat = true;

        CancelCurrentAttackCycle(abortProjectiles: true);
        IsForcedGuardMoveActive = false;
        CancelGuardPositionDrag();
        if (FightsInArena)
        {
            HoldRivalDefeatPosition();
            animator?.SetBool(AnimationHash.Destroyed, true);
            powerup?.Owner.SetActive(false);
        }
        else
        {
            var leavesWithLoot = enemyDrainDisable && IsWaveEnemy && characterType == CharacterType.EnemyDrain;
            animator?.SetTrigger(leavesWithLoot ? "DestroyDrain" : "Destroyed");
        }
        hpBar?.Hide();

        // The flags are set by now, so if this ends the fight at once, OnFightEnded already finds
        // the unit waiting.
        GameManager.Instance.CheckFightFinished(true);
        // A unit that is not active in the hierarchy gets no routine, so it is neither removed nor
        // hidden here.
        if (Owner.ActiveInHierarchy)
            StartRoutine(DestroyAfterEffect());
    }

    private IEnumerable<Wait> DestroyAfterEffect()
    {
        yield return Wait.Seconds(FightsInArena ? ArenaCorpseSeconds : CorpseSeconds);
        damageNumbers?.Hide();
        if (characterTeam == Team.Enemy)
        {
            EnemyManager.Instance.RemoveEnemy(this);
        }
        else if (IsRivalArenaParticipant && _dead)
        {
            // A participant revived during the wait is no longer _dead and stays visible. The flag
            // goes up before the object is switched off, because OnDeactivated reads it.
            _hiddenAfterRivalDefeat = true;
            Owner.SetActive(false);
        }
    }

    private void OnFightEnded()
    {
        CancelCurrentAttackCycle(abortProjectiles: true);
        if (characterTeam == Team.Player)
            powerup?.ResetRuntimeState();
        if (!_waitingAtCrafterAfterDefeat)
            return;
        _waitingAtCrafterAfterDefeat = false;
        // A unit that is not fully healed stays _dead, but no longer waits, so Reactivate can
        // revive it from now on.
        if (Health >= MaxHealth)
            Reactivate();
    }

    private void Revive()
    {
        _dead = _waitingAtCrafterAfterDefeat = false;
        FinishCurrentAttackCycle();
    }
}
