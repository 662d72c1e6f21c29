/*
 * Joins the points of a batch of paths into one line, thins it and gives it to the spline. Setup
 * only stores the two buildings and activates the object; whoever requests the paths fills the
 * paths array and the count. Each result then comes in through OnPathComplete, and the last one,
 * or a failed one, leads to Completed.
 */
namespace Tarvix.Game.Legacy;

/// <summary>A road drawn along a batch of paths, which whoever places it has to request.</summary>
public sealed class Road : SceneComponent
{
    private const int NoBatch = -1;

    public Building? exitBuilding;
    public Building? enterBuilding;
    public Vector3[] waypoints = [];
    public PointToPointPath[] paths = [];
    /// <summary>
    /// Counting has to start from 0 for a batch: from NoBatch, two results would only reach 1 and
    /// never match a length of 2.
    /// </summary>
    public int completedPaths = NoBatch;
    public List<Vector3> roadPoints = [];

    private readonly List<Vector3> _vectorPath = [];
    private readonly List<Vector3> _roadPoints = [];
    private SplineShape _splineShape = null!;
    private PathRequester _pathRequester = null!;
    private bool _setupRunning;

    /// <summary>Whether a set-up was asked for while another ran.</summary>
    public bool _rerunSetup { get; private set; }

    /// <summary>
    /// A null argument keeps the building already held, which lets Completed call this without
    /// naming new ends.
    /// </summary>
    public void Setup(Building? exit, Building? enter)
    {
        if (_setupRunning)
        {
            _rerunSetup = true;
            return;
        }
        (_setupRunning, exitBuilding, enterBuilding) = (true, exit ?? exitBuilding, enter ?? enterBuilding);
        Owner.SetActive(true);
    }

    public void OnPathComplete(NavigationPath path)
    {
        if (path.Failed)
        {
            // One failure fails the whole batch. The count is then short of the length, so
            // Completed adds none of its points.
            foreach (var other in paths)
                other.Fail();
            Completed();
            return;
        }
        if (path is not PointToPointPath)
            throw new ArgumentException($"Only a {nameof(PointToPointPath)} may be returned to a road.", nameof(path));

        _pathRequester.Smoother = Owner.Get<PathSmoother>() ?? Owner.Add<PathSmoother>();
        _pathRequester.PostProcess(path);
        if (++completedPaths == paths.Length)
            Completed();
    }

    public void Completed()
    {
        if (completedPaths == paths.Length)
        {
            foreach (var point in paths.SelectMany(path => path.Points))
            {
                // Skips a point within 0.00001 of the last one, compared as squares, such as the
                // point where one path ends and the next begins.
                if (_vectorPath is not [.., var last] || Vector3.DistanceSquared(last, point) >= 1e-10f)
                    _vectorPath.Add(point);
            }
        }
        completedPaths = NoBatch;

        // Keeps the first two points, the last two and every third: of ten points, those at 0, 1,
        // 3, 6, 8 and 9. Both ends of the road thus keep their place and direction.
        List<Vector3> kept = [.. _vectorPath.Where((_, i) => i <= 1 || i % 3 == 0 || i >= _vectorPath.Count - 2)];
        _splineShape.SetPoints(kept);
        _roadPoints.AddRange(kept);
        roadPoints = _roadPoints;
        _setupRunning = _rerunSetup = false;
        Setup(null, null);
    }

    protected override void OnCreated() =>
        (_splineShape, _pathRequester) = (Owner.Require<SplineShape>(), Owner.Require<PathRequester>());
}
