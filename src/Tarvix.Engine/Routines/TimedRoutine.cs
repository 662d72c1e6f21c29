namespace Tarvix.Engine;

/// <summary>A running sequence of steps with waits between them; it stops with its owner's object.</summary>
public sealed class TimedRoutine
{
    private readonly RoutineRunner _runner;
    private readonly IEnumerator<Wait> _steps;
    private readonly SceneComponent? _owner;
    private Wait _wait;
    private long _lastStepFrame;

    internal TimedRoutine(RoutineRunner runner, IEnumerable<Wait> steps, SceneComponent? owner) =>
        (_runner, _steps, _owner) = (runner, steps.GetEnumerator(), owner);

    public bool IsRunning { get; private set; }

    /// <summary>No further step runs. A step that is under way runs on to its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        _runner.Running.Remove(this);
        _owner?.Routines?.Remove(this);
    }

    internal void Begin()
    {
        IsRunning = true;
        _runner.Running.Add(this);
        if (_owner is not null)
            (_owner.Routines ??= []).Add(this);
        Step();
    }

    internal void Resume()
    {
        if (_lastStepFrame != GameTime.FrameCount)
            Step();
    }

    private void Step()
    {
        try
        {
            if (!_wait.IsOver)
                return;
            _lastStepFrame = GameTime.FrameCount;
            if (_steps.MoveNext())
                _wait = _steps.Current.Begin();
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error($"A routine of {_owner} failed.", error);
        }
    }
}
