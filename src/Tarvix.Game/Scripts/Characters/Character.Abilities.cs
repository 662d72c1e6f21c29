/*
 * Reads a unit's powerup settings for its current level and passes activation on to the powerup
 * component. For a drainer, it spawns pooled transfers from a storage building and counts what has
 * been collected in _capacity, which drives both HasCapacity and the mana bar. The powerup getters
 * go through GetPowerupConfig, so they also work before the unit data has been loaded.
 */
namespace Tarvix.Game;

// A hero's powerup and a drainer's theft.
public sealed partial class Character
{
    private const float CollectedEffectSeconds = 0.5f;

    public SceneObject? resourceCollectedEffect;

    /// <summary>
    /// The amount collected so far, not the room that is left; it is compared with
    /// Spec.collectAmount.
    /// </summary>
    private float _capacity;

    public bool HasCapacity => _capacity < Spec.collectAmount;

    public UnitPowerupLevelConfig? GetCurrentPowerupLevelConfig() => EntryAtLevel(GetPowerupConfig()?.levels);

    public bool HasConfiguredPowerup() => GetCurrentPowerupLevelConfig() is not null;

    public string? GetPowerupId() => GetPowerupConfig()?.id;

    /// <summary>
    /// Gives 0 when the unit has no powerup or no config for its level, as does GetPowerupCooldown.
    /// </summary>
    public float GetPowerupDuration() => GetCurrentPowerupLevelConfig()?.duration ?? 0;

    public float GetPowerupCooldown() => GetCurrentPowerupLevelConfig()?.cooldown ?? 0;

    /// <summary>Without an id, any active powerup counts.</summary>
    public bool IsPowerupActive(string? powerupId) => powerup is not null && powerup.IsActivePowerup(powerupId);

    /// <summary>
    /// Rival heroes are refused first, then the tutorial may forbid it, and only then does the
    /// powerup itself decide.
    /// </summary>
    public bool TryActivatePowerup() =>
        !IsRivalHero
        && (!TutorialManager.Instance.Exists() || TutorialManager.Instance.CanActivatePowerupNow())
        && powerup is not null && powerup.TryActivate();

    /// <summary>Starts one transfer from a storage building to the drainer.</summary>
    public void CollectResource(SceneObject target, Character dest, int amount, float duration)
    {
        if (!EnemyManager.Instance.Exists() || EnemyManager.Instance.resourceCollectingTemplate is not { } template)
            return;
        if (!ObjectPoolManager.Instance.Exists())
        {
            Log.Warning("ObjectPoolManager is missing, so ResourceCollecting cannot be spawned from the pool.");
        }
        else if (ObjectPoolManager.Instance.GetPooledObject(template.Owner, null) is not { } pooled)
        {
            Log.Warning("ResourceCollecting pool object was not available.");
        }
        else if (pooled.Get<ResourceCollecting>() is not { } transfer)
        {
            Log.Warning("Pooled ResourceCollecting object is missing its component.");
        }
        else
        {
            // The transfer gets its data before it is activated, so it does not start with what
            // its last use left in it.
            transfer.Setup(target, dest, amount, duration);
            pooled.SetActive(true);
        }
    }

    public void AddCollectedAmount(float amount)
    {
        _capacity += amount;
        // With 30 collected of 120 the bar stands at 0.25. A collectAmount of 0 shows a full bar
        // instead of dividing by zero.
        hpBar?.UpdateManaBar(Spec.collectAmount > 0 ? _capacity / Spec.collectAmount : 1);
    }

    public void TriggerResourceCollectedEffect()
    {
        // An inactive or dead unit shows no effect.
        if (!Owner.ActiveInHierarchy || _dead || resourceCollectedEffect is null)
            return;
        resourceCollectedEffect.SetActive(true);
        StartRoutine(HideResourceCollectedEffect());
    }

    private IEnumerable<Wait> HideResourceCollectedEffect()
    {
        yield return Wait.Seconds(CollectedEffectSeconds);
        resourceCollectedEffect?.SetActive(false);
    }

    private UnitPowerupConfig? GetPowerupConfig()
    {
        // Must come before _u is read, which may still be null without it.
        EnsureUnitDataLoaded();
        return _u?.powerup;
    }
}
