/*
 * Has a drainer steal from a building once and then leave the fight. EnemyCollect starts the
 * animation, the sound and the transfer, then waits for the collect time; OnEnd stops animation
 * and sound. EnemyDisable afterwards removes the drainer by a hit as large as its remaining
 * health.
 */
namespace Tarvix.Game;

/// <summary>One theft from the storage building that is the target.</summary>
public sealed class EnemyCollect : FighterAction
{
    private const string Collect = "Collect";

    public required SharedVariable<SceneObject> target;

    private float _timer;
    private bool _collectionStarted;

    protected override void Start(Character fighter)
    {
        (_timer, _collectionStarted) = (0, false);
        fighter.animator?.SetBool(Collect, true);
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayDrainAttackLoop(fighter);
        TryStartTransfer(fighter);
    }

    protected override TaskResult Tick(Character fighter)
    {
        // The timer stands still during a tutorial hold, so the theft takes no less playing time.
        if (TutorialHold.IsOn)
            return TaskResult.Running;
        _timer += GameTime.Delta;
        // Tried again here in case the target did not exist at the start; the flag keeps it to one
        // transfer a run.
        TryStartTransfer(fighter);
        return _timer >= CollectTime(fighter) ? TaskResult.Success : TaskResult.Running;
    }

    protected override void OnEnd()
    {
        if (character.Value is not { } fighter)
            return;
        fighter.animator?.SetBool(Collect, false);
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.StopDrainAttackLoop(fighter);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            OnEnd();
    }

    /// <summary>
    /// Never zero, even if the spec says so: a collect time of 0 becomes 0.01.
    /// </summary>
    private static float CollectTime(Character fighter) => MathF.Max(fighter.Spec.collectTime, 0.01f);

    private void TryStartTransfer(Character fighter)
    {
        if (_collectionStarted || !target.Value.Exists())
            return;
        _collectionStarted = true;
        fighter.CollectResource(target.Value, fighter, Math.Max(fighter.Spec.collectAmount, 1), CollectTime(fighter));
    }
}

/// <summary>The drainer leaves the fight, which counts as its death.</summary>
public sealed class EnemyDisable : FighterAction
{
    /// <summary>
    /// The flag marks this hit as a departure after draining, not as damage from an opponent.
    /// </summary>
    protected override void Start(Character fighter) => fighter.Hit(fighter.Health, enemyDrainDisable: true);
}
