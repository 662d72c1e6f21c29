/*
 * Sorts the keys and works out a slope for each once, in the constructor; evaluation then only
 * finds the two keys around a time and blends them by the later key's ease. The slopes matter to
 * Smooth stretches alone.
 */
namespace Tarvix.Engine;

/// <summary>An immutable function of time through keys; before the first key and after the last it holds their values.</summary>
public sealed class AnimationCurve
{
    private readonly Key[] _keys;
    private readonly float[] _slopes;

    /// <summary>Bare values are spread over [0, 1].</summary>
    public AnimationCurve(params Key[] keys) : this(keys, 1) { }

    internal AnimationCurve(Key[] keys, float length)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs a key.");
        var spacing = length / Math.Max(keys.Length - 1, 1);
        // A bare key's time comes from its place among all the keys: three over 0.6 s fall at 0,
        // 0.3 and 0.6. The sort is stable, so keys of equal time keep their order.
        _keys = [.. keys.Select((key, i) => key.IsTimed ? key : key with { Time = i * spacing }).OrderBy(key => key.Time)];
        _slopes = new float[_keys.Length];
        for (var i = 1; i < _keys.Length - 1; i++)
            _slopes[i] = SlopeThrough(_keys[i - 1], _keys[i], _keys[i + 1]);
    }

    public static AnimationCurve Linear { get; } = new(Key.Ramp(0, 1));

    public static AnimationCurve EaseInOut { get; } = new(0, 1);

    public float Evaluate(float time)
    {
        var keys = _keys;
        var next = 0;
        // Passing keys at exactly this time lets the last of several simultaneous keys win, and
        // keeps the span below above zero.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var left = 1 - t;
        var rise = to.Value - from.Value;
        // Smooth is a cubic Hermite, its slopes scaled by the span. Overshoot peaks about 10% of
        // the rise past the key, near t = 0.58.
        return from.Value + to.Ease switch
        {
            Ease.Smooth => rise * t * t * (3 - 2 * t) + span * t * left * (_slopes[next - 1] * left - _slopes[next] * t),
            Ease.Linear => rise * t,
            Ease.In => rise * t * t,
            Ease.Out => rise * (1 - left * left),
            Ease.Overshoot => rise * (1 + left * left * (1.7f - 2.7f * left)),
            _ => 0,
        };
    }

    // The harmonic mean is never steep enough to carry the curve past a neighbouring key.
    private static float SlopeThrough(Key before, Key key, Key after)
    {
        var into = (key.Value - before.Value) / (key.Time - before.Time);
        var onward = (after.Value - key.Value) / (after.Time - key.Time);
        // Slopes 2 and 6 give 3. A turn, a flat side or keys sharing a time give 0.
        return into * onward > 0 && float.IsFinite(into * onward) ? 2 * into * onward / (into + onward) : 0;
    }
}
