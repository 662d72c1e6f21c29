/*
 * Drives a repeating animation by passing a blended value to Apply on each frame, which a subclass
 * turns into a visible change. The direction flips once the timer has passed the duration.
 */
namespace Tarvix.Game;

/// <summary>Sweeps a value back and forth between two bounds, for ever.</summary>
public abstract class SweepAnimation : SceneComponent
{
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut;
    public float minValue;
    public float maxValue;

    /// <summary>Seconds of game time for one way.</summary>
    public float time = 1;

    private float _timer;
    private RotationDirection _direction;

    private enum RotationDirection { Forward, Backward }

    protected abstract void Apply(float value);

    protected override void OnFrame()
    {
        _timer += GameTime.Delta;
        var blend = animationCurve.Evaluate(_timer / time);
        var isForward = _direction == RotationDirection.Forward;
        // Going back swaps the bounds instead of running the curve in reverse, so the easing
        // starts anew on each way.
        Apply(isForward ? Calc.Lerp(minValue, maxValue, blend) : Calc.Lerp(maxValue, minValue, blend));
        // The check follows Apply, and the timer restarts from 0, so time beyond the duration is
        // dropped and not carried over.
        if (_timer > time)
            (_timer, _direction) = (0, isForward ? RotationDirection.Backward : RotationDirection.Forward);
    }
}
