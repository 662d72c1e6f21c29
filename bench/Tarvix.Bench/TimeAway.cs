/*
 * Gives the buildings, the Mill and the Temple their jobs, then times the forecast and the replay
 * once each, in that order, on the same game.
 */
using Tarvix.Game;
using Tarvix.Harness;

namespace Tarvix.Bench;

/// <summary>The largest town's eight hours, with every job running. Only first calls count: a player gets no warm-up.</summary>
internal static class TimeAway
{
    public static void Measure()
    {
        using var game = GameHarness.Start(Towns.Largest());
        foreach (var building in BuildingManager.Instance._buildings.Where(each => each.Level < each.building.levels.Count))
        {
            if (building is not Mill)
                building.StartUpgradeProcess();
        }
        game.Building<Mill>().StartCreatingHardCurrency();
        game.Building<Temple>().AddSpellForResearch(SpellManager.Instance.FindSpellById("bark_skin")!);

        var forecast = Report.Milliseconds(() => OfflineProgressService.GetOfflineCompletionMilestones(out _));
        Report.Line("Forecast of eight hours", forecast, 100, "ms");
        // Sets the save's last moment in the background eight hours back, which is the absence
        // that the replay below then makes up for.
        game.Save.lastBackgroundUtcTicks = GameTime.UtcNow.AddHours(-8).Ticks;
        Report.Line("Replay of eight hours", Report.Milliseconds(() => OfflineProgressService.TryApplyIdleProgress()), 250, "ms");
    }
}
