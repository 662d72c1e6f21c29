/*
 * Checks the 16:9 view fitted into a window, with its mouse mapping, and the frame pacing, which a
 * fake clock makes exact.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tarvix.Desktop.Tests;

public class WindowTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1366, 768, 0, 0, 1365, 768)]
    [InlineData(3440, 1440, 440, 0, 2560, 1440)]
    [InlineData(960, 1001, 0, 230, 960, 540)]
    public void The_view_keeps_its_shape_and_the_mouse_finds_its_corner(
        int width, int height, int x, int y, int viewWidth, int viewHeight)
    {
        var view = Letterbox.Fit(width, height);
        Assert.Equal(new Letterbox(x, y, viewWidth, viewHeight), view);
        // The mouse counts from the window's top but the view's offset from its bottom: for 960 by
        // 1001 the top edge is at 1001 - 230 - 540 = 231.
        Assert.Equal(view.Size, view.ToScreen(new Vector2(x + viewWidth, height - y - viewHeight), height));
    }

    [Fact]
    public void Frames_keep_their_rate_and_do_not_race_after_a_stall()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);
        double SleepAfter(int milliseconds)
        {
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return Math.Round(pacer.TimeToNextFrame(50).TotalMilliseconds);
        }

        // A frame lasts 20 ms. The 3 ms overslept are made up (40 - 28 = 12), but after the stall
        // the schedule starts afresh.
        Assert.Equal([15, 12, 0, 15], [SleepAfter(5), SleepAfter(15 + 3 + 5), SleepAfter(1000), SleepAfter(5)]);
    }
}
