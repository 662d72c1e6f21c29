using System.Runtime.CompilerServices;

namespace Tarvix.Game;

/// <summary>Something that works on a timer of its own while the player is away.</summary>
public interface IIdleProducer
{
    /// <summary>Infinite when nothing is to come.</summary>
    float TimeUntilDue { get; }

    void AdvanceTime(float deltaTime);

    /// <summary>Does one piece of work if one is due.</summary>
    bool TryProcess();
}

/// <summary>Runs producers through an absence by jumping from one due event to the next. They act in the order given.</summary>
/// <remarks>
/// Eight hours are some hundred thousand events, all in the first call, long before the runtime would optimise the code
/// that each event runs on its own: that code, here and in the town, is compiled optimised from the start.
/// </remarks>
public sealed class IdleTimeline
{
    private const float MinSimulationStep = 0.0001f;
    private const int MostPasses = 200_000;
    private const int MostSweeps = 10_000;

    /// <summary>A double, because a float loses short steps once hours have passed.</summary>
    public double ElapsedSeconds { get; private set; }

    /// <summary>The work is bounded: time that is left after the last allowed pass is dropped.</summary>
    /// <param name="settled">Asked before each pass; once it holds, nothing that is left to come matters to the caller.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run(ReadOnlySpan<IIdleProducer> producers, float seconds, Func<bool>? settled = null)
    {
        for (var passes = 0; passes < MostPasses && seconds - ElapsedSeconds > MinSimulationStep; passes++)
        {
            if (settled?.Invoke() == true)
                return;
            if (!ProcessDueEvents(producers))
                continue;
            var step = GetNextEventTime(producers, (float)(seconds - ElapsedSeconds));
            foreach (var producer in producers)
                producer.AdvanceTime(step);
            ElapsedSeconds += step;
        }
        ProcessDueEvents(producers);
    }

    // One pass; true when it leaves nothing due.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool ProcessDueEvents(ReadOnlySpan<IIdleProducer> producers)
    {
        for (var sweep = 0; sweep < MostSweeps; sweep++)
        {
            var processed = false;
            foreach (var producer in producers)
                processed |= producer.TryProcess();
            if (!processed)
                return true;
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float GetNextEventTime(ReadOnlySpan<IIdleProducer> producers, float maxRemainingTime)
    {
        var next = maxRemainingTime;
        foreach (var producer in producers)
        {
            if (producer.TimeUntilDue is > 0 and var time && time < next)
                next = time;
        }
        return MathF.Max(next, MinSimulationStep);
    }
}
