namespace Tarvix.Engine;

/// <summary>A soft hall: the sound is smeared, then circles through eight damped delay lines that feed each other.</summary>
internal static class Reverb
{
    // In samples; primes, so that echoes do not pile up.
    private static readonly int[] Smears = [149, 347, 563];
    private static readonly int[] Delays = [1123, 1361, 1601, 1867, 2137, 2437, 2741, 3089];

    // Keeps a dying tail out of the tiny numbers that processors are slow with.
    private const float Floor = 1e-15f;

    public static void Add(float[] send, float[] stereo, float seconds, bool seamless)
    {
        var ringFrames = Math.Max(1, (int)(seconds * AudioClip.SampleRate));
        var smears = Array.ConvertAll(Smears, length => new float[length]);
        var lines = Array.ConvertAll(Delays, length => new float[length]);
        var feedback = Array.ConvertAll(Delays, length => MathF.Pow(0.001f, (float)length / ringFrames));
        var (smearHeads, heads, outputs) = (new int[smears.Length], new int[lines.Length], new float[lines.Length]);

        // A loop starts with the hall still ringing from its own end.
        for (var frame = seamless ? -2 * ringFrames : 0; frame < send.Length; frame++)
        {
            var input = Floor + send[frame >= 0 ? frame : (frame % send.Length + send.Length) % send.Length];
            for (var i = 0; i < smears.Length; i++)
            {
                var delayed = smears[i][smearHeads[i]];
                var stored = input + 0.6f * delayed;
                Push(smears[i], ref smearHeads[i], stored);
                input = delayed - 0.6f * stored;
            }

            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
                sum += outputs[i] = 0.45f * outputs[i] + 0.55f * lines[i][heads[i]];
            for (var i = 0; i < lines.Length; i++)
                Push(lines[i], ref heads[i], (i % 2 == 0 ? input : -input) + feedback[i] * (outputs[i] - sum / 4));

            if (frame < 0)
                continue;
            stereo[2 * frame] += 0.35f * (outputs[0] - outputs[2] + outputs[5] - outputs[7]);
            stereo[2 * frame + 1] += 0.35f * (outputs[1] - outputs[3] + outputs[4] - outputs[6]);
        }
    }

    private static void Push(float[] line, ref int head, float sample)
    {
        line[head] = sample;
        if (++head == line.Length)
            head = 0;
    }
}
