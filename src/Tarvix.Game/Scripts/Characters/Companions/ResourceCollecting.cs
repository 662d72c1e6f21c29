/*
 * Flies from the source to the drainer in VisualTravelTime while crediting loot by a second clock,
 * the total collection time given to Setup. The flight ends the object's work, so an amount of 10
 * over 2 seconds yields about 2 in the half second of flight. A drainer that dies ends it early,
 * without the effect.
 */
namespace Tarvix.Game;

/// <summary>Loot on its way from storage to a drainer. Only what falls due during the flight is taken.</summary>
public sealed class ResourceCollecting : SceneComponent
{
    private const float VisualTravelTime = 0.5f;
    private const float SuccessfulDrainXp = 2;

    private Character? _c;
    private Building? _sourceBuilding;
    private Vector3 _start;
    private float _passedTime;
    private float _collectionDuration;
    private int _amount;
    private int _collectedAmount;
    private bool _drainXpAwarded;

    public void Setup(SceneObject target, Character dest, int amount, float totalTime)
    {
        // The lower limits make every flight carry at least 1 and keep the progress from dividing
        // by zero.
        Owner.Position = _start = target.Position;
        (_c, _sourceBuilding) = (dest, target.Get<Building>());
        (_amount, _collectionDuration) = (Math.Max(amount, 1), MathF.Max(totalTime, 0.01f));
        (_collectedAmount, _passedTime, _drainXpAwarded) = (0, 0, false);
    }

    protected override void OnFrame()
    {
        if (TutorialHold.IsOn)
            return;
        if (_c is not { IsAlive: true } drainer)
        {
            Owner.SetActive(false);
            return;
        }
        _passedTime += GameTime.Delta;
        Owner.Position = Calc.Lerp(_start, drainer.hitObject.Position, _passedTime / VisualTravelTime);
        ApplyCollectionProgress(drainer, Calc.Clamp01(_passedTime / _collectionDuration));
        if (_passedTime < VisualTravelTime)
            return;
        drainer.TriggerResourceCollectedEffect();
        Owner.SetActive(false);
    }

    protected override void OnDeactivated() => (_c, _sourceBuilding) = (null, null);

    private void ApplyCollectionProgress(Character drainer, float progress)
    {
        // The floor is taken of the running total and not of each frame's share, so fractions
        // aren't lost: at progress 0.25, 10 gives 2, less what was already credited.
        var due = Calc.FloorToInt(_amount * progress) - _collectedAmount;
        // The storage's answer replaces the wish. What it didn't give stays uncollected and is
        // asked for again next frame.
        if (due > 0 && _sourceBuilding.Exists())
            due = _sourceBuilding.StealFromStorage(due);
        if (due <= 0)
            return;
        _collectedAmount += due;
        drainer.AddCollectedAmount(due);
        TryAwardDrainXp(drainer);
    }

    private void TryAwardDrainXp(Character drainer)
    {
        // Loot can arrive in several portions, but the XP comes once a flight, with the first.
        if (_drainXpAwarded || drainer.characterType != CharacterType.EnemyDrain)
            return;
        _drainXpAwarded = true;
        drainer.AddEnemyCombatXp(SuccessfulDrainXp);
    }
}
