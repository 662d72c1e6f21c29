namespace Tarvix.Engine;

/// <summary>A string as a delay line one period long, which loses its highs a little on each round.</summary>
internal sealed class PluckedString
{
    // Holds the period of any audible note; a power of two.
    private const int Size = 4096;

    private readonly float[] _line = new float[Size];
    private readonly float _feedback;
    private int _head;

    public PluckedString(float frequency, Random random)
    {
        _feedback = MathF.Exp(-2 / frequency);

        // Overtones as of a pluck near one end, in random phases: bright, and without an offset.
        var step = frequency / AudioClip.SampleRate;
        for (var overtone = 1; overtone <= 14 && overtone * step < 0.2f; overtone++)
        {
            var strength = 0.75f * MathF.Sin(overtone * 0.7f) / MathF.Pow(overtone, 1.4f);
            var phase = random.NextSingle();
            for (var i = 0; i < Size; i++)
                _line[i] += strength * MathF.Sin(MathF.Tau * (phase + i * step * overtone));
        }
    }

    public float Next(float step)
    {
        // Averaging two neighbours delays by half a sample more.
        var delay = Math.Min(1 / step - 0.5f, Size - 3);
        var whole = (int)delay;
        var (near, middle, far) = (Past(whole), Past(whole + 1), Past(whole + 2));
        var sample = _feedback * float.Lerp(near + middle, middle + far, delay - whole) / 2;
        _line[_head] = sample;
        _head = (_head + 1) & (Size - 1);
        return sample;
    }

    private float Past(int samples) => _line[(_head - samples) & (Size - 1)];
}
