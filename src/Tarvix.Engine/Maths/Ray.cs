namespace Tarvix.Engine;

/// <summary>A half-line; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at that height; false when it runs along it or away from it.</summary>
    public bool HitsGround(out Vector3 point, float height = 0)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        var hits = float.IsFinite(distance) && distance > 0;
        point = hits ? PointAt(distance) with { Y = height } : default;
        return hits;
    }
}
