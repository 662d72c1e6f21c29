/*
 * Update runs a cycle: wait at rest, turn to one side, hold there, turn back, wait again. One
 * timer serves both pauses, and length, side, angle and speed are drawn at random for each pass.
 * The first update after Reset only records the rest direction, so Reset is needed whenever
 * something else has turned the object.
 */
namespace Tarvix.Game;

/// <summary>Has an idle hero, or a tower's eye, look to one side now and then.</summary>
public sealed class IdleGlance
{
    // Seconds, degrees and degrees a second.
    private const float IdleRotationMinRest = 2.5f, IdleRotationMaxRest = 6.5f;
    private const float IdleRotationMinHold = 1.25f, IdleRotationMaxHold = 2.75f;
    private const float IdleRotationMinAngle = 35, IdleRotationMaxAngle = 70;
    private const float IdleRotationMinSpeed = 28, IdleRotationMaxSpeed = 48;

    private IdleRotationState _state;
    private SceneObject? _turning;
    private float _restYaw;
    private float _targetYaw;
    private float _timer;
    private float _speed;

    private enum IdleRotationState { Inactive, Waiting, TurningAway, Holding, Returning }

    /// <summary>The next update takes the direction of that moment as the one to rest in.</summary>
    public void Reset() => _state = IdleRotationState.Inactive;

    public void Update(SceneObject turning)
    {
        // A different object restarts the cycle too, so that it never turns by the rest direction
        // of the one before.
        if (_state == IdleRotationState.Inactive || turning != _turning)
        {
            (_turning, _restYaw) = (turning, turning.Yaw());
            Rest();
            return;
        }
        if (_state is IdleRotationState.Waiting or IdleRotationState.Holding)
        {
            if ((_timer -= GameTime.Delta) > 0)
                return;
            StartTurn();
        }

        // The turn goes on in later frames until no more than 0.1 degrees are left.
        if (turning.TurnToYaw(_targetYaw, _speed * GameTime.Delta) > 0.1f)
            return;
        if (_state == IdleRotationState.TurningAway)
            (_state, _timer) = (IdleRotationState.Holding, GameRandom.Range(IdleRotationMinHold, IdleRotationMaxHold));
        else
            Rest();
    }

    private void Rest() =>
        (_state, _timer) = (IdleRotationState.Waiting, GameRandom.Range(IdleRotationMinRest, IdleRotationMaxRest));

    private void StartTurn()
    {
        if (_state == IdleRotationState.Waiting)
        {
            var side = GameRandom.Value < 0.5f ? -1 : 1;
            // Measured from the rest direction and not from the present one, so glances don't add
            // up: at rest on 90, side -1 and angle 50 give 40.
            _targetYaw = _restYaw + side * GameRandom.Range(IdleRotationMinAngle, IdleRotationMaxAngle);
            _state = IdleRotationState.TurningAway;
        }
        else
        {
            (_state, _targetYaw) = (IdleRotationState.Returning, _restYaw);
        }
        _speed = GameRandom.Range(IdleRotationMinSpeed, IdleRotationMaxSpeed);
    }
}
