namespace Tarvix.Engine;

internal static class Polygon
{
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var corners = outline.ToArray();
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
            area += Side(default, corners[i], corners[(i + 1) % corners.Length]);
        if (area < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] corners)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return TriangleAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) TriangleAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (previous, tip, next) = TriangleAt(i);
            var (a, b, c) = (corners[previous], corners[tip], corners[next]);
            return Side(a, b, c) > 0 && !left.Select(other => corners[other])
                .Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }
    }

    // Positive when the point lies to the left of the line from a to b.
    private static float Side(Vector2 a, Vector2 b, Vector2 point) =>
        (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
}
