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
    private bool _backward;

    protected abstract void Apply(float value);

    protected override void OnFrame()
    {
        _timer += GameTime.Delta;
        var blend = animationCurve.Evaluate(_timer / time);
        Apply(_backward ? Calc.Lerp(maxValue, minValue, blend) : Calc.Lerp(minValue, maxValue, blend));
        if (_timer > time)
            (_timer, _backward) = (0, !_backward);
    }
}
