namespace Tarvix.Engine;

/// <summary>Walks its object over the ground to a destination, at full speed from the first step to the last.</summary>
/// <remarks>Heights are ignored and the object keeps its own. Deactivation forgets the destination.</remarks>
public sealed class MovementAgent : SceneComponent
{
    // The agent stops this far inside its end distance, so a range check at that same distance passes despite rounding.
    private const float Margin = 0.005f;
    private const float Tolerance = 0.0001f;

    private readonly List<Vector3> _path = [];
    private int _next;
    private Vector3? _destination;
    private Vector3 _lastPosition;
    private Vector3 _velocity;
    private WalkGrid? _searchedGrid;
    private int _searchedCell;

    /// <summary>Units a second.</summary>
    public float MaxSpeed { get; set; } = 3;

    /// <summary>The movement switch. While it is off paths are still found, but not walked.</summary>
    public bool MovementEnabled { get; set; } = true;

    /// <summary>How near to the end of its path the agent stops.</summary>
    public float EndReachedDistance { get; set; } = 0.2f;

    /// <summary>Degrees a second at which it turns to face its way while it moves; 0 leaves the rotation alone.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The object's own position until one is given. Setting the same point again costs nothing.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Owner.Position;
        set
        {
            PathPending |= value != _destination;
            _destination = value;
        }
    }

    /// <summary>True from a new destination until the search, which is this frame's movement at the latest.</summary>
    public bool PathPending { get; private set; }

    public bool HasPath => _path.Count > 0;

    /// <summary>Whether it stands at the end of the path to its present destination, or as near as it can get.</summary>
    public bool ReachedEndOfPath =>
        HasPath && !PathPending && OnLastLeg
        && Vector3.Distance(Owner.Position.Flat(), _path[^1]) <= MathF.Max(EndReachedDistance, Tolerance);

    /// <summary>The corner of the path that it is heading for.</summary>
    public Vector3 SteeringTarget => HasPath ? _path[_next] with { Y = Owner.Position.Y } : Owner.Position;

    public Vector3 Velocity => MovementEnabled ? _velocity : Vector3.Zero;

    private bool OnLastLeg => _next == _path.Count - 1;

    /// <summary>Brings the path up to date now instead of in this frame's movement.</summary>
    public void SearchPath()
    {
        var graph = NavigationGraph.Active;
        var position = Owner.Position;
        var outdated = !HasPath || position != _lastPosition || graph?.Grid != _searchedGrid;
        if (_destination is not { } destination || !(outdated || PathPending))
            return;
        (PathPending, _lastPosition, _searchedGrid) = (false, position, graph?.Grid);

        if (graph is null)
        {
            _path.Clear();
            _path.Add(destination.Flat());
            _next = 0;
        }
        else if (outdated || !TryShiftEnd(graph.Grid, destination))
        {
            graph.Finder.Find(position, destination, _path);
            graph.Finder.Straighten(_path);
            (_next, _searchedCell) = (1, graph.Grid.CellAt(destination));
        }
    }

    /// <summary>Puts the object there and drops its path; the destination stays.</summary>
    public void Teleport(Vector3 position)
    {
        Owner.Position = position;
        DropPath();
    }

    internal void Advance(float seconds)
    {
        SearchPath();
        _velocity = Vector3.Zero;
        if (!MovementEnabled || !HasPath || seconds <= 0 || ReachedEndOfPath)
            return;

        var from = Owner.Position;
        var step = Walk(from.Flat(), MathF.Max(MaxSpeed, 0) * seconds) - from.Flat();
        Owner.Position = from + step;
        _lastPosition = Owner.Position;
        if (!ReachedEndOfPath)
            _velocity = step / seconds;
        if (TurnSpeed > 0 && step.Normalized() != Vector3.Zero)
            Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, Rotations.Look(step), TurnSpeed * seconds);
    }

    protected override void OnActivated() => NavigationSystem.Current.Agents.Add(this);

    protected override void OnDeactivated()
    {
        NavigationSystem.Current.Agents.Remove(this);
        _destination = null;
        DropPath();
    }

    private void DropPath()
    {
        _path.Clear();
        (_velocity, PathPending) = (Vector3.Zero, _destination is not null);
    }

    /// <summary>A destination that creeps within one cell needs no new search around obstacles.</summary>
    private bool TryShiftEnd(WalkGrid grid, Vector3 destination)
    {
        if (grid.CellAt(destination) != _searchedCell)
            return false;
        var end = grid.NearestPointOn(grid.CellAt(_path[^1]), destination);
        if (!grid.IsClear(OnLastLeg ? Owner.Position : _path[^2], end))
            return false;
        _path[^1] = end;
        return true;
    }

    private Vector3 Walk(Vector3 position, float distance)
    {
        for (; !OnLastLeg; _next++)
        {
            var leg = Vector3.Distance(position, _path[_next]);
            if (leg > distance)
                return Calc.MoveTowards(position, _path[_next], distance);
            (position, distance) = (_path[_next], distance - leg);
        }
        var left = Vector3.Distance(position, _path[^1]) - MathF.Max(EndReachedDistance - Margin, 0);
        return Calc.MoveTowards(position, _path[^1], Calc.Clamp(left, 0, distance));
    }
}
