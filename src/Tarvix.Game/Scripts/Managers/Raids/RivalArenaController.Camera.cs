namespace Tarvix.Game;

public sealed partial class RivalArenaController
{
    private const float ArenaCameraStartX = 132;
    private const float FallbackArenaOrthographicSize = 15;
    private const float InitialContentViewMargin = 2;

    public Vector3 CameraPosition => new(GetInitialCameraX(), 20, -28);

    public float CameraPanMinX => MathF.Min(100, GetInitialCameraX());

    public float CameraPanMaxX => 170;

    /// <summary>Midway between the two front lines, once both stand.</summary>
    public float GetInitialCameraX() => _playerSpawnPositions.Count > 0 && _rivalSpawnPositions.Count > 0
        ? (_rivalSpawnPositions.Min(spot => spot.X) + RightmostPlayerX) / 2
        : _playerFormationCenterX + ArenaCameraStartX - PlayerPreferredLineX;

    /// <summary>A view that holds both the hero and the town's edge, or comes as close to that as it can.</summary>
    public Vector3 GetTutorialCameraFocusPosition(Vector3 heroPosition)
    {
        var halfWidth = (Camera.Main?.OrthographicSize ?? FallbackArenaOrthographicSize) * Camera.Aspect;
        var least = TownMinX - halfWidth + InitialContentViewMargin;
        var most = heroPosition.X + halfWidth - InitialContentViewMargin;
        return heroPosition with { X = least <= most ? Calc.Clamp(GetInitialCameraX(), least, most) : (least + most) / 2 };
    }
}
