namespace Tarvix.Engine;

/// <summary>What a timed routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Lengths as the routine yields them; moments once the wait has begun.
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (_gameTime, _realTime, _condition) = (gameTime, realTime, condition);

    public static Wait Frame => default;

    internal bool IsOver =>
        GameTime.PreciseNow >= _gameTime && GameTime.PreciseRealNow >= _realTime && (_condition?.Invoke() ?? true);

    /// <summary>Game time: it follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Task operation) => Until(() => operation.IsCompleted);

    public static Wait For(TimedRoutine routine) => Until(() => !routine.IsRunning);

    internal Wait Begin() => new(GameTime.PreciseNow + _gameTime, GameTime.PreciseRealNow + _realTime, _condition);
}
