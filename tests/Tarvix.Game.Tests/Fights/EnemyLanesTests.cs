/*
 * Draws 500 spawn depths for each lane value and checks that they keep within the lane's bounds
 * and come close to both ends.
 */
namespace Tarvix.Game.Tests;

public sealed class EnemyLanesTests
{
    [Theory]
    [InlineData(0, 13, 15)]
    [InlineData(2.5f, 4.25f, 8.25f)]
    [InlineData(3.5f, -13.25f, -9.25f)]
    [InlineData(7, -20, -18)]
    [InlineData(EnemyLanes.Anywhere, -20, 15)]
    public void EnemiesSpreadOverTheirLaneAndStayOnTheField(float laneValue, float nearest, float farthest)
    {
        using var engine = new EngineHarness();

        var depths = Enumerable.Range(0, 500).Select(_ => EnemyLanes.GetSpawnDepth(laneValue)).ToList();

        // For lane 2.5 the smallest draw must fall in 4.25 to 5.25 and the largest in 7.25 to
        // 8.25.
        Assert.InRange(depths.Min(), nearest, nearest + 1);
        Assert.InRange(depths.Max(), farthest - 1, farthest);
    }
}
