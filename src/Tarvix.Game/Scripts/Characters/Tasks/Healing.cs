/*
 * Brings a fallen or hurt unit back: one task restores its health over time, the other reactivates
 * it.
 */
namespace Tarvix.Game;

/// <summary>Heals ever faster, and fully once the unit's respawn time has passed.</summary>
public sealed class CharacterRegenerate : FighterAction
{
    private float _timer;

    protected override void Start(Character fighter) => _timer = 0;

    protected override TaskResult Tick(Character fighter)
    {
        _timer += GameTime.Delta;
        var duration = fighter.Unit?.respawn ?? 0;
        var full = fighter.MaxHealth;
        // Starts from the current health each frame, hence the speed-up: from 0 of 100 with a
        // respawn of 4, steps of one second give 25, 62.5, about 90.6 and 100. Without a unit the
        // duration is 0 and health is full at once.
        fighter.UpdateHealth(_timer < duration ? Calc.Lerp(fighter.Health, full, _timer / duration) : full);
        return fighter.Health < full ? TaskResult.Running : TaskResult.Success;
    }
}

public sealed class CharacterReactivate : FighterAction
{
    protected override void Start(Character fighter) => fighter.Reactivate();
}
