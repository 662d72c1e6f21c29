namespace Tarvix.Game.Content;

/// <summary>
/// Noise and distances over the ground plane, where a point is (x, z). A distance is negative inside its shape.
/// </summary>
internal static class Fields
{
    /// <summary>From 0 to 1, always the same for the same cell.</summary>
    public static float Hash(int x, int z, int seed)
    {
        var bits = (uint)(x * 374761393 + z * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65536f;
    }

    /// <summary>Rolls smoothly between −1 and 1, in features of about that size.</summary>
    public static float Noise(Vector2 point, float size, int seed)
    {
        // Sheared, so that the cells' edges do not line up with the screen's.
        var (u, v) = ((point.X * 0.8f + point.Y * 0.6f) / size, (point.Y * 0.8f - point.X * 0.6f) / size);
        var (x, z) = (Calc.FloorToInt(u), Calc.FloorToInt(v));
        var across = Calc.SmoothStep(u - x);
        var near = float.Lerp(Hash(x, z, seed), Hash(x + 1, z, seed), across);
        var far = float.Lerp(Hash(x, z + 1, seed), Hash(x + 1, z + 1, seed), across);
        return float.Lerp(near, far, Calc.SmoothStep(v - z)) * 2 - 1;
    }

    public static float Oval(Vector2 point, Vector2 center, float radiusX, float radiusZ) =>
        (((point - center) / new Vector2(radiusX, radiusZ)).Length() - 1) * MathF.Min(radiusX, radiusZ);

    public static float Trail(Vector2 point, Vector2 from, Vector2 to, float halfWidth)
    {
        var along = Calc.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
        return Vector2.Distance(point, Vector2.Lerp(from, to, along)) - halfWidth;
    }

    /// <summary>Both shapes as one, with the corners between them rounded.</summary>
    public static float Join(float a, float b)
    {
        const float Rounding = 2;
        var overlap = MathF.Max(Rounding - MathF.Abs(a - b), 0) / Rounding;
        return MathF.Min(a, b) - overlap * overlap * Rounding / 4;
    }

    public static Vector3 OnGround(this Vector2 point) => new(point.X, 0, point.Y);

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
