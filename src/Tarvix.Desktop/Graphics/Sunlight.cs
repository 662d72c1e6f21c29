using System.Runtime.CompilerServices;

namespace Tarvix.Desktop;

/// <summary>The world's light: one warm sun from the front left, a cool sky above and a warm bounce from below.</summary>
internal static class Sunlight
{
    /// <summary>Anything no higher than this counts as ground: moving things' shadows fall on it.</summary>
    public const float GroundHeight = 0.3f;

    public static readonly Vector3 ToSun = Vector3.Normalize(new(-0.55f, 0.76f, -0.4f));

    private static readonly Vector3 Sun = new(0.56f, 0.48f, 0.32f);
    private static readonly Vector3 Sky = new(0.61f, 0.67f, 0.76f);
    private static readonly Vector3 Bounce = new(0.54f, 0.5f, 0.52f);

    // Keeps the faces that look at the player bright.
    private static readonly Vector3 Fill = new(0.19f, 0.19f, 0.19f);

    /// <summary>What a shadow leaves of level ground's colour.</summary>
    public static Vector3 Shade => Sky / On(Vector3.UnitY).AsVector3();

    /// <summary>The light on a surface; W is how much sun it gets, where level ground gets 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 On(Vector3 normal)
    {
        var sun = MathF.Max(Vector3.Dot(normal, ToSun), 0);
        var light = Vector3.Lerp(Bounce, Sky, normal.Y * 0.5f + 0.5f) + Sun * sun + Fill * MathF.Max(-normal.Z, 0);
        return new Vector4(light, sun / ToSun.Y);
    }

    /// <summary>How far from its foot a point at that height throws its shadow.</summary>
    public static Vector3 ShadowOffset(float height) => (-ToSun * (height / ToSun.Y)).Flat();
}
