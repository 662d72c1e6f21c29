namespace Tarvix.Game.Legacy;

/// <summary>Lays an upright ring of checkpoints about the town's centre, ten times round, and draws it.</summary>
public sealed class DutyCheckpointsManager : SceneComponent
{
    private const float Clearance = 5, Stretch = 1.4f;

    public static DutyCheckpointsManager Instance = null!;

    public List<Vector3> checkpoints = [];
    public LineRenderer lineRenderer = null!;

    public void GenerateCheckpoints()
    {
        checkpoints.Clear();
        var centre = BuildingManager.Instance.FindCenterOfBuildings();
        var radius = Vector3.Distance(centre, BuildingManager.Instance.FindTheFarthestBuildingPosition()) + Clearance;
        for (var degrees = 3600; degrees >= 0; degrees -= 10)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            checkpoints.Add(centre + new Vector3(cos * Stretch, sin, 0) * radius);
        }
        lineRenderer.Points = [.. checkpoints];
    }

    /// <summary>The ring is still, so there is nothing to stop.</summary>
    public void Stop() { }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);
}
