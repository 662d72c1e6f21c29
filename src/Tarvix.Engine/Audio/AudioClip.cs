namespace Tarvix.Engine;

/// <summary>A sound of known length, whose recipe is only played into samples when someone wants to hear it.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> _samples;

    /// <param name="seamless">For loops: whatever rings on past the end sounds at the start.</param>
    /// <param name="peak">The level, up to 1, that the loudest sample is brought to.</param>
    public AudioClip(string name, float length, Action<Synth> recipe, bool seamless = false, float peak = 0.7f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(length, 0.001f);
        Name = name;
        Length = length;
        _samples = new Lazy<short[]>(() =>
        {
            var synth = new Synth(length, seamless);
            recipe(synth);
            return synth.Finish(peak);
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Left and right samples in turn, at 16 bits. The first call runs the recipe, on whichever thread makes it.</summary>
    /// <remarks>Half the size of floats, which for a tune is megabytes, and as fine as anyone hears.</remarks>
    public short[] Render() => _samples.Value;

    /// <summary>A rendered sample's level, from −1 to 1.</summary>
    public static float Level(short sample) => sample * (1f / short.MaxValue);

    public override string ToString() => Name;
}
