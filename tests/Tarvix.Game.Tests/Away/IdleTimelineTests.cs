/*
 * Runs IdleTimeline over eight hours with simple producers and compares their counts with the time
 * divided by their interval. Ticker stands for a building: the timeline reads when it is due,
 * advances it and lets it process.
 */
namespace Tarvix.Game.Tests;

public sealed class IdleTimelineTests
{
    private const float EightHours = OfflineProgressService.MaxIdleSeconds;

    [Fact]
    public void ProducersOutOfStepLoseNothingOverEightHours()
    {
        // The largest town: a Crafter, a Shrine and four Miners that dig a unit a second.
        Ticker[] tickers = [new(0.7f, 0), new(0.7f, 0.05f), new(1, 0.13f), new(1, 0.37f), new(1, 0.61f), new(1, 0.89f)];

        new IdleTimeline().Run(tickers, EightHours);

        Assert.All(tickers, ticker => Assert.InRange(ticker.Count - EightHours / ticker.Interval, -1.5, 1.5));
    }

    [Fact]
    public void ARunawayProducerIsCutOffAndAnEmptyTownEndsAtOnce()
    {
        var (runaway, empty) = (new IdleTimeline(), new IdleTimeline());

        runaway.Run([new Ticker(0.001f, 0)], EightHours);
        empty.Run([], EightHours);

        // The cut-off comes after some 200,000 passes, which at 0.001 seconds each is 200 seconds.
        // With no producers the full time passes at once.
        Assert.InRange(runaway.ElapsedSeconds, 199, 201);
        Assert.Equal(EightHours, empty.ElapsedSeconds);
    }

    private sealed class Ticker(float interval, float progress) : IIdleProducer
    {
        public float Interval => interval;

        public int Count { get; private set; }

        public float TimeUntilDue => interval - progress;

        public void AdvanceTime(float deltaTime) => progress += deltaTime;

        public bool TryProcess()
        {
            if (progress < interval)
                return false;
            // Keeps the surplus: 0.75 against an interval of 0.7 leaves 0.05, so no time is lost.
            progress -= interval;
            Count++;
            return true;
        }
    }
}
