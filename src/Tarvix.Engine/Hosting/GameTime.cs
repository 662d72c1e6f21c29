namespace Tarvix.Engine;

/// <summary>The running game's clocks, in seconds. All but the dates stand still within a frame.</summary>
public static class GameTime
{
    /// <summary>A longer frame counts as this long, so a stall does not throw the game forward.</summary>
    public const float LongestFrame = 1f / 3;

    private static TimeProvider _clock = TimeProvider.System;
    private static long _start;
    private static long _lastFrame;

    /// <summary>Game seconds per real second.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The time that this frame covers, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Real time since the start, pauses included.</summary>
    public static float RealNow => (float)PreciseRealNow;

    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => _clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(_clock.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static double PreciseNow { get; private set; }

    internal static double PreciseRealNow { get; private set; }

    /// <summary>Leaves the time since the last frame out of the next one. Real time catches up at once.</summary>
    public static void SkipElapsed() => CatchUp(_clock.GetTimestamp());

    internal static void Restart(TimeProvider clock)
    {
        _clock = clock;
        _start = _lastFrame = clock.GetTimestamp();
        (Scale, Delta, RealDelta, PreciseNow, PreciseRealNow, FrameCount) = (1, 0, 0, 0, 0, 0);
    }

    internal static void Advance(bool gameRuns)
    {
        var now = _clock.GetTimestamp();
        RealDelta = Math.Clamp((float)_clock.GetElapsedTime(_lastFrame, now).TotalSeconds, 0, LongestFrame);
        Delta = gameRuns ? RealDelta * Scale : 0;
        PreciseNow += Delta;
        FrameCount++;
        CatchUp(now);
    }

    private static void CatchUp(long now)
    {
        PreciseRealNow = Math.Max(PreciseRealNow, _clock.GetElapsedTime(_start, now).TotalSeconds);
        _lastFrame = now;
    }
}
