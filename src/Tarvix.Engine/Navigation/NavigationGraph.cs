namespace Tarvix.Engine;

/// <summary>The scene's walkable ground, as a grid of square cells. Without one, agents walk straight.</summary>
public sealed class NavigationGraph : SceneComponent
{
    private WalkGrid? _grid;
    private PathFinder? _finder;

    public static NavigationGraph? Active => NavigationSystem.Current.Graph;

    /// <summary>The corner with the least world x and z.</summary>
    public Vector2 Min { get; set; }

    public Vector2 Max { get; set; }

    public float CellSize { get; set; } = 1;

    /// <summary>The ground as last scanned. A scan replaces it, which tells agents that their paths are out of date.</summary>
    internal WalkGrid Grid => _grid ??= Survey();

    internal PathFinder Finder => _finder ??= new PathFinder(Grid);

    /// <summary>Looks again where the active obstacles stand. The first scan happens by itself.</summary>
    public void Scan() => (_grid, _finder) = (Survey(), null);

    /// <summary>The centre of the nearest walkable cell, at height 0, or null when nothing is walkable.</summary>
    public Vector3? NearestWalkable(Vector3 point) => Grid.NearestWalkable(point) is { } cell ? Grid.CentreOf(cell) : null;

    protected override void OnActivated() => NavigationSystem.Current.Graph = this;

    protected override void OnDeactivated()
    {
        if (Active == this)
            NavigationSystem.Current.Graph = null;
    }

    private WalkGrid Survey() =>
        new(Min, Max, CellSize, Host.Current.Scenes.FindAll<NavigationObstacle>()
            .Where(obstacle => obstacle.Enabled).Select(obstacle => obstacle.Footprint));
}
