namespace Tarvix.Engine;

/// <summary>Rounds a path's corners; its ends stay where they are.</summary>
public sealed class PathSmoother : SceneComponent
{
    private const int Rounds = 2;

    public void Apply(NavigationPath path)
    {
        for (var round = 0; round < Rounds && path.Points.Count > 2; round++)
        {
            Vector3[] corners = [.. path.Points];
            path.Points.RemoveRange(1, corners.Length - 1);
            for (var i = 1; i < corners.Length - 1; i++)
            {
                path.Points.Add(Calc.MoveTowards(corners[i], corners[i - 1], Cut(corners[i], corners[i - 1])));
                path.Points.Add(Calc.MoveTowards(corners[i], corners[i + 1], Cut(corners[i], corners[i + 1])));
            }
            path.Points.Add(corners[^1]);
        }
    }

    // At most a unit, so that a long leg does not swing wide over whatever the path was avoiding.
    private static float Cut(Vector3 corner, Vector3 neighbour) => MathF.Min(Vector3.Distance(corner, neighbour) / 4, 1);
}
