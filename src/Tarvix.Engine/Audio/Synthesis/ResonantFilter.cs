/*
 * Runs each sample through two integrators whose states outlast the call, so a note needs an
 * instance of its own.
 */
namespace Tarvix.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class ResonantFilter
{
    private float _bandState;
    private float _lowState;

    public void Apply(Span<float> block, FilterKind kind, float cutoff, float resonance)
    {
        // The tangent grows without bound towards half the sample rate, so the cutoff is held
        // between about 9 and 19,845 Hz.
        var gain = MathF.Tan(MathF.PI * Math.Clamp(cutoff / AudioClip.SampleRate, 0.0002f, 0.45f));
        var damping = 1 / resonance;
        var scale = 1 / (1 + gain * (gain + damping));
        foreach (ref var sample in block)
        {
            // Solves for the band with this sample's own feedback included, not the last one's.
            var band = scale * (_bandState + gain * (sample - _lowState));
            var low = _lowState + gain * band;
            _bandState = 2 * band - _bandState;
            _lowState = 2 * low - _lowState;
            sample = kind switch { FilterKind.LowPass => low, FilterKind.BandPass => band, _ => sample - damping * band - low };
        }
    }
}
