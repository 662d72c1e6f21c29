/*
 * Runs the first shipped wave of at least fifty enemies for thirty seconds, frame by frame, and
 * checks where the damage numbers are drawn. In each frame the visible labels named "Number" are
 * compared with one another and with the badges in the world. Covers decides by area, so slight
 * overlaps pass.
 */
using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class DamageNumberTests
{
    /// <summary>The enemies of each shipped wave.</summary>
    private static readonly List<float> Sizes = [.. ShippedData.Data.waves.Select(wave => wave.Sum(row => row[1]))];

    // In the heaviest waves some sixty numbers fly at once, and a few of them find no clear place.
    [Fact]
    public void InTheFirstWaveOfFiftyEnemiesNoNumberCoversAnotherOrIsDrawnOverABadge()
    {
        // Wave sizes add up the second value of each row, which is the count of enemies.
        var index = Sizes.FindIndex(size => size >= 50);
        using var game = GameHarness.Start(Towns.Army(level: 0).AtWave(index));
        game.DismissNotices();
        game.StartWave();
        var most = 0;
        for (var frame = 0; frame < 30 * game.FramesPerSecond; frame++)
        {
            game.Frame();
            var canvases = Ui.Visible<Canvas>();
            var badges = canvases.FindAll(canvas => canvas is { InWorld: true, SortOrder: SortOrders.Badge });
            // Numbers that have begun to fade are left out, since only fully opaque ones have to
            // be readable.
            var numbers = Ui.Visible<Label>().FindAll(label => label.Owner.Name == "Number" && label.Opacity >= 1);
            most = Math.Max(most, numbers.Count);
            foreach (var number in numbers)
            {
                // The position in the list of visible canvases serves as the drawing order: a
                // badge with a lower index lies beneath the number.
                var drawnAt = canvases.IndexOf(number.Owner.GetInParents<Canvas>()!);
                Assert.False(
                    numbers.Exists(other => other != number && Covers(number.ScreenRect, other.ScreenRect)),
                    $"'{number.Text}' is covered by another number at frame {frame}");
                Assert.False(
                    badges.Exists(badge => Covers(number.ScreenRect, badge.ScreenRect) && canvases.IndexOf(badge) < drawnAt),
                    $"'{number.Text}' is drawn over a badge at frame {frame}");
            }
        }
        // Without this floor the test would also pass if hardly any numbers appeared.
        Assert.True(most >= 10, $"only {most} numbers flew at once");
    }

    /// <summary>Whether a number loses a tenth of itself under the other.</summary>
    private static bool Covers(Area number, Area other) =>
        number.Intersect(other).Size is { X: > 0, Y: > 0 } size && size.X * size.Y > 0.1f * number.Size.X * number.Size.Y;
}
