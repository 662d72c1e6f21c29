using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Bench;

/// <summary>The slowest whole frames where a wave begins and where it ends, and the frame of the first blow's flash.</summary>
/// <remarks>Only the first wave of the process counts: a player gets no warm-up.</remarks>
internal static class WaveEdges
{
    // As long as a player takes to make a first click, and the time past a glide's end that still counts as its edge.
    private const int FramesInTown = 90, FramesAfterGlide = 60;

    /// <summary>On the largest town: the view glides to the fight's lens and back, and the fight's bar shows and goes.</summary>
    public static void Measure()
    {
        using var display = new Display();
        using var game = GameHarness.Start(ShortWave(Towns.Largest()));
        var (start, end) = (ClickFight(game, display), 0.0);
        var edge = (int)MathF.Ceiling(Camera.Main!.Owner.Require<CameraRig>().BlendSeconds * game.FramesPerSecond)
            + FramesAfterGlide;
        var results = PopupManager.Instance.battleFinishPopup;
        for (var (frame, ended) = (0, (int?)null); !results.IsOpen && (ended is null || frame - ended < edge); frame++)
        {
            var time = (frame == 0 ? start : 0) + Report.Milliseconds(() => display.WholeFrame(game));
            if (frame < edge)
                start = Math.Max(start, time);
            if (ended is null && !game.IsFighting)
                ended = frame;
            if (ended is not null)
                end = Math.Max(end, time);
        }
        Report.Line("Slowest frame of a wave's start", start, 33, "ms");
        Report.Line("Slowest frame of a wave's end", end, 33, "ms");
    }

    /// <summary>On a town where nothing in the world is drawn from a picture before the fight, as in a new player's.</summary>
    public static void MeasureBurst()
    {
        using var display = new Display();
        using var game = GameHarness.Start(ShortWave(Towns.Army(level: 9)));
        ClickFight(game, display);
        var frame = 0.0;
        while (!display.List.Quads.Exists(quad => quad.Sprite == Icons.Blow))
        {
            if (!game.IsFighting)
                throw new InvalidOperationException("The wave ended without a blow.");
            frame = Report.Milliseconds(() => display.WholeFrame(game));
        }
        Report.Line("Slowest frame of a first opening: Burst particle", frame, 100, "ms");
    }

    // A few of the weakest enemy, in the middle lane.
    private static GameSetup ShortWave(GameSetup town) =>
        town with { Configure = town.Configure + (data => data.waves = [[[1, 6, 3, 0, 3]]]) };

    // After a while in the town, as a player's first click would come; returns what the click's own frame took.
    private static double ClickFight(GameHarness game, Display display)
    {
        game.DismissNotices();
        for (var frame = 0; frame < FramesInTown; frame++)
            display.WholeFrame(game);
        var fight = game.Button("Fight");
        return Report.Milliseconds(() => game.Click(fight.ScreenRect.Center));
    }
}
