namespace Tarvix.Engine;

/// <summary>Resumes the running routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    public ActiveSet<TimedRoutine> Running { get; } = new();

    public TimedRoutine Start(IEnumerable<Wait> steps, SceneComponent? owner)
    {
        var routine = new TimedRoutine(this, steps, owner);
        if (owner is null || (owner.Exists() && owner.Owner.ActiveInHierarchy))
            routine.Begin();
        else
            Log.Error($"{owner} cannot start a routine while its object is inactive.");
        return routine;
    }

    public void Resume()
    {
        foreach (var routine in Running)
            routine.Resume();
    }
}
