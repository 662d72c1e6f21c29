namespace Tarvix.Engine;

/// <summary>Finds point-to-point paths for something that does not walk them itself.</summary>
public sealed class PathRequester : SceneComponent
{
    /// <summary>What <see cref="PostProcess"/> applies.</summary>
    public PathSmoother? Smoother { get; set; }

    /// <summary>Searches at once and reports the path, failed when there is no graph or no way.</summary>
    public void Request(PointToPointPath path, Action<NavigationPath> onComplete)
    {
        if (NavigationGraph.Active?.Finder is { } finder && finder.Find(path.Start, path.End, path.Points))
            finder.Straighten(path.Points);
        else
            path.Fail();
        path.IsDone = true;
        onComplete(path);
    }

    public void PostProcess(NavigationPath path) => Smoother?.Apply(path);
}
