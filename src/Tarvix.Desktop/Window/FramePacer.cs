namespace Tarvix.Desktop;

/// <summary>Spaces frames evenly. Oversleeping is made up for in the next frame; a slow frame is not.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _due;

    /// <summary>Called once at the end of each frame: how long to sleep before the next.</summary>
    public TimeSpan TimeToNextFrame(float framesPerSecond)
    {
        var now = clock.GetElapsedTime(_start);
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_due < now)
            _due = now;
        return _due - now;
    }
}
