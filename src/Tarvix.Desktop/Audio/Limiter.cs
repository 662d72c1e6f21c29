namespace Tarvix.Desktop;

/// <summary>Keeps the stereo sum below its ceiling without a click: it looks a little ahead and leans in smoothly.</summary>
/// <remarks>
/// The gain that each frame needs is the least over the frames soon to come, and it is averaged over as many frames, so
/// the gain glides down before a loud frame arrives and reaches what that frame needs just in time. The sound comes out
/// <see cref="Lookahead"/> frames late, under 3 ms.
/// </remarks>
internal sealed class Limiter
{
    public const int Lookahead = 128;

    // 0.89 of full scale, 1 dB below it.
    private const float Ceiling = 0.89f;
    private const float Recovery = 1 / (0.25f * AudioClip.SampleRate);

    private readonly float[] _delayed = new float[2 * Lookahead];
    private readonly float[] _needed = Enumerable.Repeat(1f, Lookahead).ToArray();
    private readonly float[] _averaged = Enumerable.Repeat(1f, Lookahead).ToArray();
    private int _head;
    private float _released = 1;
    private float _sum = Lookahead;

    /// <summary>Limits the frames in place, in left and right turns, each one coming out a look-ahead late.</summary>
    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _needed[_head] = peak > Ceiling ? Ceiling / peak : 1;

            // The least need over the look-ahead, then let go slowly, then average.
            var least = 1f;
            foreach (var need in _needed)
                least = Math.Min(least, need);
            _released = Math.Min(least, _released + (1 - _released) * Recovery);
            _sum += _released - _averaged[_head];
            _averaged[_head] = _released;
            var gain = Math.Min(1, _sum / Lookahead);

            // Out goes the frame that every need in the average has seen.
            (_delayed[2 * _head], _delayed[2 * _head + 1]) = (stereo[i], stereo[i + 1]);
            _head = (_head + 1) % Lookahead;
            (stereo[i], stereo[i + 1]) = (_delayed[2 * _head] * gain, _delayed[2 * _head + 1] * gain);
            if (_head == 0)
                _sum = _averaged.Sum();
        }
    }
}
