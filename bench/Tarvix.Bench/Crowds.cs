using Tarvix.Game;

namespace Tarvix.Bench;

/// <summary>Whole frames, drawn, of the late waves as the configuration has them, and of a fixed crowd of enemies.</summary>
internal static class Crowds
{
    private const int Alive = 257;

    // Every third frame is drawn; the others run unseen, so that a long wave takes a bearable time to measure.
    private const int DrawnEvery = 3;

    public static void MeasureLateWaves()
    {
        foreach (var wave in (int[])[30, 35, 40])
        {
            var frames = Wave(wave);
            Report.Line($"Drawn frame of wave {wave}, median", Percentile(frames, 0.5), 33, "ms");
            Report.Line($"Drawn frame of wave {wave}, 95th percentile", Percentile(frames, 0.95), 33, "ms");
        }
    }

    public static void MeasureCrowd()
    {
        const int Seconds = 9;
        using var display = new Display();
        using var fight = new HeaviestFight(Alive);
        while (EnemyManager.Instance.LiveEnemiesCount < Alive)
        {
            fight.Replenish();
            fight.Game.Frame();
        }

        // A second drawn first, as before a late wave: a new display's first frames belong to the first openings.
        for (var frame = 0; frame < fight.Game.FramesPerSecond; frame++)
        {
            fight.Replenish();
            display.WholeFrame(fight.Game);
        }
        List<double> frames = [];
        for (var frame = 0; frame < Seconds * fight.Game.FramesPerSecond; frame++)
        {
            fight.Replenish();
            frames.Add(Report.Milliseconds(() => display.WholeFrame(fight.Game)));
        }
        Report.Line($"Drawn frame with {Alive} enemies alive, median", Percentile(frames, 0.5), 33, "ms");
        Report.Line($"Drawn frame with {Alive} enemies alive, 95th percentile", Percentile(frames, 0.95), 33, "ms");
    }

    public static double Percentile(List<double> frames, double share) =>
        frames.Order().ElementAt(Math.Min(frames.Count - 1, (int)(share * frames.Count)));

    // The largest town plays the wave from its first frame to its last.
    private static List<double> Wave(int wave)
    {
        using var display = new Display();
        using var game = GameHarness.Start(Towns.Largest().AtWave(wave - 1));
        game.DismissNotices();
        for (var frame = 0; frame < game.FramesPerSecond; frame++)
            display.WholeFrame(game);
        game.StartWave();
        List<double> frames = [];
        for (var frame = 0; game.IsFighting && frame < 600 * game.FramesPerSecond; frame++)
        {
            if (frame % DrawnEvery == 0)
                frames.Add(Report.Milliseconds(() => display.WholeFrame(game)));
            else
                game.Frame();
        }
        return frames;
    }
}
