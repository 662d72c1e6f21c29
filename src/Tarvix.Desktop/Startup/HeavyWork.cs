namespace Tarvix.Desktop;

/// <summary>Work on other cores that needs tens of megabytes takes turns, so that their needs never add up.</summary>
internal static class HeavyWork
{
    private static readonly Lock Turn = new();

    /// <summary>Runs the work once no other heavy work runs, and then has its leftovers collected.</summary>
    /// <remarks>Building leaves more garbage than minutes of play do, and play alone would take minutes to collect it.</remarks>
    public static void Run(Action work)
    {
        lock (Turn)
        {
            work();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
