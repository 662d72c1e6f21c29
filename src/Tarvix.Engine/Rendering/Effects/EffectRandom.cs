namespace Tarvix.Engine;

/// <summary>The effects' own random source, so that a look never changes what the rules roll.</summary>
internal sealed class EffectRandom : EngineSystem
{
    private readonly Random _random = new(1);

    public float Range(float min, float max) => min + (max - min) * _random.NextSingle();

    /// <summary>Each component is uniform in [-1, 1].</summary>
    public Vector3 InCube() => new(Range(-1, 1), Range(-1, 1), Range(-1, 1));

    /// <summary>A unit vector within that many degrees of +y.</summary>
    public Vector3 Direction(float spread)
    {
        var y = Range(MathF.Cos(float.DegreesToRadians(spread)), 1);
        return Level() * MathF.Sqrt(MathF.Max(0, 1 - y * y)) + Vector3.UnitY * y;
    }

    /// <summary>A unit vector in the x-z plane.</summary>
    public Vector3 Level()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(cos, 0, sin);
    }
}
