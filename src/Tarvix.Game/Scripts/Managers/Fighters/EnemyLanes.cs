namespace Tarvix.Game;

/// <summary>The five lanes that enemies come down. A depth is a world z; lane 1 is the farthest.</summary>
public static class EnemyLanes
{
    /// <summary>The lane value that stands for any depth at all.</summary>
    public const float Anywhere = -1;
    public const int EnemySpawnLaneCount = 5;

    private const float EnemySpawnTopPosition = 15;
    private const float EnemySpawnBottomPosition = -20;
    private const float EnemySpawnLaneJitter = 2;

    public static float GetLaneDepth(int lane) =>
        Calc.Lerp(EnemySpawnTopPosition, EnemySpawnBottomPosition, (lane - 1f) / (EnemySpawnLaneCount - 1));

    public static float GetRandomSpawnDepth() => GameRandom.Range(EnemySpawnBottomPosition, EnemySpawnTopPosition);

    public static float GetRandomSpawnPosition(List<float> laneValues) =>
        laneValues.Count == 0 ? Anywhere : laneValues[GameRandom.Range(0, laneValues.Count)];

    public static float GetSpawnDepth(float laneValue)
    {
        if (laneValue < 0)
            return GetRandomSpawnDepth();
        var depth = GetLaneDepth(Calc.RoundToInt(laneValue)) + GameRandom.Range(-EnemySpawnLaneJitter, EnemySpawnLaneJitter);
        return Calc.Clamp(depth, EnemySpawnBottomPosition, EnemySpawnTopPosition);
    }
}
