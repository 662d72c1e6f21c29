/*
 * Runs one ability through Ready, Active and CoolingDown, with None for an owner that has no
 * configuration. Initialize must come first, since the configuration is asked of the owner.
 * TryActivate starts the duration, OnFrame counts it down and then the cooldown, and
 * RefreshVisualState redraws the ring from state and timers after each step.
 */
using System.Globalization;

namespace Tarvix.Game;

/// <summary>A hero's ability with its timers, and the ring above the hero that shows them.</summary>
public sealed class Powerup : SceneComponent
{
    public const string ArmorPiercing = "armor_piercing";
    public const string MegaRock = "mega_rock";
    public const string FreezeEnemies = "freeze_enemies";
    public const string ChainLightning = "chain_lightning";

    public Label textLevel = null!;
    public Animator animator = null!;
    public Image fill = null!;
    public SceneObject glow = null!;

    private Character? _owner;
    private PowerupRuntimeState _state;
    private float _remainingCooldown;
    private float _remainingDuration;

    private enum PowerupRuntimeState { None, Ready, Active, CoolingDown }

    public bool IsReady => _state == PowerupRuntimeState.Ready;

    /// <summary>
    /// Asked anew at each use, so a change in what the owner returns shows at once, even while a
    /// timer runs. Null until Initialize has set the owner.
    /// </summary>
    private UnitPowerupLevelConfig? Config => _owner?.GetCurrentPowerupLevelConfig();

    public void Initialize(Character owner)
    {
        _owner = owner;
        fill.Owner.SetActive(!owner.IsRivalHero);
        glow.SetActive(!owner.IsRivalHero);
        RefreshLevel();
        ResetRuntimeState();
    }

    public void RefreshLevel()
    {
        // Levels count from 0, so level 0 reads "1".
        if (_owner is not null)
            textLevel.Text = (_owner.level + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void ResetRuntimeState()
    {
        _remainingCooldown = _remainingDuration = 0;
        _state = Config is null ? PowerupRuntimeState.None : PowerupRuntimeState.Ready;
        RefreshVisualState();
    }

    public bool TryActivate()
    {
        // A duration of 0 or less refuses activation, though the state stays Ready and the ring
        // full.
        if (_owner is not { IsAlive: true } || !IsReady || Config is not { duration: > 0 } config)
            return false;
        (_state, _remainingDuration, _remainingCooldown) = (PowerupRuntimeState.Active, config.duration, 0);
        RefreshVisualState();
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayPowerupActive();
        EventManager.ExecuteEvent(EventManagerEnum.POWERUP_ACTIVATED);
        return true;
    }

    /// <summary>
    /// Null or an empty id asks whether the ability is active at all; any other id must also match
    /// the owner's.
    /// </summary>
    public bool IsActivePowerup(string? powerupId) =>
        _state == PowerupRuntimeState.Active && (string.IsNullOrEmpty(powerupId) || _owner?.GetPowerupId() == powerupId);

    /// <summary>The ring's button. Outside a fight it opens the hero's screen.</summary>
    public void ActivatePowerup()
    {
        if (_owner is null)
            return;
        if (GameManager.Instance.IsFightActive)
            _owner.TryActivatePowerup();
        else
            PopupManager.Instance.holePopup.SetupCharacterInfo(_owner);
    }

    public void RefreshVisualState()
    {
        var config = Config;
        Owner.SetActive(config is not null);
        if (config is null)
            return;
        // Active drains the ring and cooling refills it: 2 of 8 seconds left fill 0.25, and 5 of
        // 20 seconds of cooldown left fill 0.75. The floor of 0.01 avoids a division by zero.
        fill.FillAmount = _state switch
        {
            PowerupRuntimeState.Ready => 1,
            PowerupRuntimeState.Active => _remainingDuration / MathF.Max(config.duration, 0.01f),
            PowerupRuntimeState.CoolingDown => 1 - _remainingCooldown / MathF.Max(config.cooldown, 0.01f),
            _ => 0,
        };
        animator.SetBool(AnimationHash.Ready, IsReady);
        animator.SetBool(AnimationHash.Active, _state == PowerupRuntimeState.Active);
    }

    protected override void OnFrame()
    {
        // Each timer is reduced only behind the check of its own state, so just one runs at a
        // time.
        if (_state == PowerupRuntimeState.CoolingDown && (_remainingCooldown -= GameTime.Delta) <= 0)
        {
            (_state, _remainingCooldown) = (PowerupRuntimeState.Ready, 0);
        }
        else if (_state == PowerupRuntimeState.Active && (_remainingDuration -= GameTime.Delta) <= 0)
        {
            (_remainingDuration, _remainingCooldown) = (0, Config?.cooldown ?? 0);
            // Without a cooldown the ability is ready again in the same frame in which it ends.
            _state = _remainingCooldown > 0 ? PowerupRuntimeState.CoolingDown : PowerupRuntimeState.Ready;
        }
        RefreshVisualState();
    }
}
