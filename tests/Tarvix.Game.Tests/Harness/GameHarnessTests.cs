/*
 * Checks the game harness itself: what a restart leaves on disk, how it moves the clock, and how a
 * failure is reported. Writer, a small component, records in a file which of its lifecycle calls
 * came last.
 */
namespace Tarvix.Game.Tests;

public sealed class GameHarnessTests
{
    [Theory]
    [InlineData(false, "quit")]
    [InlineData(true, "running")]
    public void ARestartKeepsWhatTheEndingWouldHaveLeftOnDisk(bool killed, string expected)
    {
        using var game = GameHarness.Start();
        var file = Path.Combine(game.DataFolder, "note");
        // The file says "running" from activation on and "quit" after an orderly teardown, so its
        // text tells a kill from a quit.
        new SceneObject("Writer").Add(new Writer { File = file }).Owner.Spawn();
        var left = GameTime.UtcNow;

        _ = killed ? game.RestartAfterKill(TimeSpan.FromHours(2)) : game.Restart(TimeSpan.FromHours(2));

        Assert.Equal(expected, File.ReadAllText(file));
        // Rounding to hundredths of an hour hides the little time that the restart itself takes.
        Assert.Equal(2, (GameTime.UtcNow - left).TotalHours, precision: 2);
    }

    [Fact]
    public void ALoggedErrorOrAConditionThatNeverHoldsFailsTheTestByName()
    {
        using var game = GameHarness.Start();
        // The message has to quote the source text of the condition, so that a timeout tells which
        // wait failed.
        var timeout = Assert.Throws<TimeoutException>(() => game.RunUntil(() => GameTime.Now < 0, 1));
        Assert.Contains("GameTime.Now < 0", timeout.Message);
        Log.Error("broken");
        // Logging the error does not throw by itself; the next frame does.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.Frame()).Message);
    }

    private sealed class Writer : SceneComponent
    {
        public string File { get; set; } = "";

        protected override void OnActivated() => System.IO.File.WriteAllText(File, "running");

        protected override void OnDestroyed() => System.IO.File.WriteAllText(File, "quit");
    }
}
