/*
 * Drives a walking agent over a navigation graph in simulated time and checks where and when it
 * arrives. Every test starts with open ground from (-20, -10) to (20, 10) and an agent of speed 5
 * standing at (-10, 0). Tests set a destination, let the harness run frames and then read the
 * agent's state. Those that need an obstacle call Wall, which also rescans the graph.
 */
namespace Tarvix.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly EngineHarness _engine = new();
    private readonly NavigationGraph _graph;
    private readonly MovementAgent _agent;

    public NavigationTests()
    {
        _graph = new SceneObject("Ground").Spawn().Add(new NavigationGraph { Min = new(-20, -10), Max = new(20, 10) });
        _agent = new SceneObject("Walker") { LocalPosition = At(-10, 0) }.Spawn().Add(new MovementAgent { MaxSpeed = 5 });
    }

    private Vector3 Position => _agent.Owner.Position;

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(10, 0.05f)]
    [InlineData(144, 0)]
    [InlineData(60, 3)]
    public void WalksStraightAndStopsDeadJustWithinItsEndDistance(int framesPerSecond, float endDistance)
    {
        (_engine.FramesPerSecond, _agent.EndReachedDistance, _agent.Destination) = (framesPerSecond, endDistance, At(2, 5));
        // The way from (-10, 0) to (2, 5) is 12 by 5, so 13 long. At speed 5 that takes 2.6
        // seconds, or 2 when stopping 3 short. The tolerance is just over one frame at 10 frames
        // per second.
        Assert.Equal((13 - endDistance) / 5, _engine.RunUntil(() => _agent.ReachedEndOfPath), 0.11);
        Assert.InRange(Vector3.Distance(Position, At(2, 5)), endDistance - 0.01f, endDistance + 0.0001f);
        Assert.Equal(Vector3.Zero, _agent.Velocity);
        Assert.Equal(1, Vector3.Dot(_agent.Owner.Forward, At(12, 5) / 13), 0.001f);

        // Setting the same goal again keeps the arrival, while a shift of 0.01 clears it at once,
        // even when the end distance is 3.
        _agent.Destination = At(2, 5);
        Assert.True(_agent.ReachedEndOfPath);
        _agent.Destination = At(2, 5.01f);
        Assert.False(_agent.ReachedEndOfPath);
    }

    [Fact]
    public void TheSwitchHoldsItAndATeleportOrReuseKeepsNothingStale()
    {
        (_agent.MovementEnabled, _agent.Destination) = (false, At(0, 0));
        _engine.Run(1);
        // A disabled agent still gets its path; it just doesn't walk it.
        Assert.Equal((At(-10, 0), true, false), (Position, _agent.HasPath, _agent.PathPending));

        _agent.MovementEnabled = true;
        _engine.RunUntil(() => _agent.ReachedEndOfPath);
        _agent.Teleport(At(9, 0));
        Assert.False(_agent.ReachedEndOfPath);
        _engine.Run(1);
        // The goal is still (0, 0), so one second at speed 5 leads from 9 back to 4.
        Assert.Equal(4, Position.X, 0.01f);

        _agent.Owner.SetActive(false);
        _agent.Owner.SetActive(true);
        _engine.Run(1);
        // Switching the owner off and on drops the goal. Otherwise the agent would have walked on
        // from 4 to 0.
        Assert.Equal(4, Position.X, 0.01f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void FollowsAMovingGoalAroundAWallFoundByARescan(int framesPerSecond)
    {
        _engine.FramesPerSecond = framesPerSecond;
        _agent.Destination = At(10, 0);
        // This frame lets the agent set out before the wall exists, so its first path leads
        // straight through.
        _engine.Frame();
        Wall(depth: 12);
        var seconds = _engine.RunUntil(() =>
        {
            Assert.False(MathF.Abs(Position.X) < 0.99f && MathF.Abs(Position.Z) < 5.99f, $"In the wall at {Position}");
            // The condition also does the work of each check: it moves the goal along z and asks
            // for a new path.
            _agent.Destination = At(10, GameTime.Now / 3);
            _agent.SearchPath();
            return _agent.ReachedEndOfPath;
        });
        // A straight walk of 20 would take 4 seconds. Rounding a corner of the wall at z = 6 makes
        // it about 23, or 4.6 seconds.
        Assert.InRange(seconds, 4.3, 5.2);
        Assert.Equal(10, Position.X, 0.2f);
    }

    [Theory]
    [InlineData(10, 0, -1, 0)]
    [InlineData(-0.2f, 3.3f, -1, 3.3f)]
    [InlineData(-50, 4.5f, -20, 4.5f)]
    public void AGoalOutOfReachEndsThePathAsNearAsOneCanGet(float x, float z, float endX, float endZ)
    {
        // A depth of 30 reaches past both edges of the graph and cuts it in two. The three goals
        // lie beyond the wall, inside it and off the graph, so the agent ends at the wall's near
        // face at x = -1 or at the graph's edge at x = -20.
        Wall(depth: 30);
        _agent.Destination = At(x, z);
        _engine.RunUntil(() => _agent.ReachedEndOfPath);
        Assert.InRange(Vector3.Distance(Position, At(endX, endZ)), 0, 0.25f);
    }

    [Fact]
    public void RequestedPathsAreSmoothedOrFailAndNearestWalkableLeavesTheWall()
    {
        var requester = _agent.Owner.Add(new PathRequester { Smoother = new PathSmoother() });
        var (around, blocked) = (new PointToPointPath(At(-9, 0), At(9, 0)), new PointToPointPath(At(-9, 0), At(9, 0)));
        Wall(depth: 12);
        requester.Request(around, requester.PostProcess);
        Wall(depth: 30);
        requester.Request(blocked, _ => { });

        // Both results are read without running a frame, so a request has to be answered before it
        // returns. The first was answered while there was still a way round the shorter wall.
        Assert.Equal((false, true), (around.Failed, blocked.Failed));
        Assert.Equal((At(-9, 0), At(9, 0)), (around.Points[0], around.Points[^1]));
        Assert.Contains(around.Points, point => MathF.Abs(point.Z) > 6);
        // The wall reaches to x = 1, and from 0.3 the right side is the nearer way out.
        Assert.Equal(At(1.5f, 2.5f), _graph.NearestWalkable(At(0.3f, 2.4f)));
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// Walls stand at the origin, 2 wide, and add up when called twice. The scan must come after
    /// the spawn for the graph to take in the new obstacle.
    /// </summary>
    private void Wall(float depth)
    {
        new SceneObject("Wall").Spawn().Add(new NavigationObstacle { Size = new(2, depth) });
        _graph.Scan();
    }
}
