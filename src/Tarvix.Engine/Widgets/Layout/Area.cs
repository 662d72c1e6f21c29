namespace Tarvix.Engine;

/// <summary>An upright rectangle between its least and its greatest corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Area other) => Intersect(other).Size is { X: > 0, Y: > 0 };

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Inflate(Vector2 by) => new(Min - by, Max + by);

    /// <summary>The smallest area that holds this one after the transform.</summary>
    public Area Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y) / 2;
        return new Area(center - reach, center + reach);
    }
}
