/*
 * Polls an amount once a frame and, when it has risen, scales its object up and back along half a
 * sine wave.
 */
namespace Tarvix.Game.Content;

/// <summary>Makes its object swell for a moment whenever an amount goes up.</summary>
public sealed class PopOnRise(Func<int> amount) : SceneComponent
{
    private const float Seconds = 0.28f, Swell = 0.22f;

    private int? _seen;
    private float _remaining;

    protected override void OnFrame()
    {
        var now = amount();
        // A null _seen makes the comparison false, so the first reading never swells.
        if (now > _seen && _remaining == 0)
            _remaining = Seconds;
        _seen = now;
        if (_remaining == 0)
            return;
        _remaining = Math.Max(0, _remaining - GameTime.Delta);
        Owner.LocalScale = new Vector3(1 + Swell * MathF.Sin(MathF.PI * _remaining / Seconds));
    }
}
