namespace Tarvix.Game;

/// <summary>Turning about the vertical axis, in degrees. Pitch and roll are kept.</summary>
public static class Heading
{
    public static float Yaw(this SceneObject turning) => YawOf(turning.Forward);

    public static void SetYaw(this SceneObject turning, float yaw) => Turn(turning, yaw - turning.Yaw());

    /// <summary>Takes the shorter way, and returns how far is left to turn.</summary>
    public static float TurnToYaw(this SceneObject turning, float yaw, float maxDegrees)
    {
        var difference = MathF.IEEERemainder(yaw - turning.Yaw(), 360);
        var step = Calc.Clamp(difference, -maxDegrees, maxDegrees);
        Turn(turning, step);
        return MathF.Abs(difference - step);
    }

    /// <summary>A point straight above or below changes nothing.</summary>
    public static void TurnToward(this SceneObject turning, Vector3 point, float maxDegrees)
    {
        var direction = (point - turning.Position).Flat();
        if (direction.LengthSquared() > 0.0001f)
            turning.TurnToYaw(YawOf(direction), maxDegrees);
    }

    private static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    private static void Turn(SceneObject turning, float degrees) =>
        turning.Rotation = Quaternion.Normalize(Rotations.Euler(0, degrees, 0) * turning.Rotation);
}
