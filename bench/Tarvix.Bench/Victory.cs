using Tarvix.Game;

namespace Tarvix.Bench;

/// <summary>Whole frames while the victory screen stands open over the town, with five heroes' figures in it.</summary>
internal static class Victory
{
    public static void Measure()
    {
        const int Seconds = 4;
        using var display = new Display();
        using var game = GameHarness.Start(Towns.Largest());
        game.DismissNotices();
        game.StartWave();
        game.FightToTheEnd();
        // The screen's opening and the heroes' experience have counted up by then.
        for (var frame = 0; frame < 6 * game.FramesPerSecond; frame++)
            display.WholeFrame(game);
        if (!PopupManager.Instance.battleFinishPopup.IsOpen)
            throw new InvalidOperationException("The victory screen is not open.");
        List<double> frames = [];
        for (var frame = 0; frame < Seconds * game.FramesPerSecond; frame++)
            frames.Add(Report.Milliseconds(() => display.WholeFrame(game)));
        Report.Line("Open victory screen, drawn frame, median", Crowds.Percentile(frames, 0.5), 33, "ms");
        Report.Line("Open victory screen, drawn frame, 95th percentile", Crowds.Percentile(frames, 0.95), 33, "ms");
    }
}
