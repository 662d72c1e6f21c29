using Tarvix.Game;

namespace Tarvix.Bench;

/// <summary>
/// The slowest frame, without drawing, of a wave in which blows burst among a crowd: the largest town, whose Giants and
/// Mages strike all about their target, against the shipped wave that sends the most enemies.
/// </summary>
/// <remarks>
/// The wave is played alike each time, frame for frame. Each frame counts at its quickest of a few plays: work of the
/// game's recurs in every play, a hiccup of the machine does not.
/// </remarks>
internal static class SplashWave
{
    private const int Plays = 3, LongestWaveSeconds = 900;

    public static void Measure()
    {
        var wave = Crowdest();
        // A play before makes the figure a frame of the game, not of the compiler.
        Play(wave);
        var plays = Enumerable.Range(0, Plays).Select(_ => Play(wave)).ToList();
        var quickest = Enumerable.Range(0, plays.Min(frames => frames.Count)).Select(frame => plays.Min(frames => frames[frame]));
        Report.Line("Headless frame of a splash-heavy wave, worst", quickest.Max(), 5, "ms");
    }

    /// <summary>The time of each frame from the press of "Fight" to the end of the wave.</summary>
    private static List<double> Play(int wave)
    {
        using var game = GameHarness.Start(Towns.Largest().AtWave(wave));
        game.DismissNotices();
        // Building the town leaves garbage that a game which has come this far collected long ago.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        game.Click(game.Button("Fight"));
        List<double> frames = [];
        Action frame = () => game.Frame();
        for (var started = false; !started || game.IsFighting; started |= game.IsFighting)
        {
            if (frames.Count > LongestWaveSeconds * game.FramesPerSecond)
                throw new InvalidOperationException("The wave does not end.");
            frames.Add(Report.Milliseconds(frame));
        }
        return frames;
    }

    /// <summary>The wave, counted from 0 as the save counts it, that sends the most enemies.</summary>
    private static int Crowdest()
    {
        using var game = GameHarness.Start(Towns.Plain);
        var sizes = Current.Data.waves.Select(EnemyManager.Instance.GetTotalEnemiesForWave).ToList();
        return sizes.IndexOf(sizes.Max());
    }
}
