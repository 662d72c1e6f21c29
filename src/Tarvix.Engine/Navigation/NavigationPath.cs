namespace Tarvix.Engine;

/// <summary>A way over the ground, as the points along it.</summary>
public class NavigationPath
{
    public List<Vector3> Points { get; } = [];

    public bool IsDone { get; internal set; }

    public bool Failed { get; private set; }

    public void Fail() => (IsDone, Failed) = (true, true);
}

/// <summary>A way asked for from one point to another.</summary>
public sealed class PointToPointPath(Vector3 start, Vector3 end) : NavigationPath
{
    public Vector3 Start { get; } = start;

    public Vector3 End { get; } = end;
}
