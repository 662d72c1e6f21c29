namespace Tarvix.Engine;

/// <summary>The global random source that the rules roll from. Looks and sounds keep generators of their own.</summary>
public static class GameRandom
{
    private const int Steps = 1 << 24;

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public static float Value => Host.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>Uniform between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform from the lower bound up to, but without, the upper; the lower when the upper is not above it.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Host.Current.Random.Next(min, maxExclusive) : min;

    /// <summary>Uniform within the circle of radius 1.</summary>
    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
