/*
 * Follows the HUD frame by frame from the town through a wave or raid and back, and fails as soon
 * as two of its panels overlap. HudPanels measures the visible panels afresh each time, and the
 * local Check compares them and keeps the counters shared by all phases. The three cases end in
 * different ways, because a lost wave is the one that should show the top bar and the fight bar
 * together for longer.
 */
using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class HudLayerTests
{
    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("raid")]
    public void NoTwoPanelsOfTheHudOverlapFromAFightsStartToTheTownAfterIt(string fight)
    {
        // The raiding heroes have 1 health each, which lets their fight end soon.
        using var game = GameHarness.Start(fight switch
        {
            "won" => Towns.WithHero("warrior_2").Undisturbed(),
            "lost" => Towns.WithHero("warrior_1").AtWave(20).Undisturbed(),
            _ => Towns.WithBuilding(BuildingType.Crafter, 6).WithHero("warrior_1", 3).WithHero("giant_1", 3)
                .With(save => save.characters!.ForEach(hero => hero.specs!.health = 1)).AtWave(9).Undisturbed(),
        });
        game.DismissNotices();
        var screens = PopupManager.Instance;
        // Frames with both bars up are counted, not forbidden: a won wave or a raid may show them
        // together for up to a second in all, while a lost wave must exceed that.
        var (frames, bothBarsUp) = (0, 0);
        void Check()
        {
            var panels = HudPanels();
            foreach (var (first, index) in panels.Select((panel, index) => (panel, index)))
            {
                // Starting after the current index compares each pair once and no panel with
                // itself.
                foreach (var second in panels.Skip(index + 1))
                    Assert.False(first.Rect.Overlaps(second.Rect), $"{first.Name} over {second.Name}, frame {frames}");
            }
            bothBarsUp += panels.Exists(panel => panel.Name == "Top Bar") && panels.Exists(panel => panel.Name == "Fight Bar")
                ? 1 : 0;
            frames++;
        }

        // The town before the fight is checked too, before any frame has passed.
        Check();
        if (fight == "raid")
            game.StartRaid();
        else
            game.StartWave();
        // The loop steps single frames instead of using RunUntil, so that an overlap lasting one
        // frame is still caught.
        while (!screens.battleFinishPopup.IsOpen && !screens.battleLostPopup.IsOpen)
        {
            if (fight == "raid")
                game.ChargeTheRivals();
            game.Frame();
            Check();
            // Frames are capped at 300 seconds' worth, so a fight that never ends fails here
            // instead of hanging the run.
            Assert.True(frames < 300 * game.FramesPerSecond, "the fight does not end");
        }
        // The closing screen offers one button or the other depending on how the fight ended.
        game.Click(game.Button(game.Shows("Claim Reward") ? "Claim Reward" : "Continue"));
        for (var frame = 0; frame < 3 * game.FramesPerSecond; frame++)
        {
            game.Frame();
            Check();
        }

        // A lost wave brings the town's view back while its enemies are still counted.
        Assert.Equal(fight == "lost", bothBarsUp > game.FramesPerSecond);
    }

    /// <summary>Each part of a canvas of the HUD on show, with the room that it and whatever overhangs it take.</summary>
    private static List<(string Name, Area Rect)> HudPanels() =>
    [
        .. from canvas in Ui.Visible<Canvas>()
           where canvas is { InWorld: false, SortOrder: SortOrders.Hud }
           from part in canvas.Owner.Children
           where part.ActiveSelf && part.Get<Widget>() is not null
           let boxes = part.GetAllInChildren<Widget>().Where(widget => widget.Size is { X: > 0, Y: > 0 }).ToList()
           where boxes.Count > 0
           select (canvas.Owner.Name, boxes.Select(widget => widget.ScreenRect).Aggregate(Union)),
    ];

    /// <summary>
    /// The result is the smallest box around both, so gaps between a panel's widgets count as its
    /// room. Aggregate starts from the first box and would throw on an empty list, which is why
    /// parts without a sized widget are dropped beforehand.
    /// </summary>
    private static Area Union(Area one, Area other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
