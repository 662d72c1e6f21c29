/*
 * Plays HeaviestFight with and without drawing, and the camera's glide by itself, and prints each
 * cost against its budget. The fight loops call Replenish before the frame and outside the timing,
 * so topping up the crowd is not measured. Headless and MeasureDrawn reduce their times with
 * Typical, while the glide reports its median and worst frame.
 */
using System.Diagnostics;
using Tarvix.Game;

namespace Tarvix.Bench;

/// <summary>What a frame of the heaviest fight costs.</summary>
/// <remarks>A time is the mean frame of the median second: work that recurs counts, a hiccup of the machine does not.</remarks>
internal static class Frames
{
    private const int Enemies = 100, FramesPerSecond = 60;

    public static void MeasureHeadless()
    {
        var (milliseconds, bytes) = Headless(Enemies);
        Report.Line("Headless frame", milliseconds, 1, "ms");
        Report.Line("Headless frame, allocated", bytes / 1024, 4, "KB");
        // Near 4 means that the cost grows in step with the crowd; the budget of 5 leaves little
        // room for work that grows with its square, which would tend towards 16.
        Report.Line("Headless frame, four times the enemies", Headless(4 * Enemies).Milliseconds / milliseconds, 5, "x");
    }

    public static void MeasureDrawn()
    {
        const int Seconds = 9;
        using var display = new Display();
        using var fight = new HeaviestFight(Enemies);
        List<double> whole = [], again = [];
        for (var frame = 0; frame < Seconds * FramesPerSecond; frame++)
        {
            fight.Replenish();
            whole.Add(Report.Milliseconds(() => display.WholeFrame(fight.Game)));
            // Must follow WholeFrame, whose list it draws once more. The ratio of the two thus
            // shows what the game's step and the collecting add, and 1.25 allows them a quarter of
            // the drawing.
            again.Add(Report.Milliseconds(display.DrawAgain));
        }
        Report.Line("Whole frame at 1280 x 720", Typical(whole), 33, "ms");
        Report.Line("Whole frame against drawing its list again", Typical(whole) / Typical(again), 1.25, "x");
        Report.Line("Memory at its peak, in the heaviest fight", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, 400, "MB");
    }

    /// <summary>The frames of the glides between the town's view and the fight's, whose lenses differ, on the largest town.</summary>
    public static void MeasureGlide()
    {
        const int Glides = 8, SteadyFrames = 30;
        using var display = new Display();
        using var game = GameHarness.Start(Towns.Largest());
        game.DismissNotices();
        for (var frame = 0; frame < SteadyFrames; frame++)
            display.WholeFrame(game);
        // Rounded up so that the glide's last part is included: 0.51 s gives 30.6, so 31 frames.
        var glideFrames = (int)MathF.Ceiling(Camera.Main!.Owner.Require<CameraRig>().BlendSeconds * FramesPerSecond);
        List<double> glide = [];
        for (var round = 0; round < Glides; round++)
        {
            GameManager.Instance.ToggleCamera();
            for (var frame = 0; frame < glideFrames; frame++)
                glide.Add(Report.Milliseconds(() => display.WholeFrame(game)));
            for (var frame = 0; frame < SteadyFrames; frame++)
                display.WholeFrame(game);
        }
        Report.Line("Frame of a glide between town and fight, median", glide.Order().ElementAt(glide.Count / 2), 33, "ms");
        Report.Line("Frame of a glide between town and fight, worst", glide.Max(), 33, "ms");
    }

    private static (double Milliseconds, double Bytes) Headless(int enemies)
    {
        const int Seconds = 60;
        using var fight = new HeaviestFight(enemies);
        List<double> times = [];
        // Made once, outside the loop, because a lambda written at the call would allocate between
        // the two readings and be counted as the frame's.
        Action runFrame = () => fight.Game.Frame();
        long bytes = 0;
        for (var frame = 0; frame < Seconds * FramesPerSecond; frame++)
        {
            fight.Replenish();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var time = Report.Milliseconds(runFrame);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(time);
        }
        return (Typical(times), (double)bytes / times.Count);
    }

    private static double Typical(List<double> frames)
    {
        // At 60 frames a chunk, 540 frames give nine averages, of which the fifth smallest is
        // taken; averages of 5.0, 5.2 and 9.0 ms would give 5.2.
        var seconds = frames.Chunk(FramesPerSecond).Select(second => second.Average()).Order().ToList();
        return seconds[seconds.Count / 2];
    }
}
