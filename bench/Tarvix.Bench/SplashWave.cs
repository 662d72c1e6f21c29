using Tarvix.Game;

namespace Tarvix.Bench;

/// <summary>
/// The slowest frame, without drawing, of a wave in which blows burst among a crowd: the largest town, whose Giants and
/// Mages strike all about their target, against the shipped wave that sends the most enemies.
/// </summary>
internal static class SplashWave
{
    private const int LongestWaveSeconds = 900;

    public static void Measure()
    {
        var wave = Crowdest();
        // The same wave played once before makes the figure a frame of the game, not of the compiler.
        using (var rehearsal = Start(wave))
        {
            rehearsal.StartWave();
            rehearsal.FightToTheEnd();
        }
        using var game = Start(wave);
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
        Report.Line("Headless frame of a splash-heavy wave, worst", frames.Max(), 5, "ms");
    }

    private static GameHarness Start(int wave)
    {
        var game = GameHarness.Start(Towns.Largest().AtWave(wave));
        game.DismissNotices();
        return game;
    }

    /// <summary>The wave, counted from 0 as the save counts it, that sends the most enemies.</summary>
    private static int Crowdest()
    {
        using var game = GameHarness.Start(Towns.Plain);
        var sizes = Current.Data.waves.Select(EnemyManager.Instance.GetTotalEnemiesForWave).ToList();
        return sizes.IndexOf(sizes.Max());
    }
}
