/*
 * Pins down the numbers behind rival raids: seeded draws, text hashes, lanes, roster trimming and
 * town layout. A change to the generator or the hash shows up here before it changes what a given
 * seed yields. The roster tests build heroes through Roster, let RivalRaidManager change that list
 * in place, and read the outcome back as a string of digits.
 */
namespace Tarvix.Game.Tests;

public sealed class RivalDrawTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-1042)]
    [InlineData(486187739)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void TheGeneratorDrawsAsTheFrameworksSubtractiveOneDoes(int seed)
    {
        // Both generators must make the same calls in the same order, because a draw moves the
        // state on and one mismatch would upset those after it.
        var (ours, reference) = (new SeededRandom(seed), new Random(seed));
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(reference.NextDouble(), ours.NextDouble());
            Assert.Equal(reference.Next(10), ours.Next(10));
            Assert.Equal(reference.Next(-100, 101), ours.Next(-100, 101));
        }
    }

    /// <summary>
    /// The numbers follow from starting at 17 and taking hash * 31 + character: "abc" gives 624,
    /// 19442, then 602801. Null hashes like an empty text.
    /// </summary>
    [Theory]
    [InlineData(null, 17)]
    [InlineData("", 17)]
    [InlineData("abc", 602801)]
    public void ATextAlwaysHashesAlike(string? text, int hash) => Assert.Equal(hash, RivalRaidManager.StableHash(text));

    /// <summary>
    /// A digit is the lane of the hero at that index. Six heroes use up lanes 1 to 5, and the sixth
    /// shares lane 3.
    /// </summary>
    [Theory]
    [InlineData(2, "15")]
    [InlineData(3, "135")]
    [InlineData(4, "1245")]
    [InlineData(6, "123453")]
    public void AShortColumnIsSpreadOverTheLanes(int count, string lanes)
    {
        var heroes = Roster(new float[count]);
        RivalRaidManager.AssignRivalFormation(heroes);
        Assert.Equal(lanes, string.Concat(heroes.Select(hero => hero.lane)));
    }

    /// <summary>
    /// The powers are 10, secondPower and 20. With 30 the total is 60: for target 40, dropping the
    /// 20 hits it exactly; for 56, the best removal leaves 50, which misses by 6 instead of 4.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 1, "012")] // Weak enough already.
    [InlineData(30, 56, 1, "012")] // Any removal would miss by more.
    [InlineData(30, 40, 1, "01")]
    [InlineData(30, 1, 2, "02")] // Never below the minimum.
    [InlineData(20, 30, 1, "01")] // Of two equal removals the later is taken.
    public void ATooStrongRosterIsTrimmedTowardsTheTarget(float secondPower, float target, int minimum, string kept)
    {
        var heroes = Roster(10, secondPower, 20);
        RivalRaidManager.TrimRivalRosterToPower(heroes, target, minimum);
        Assert.Equal(kept, string.Concat(heroes.Select(hero => hero.runtimeId)));
    }

    [Fact]
    public void EverySeedHasRoomForTheLargestTown()
    {
        for (var seed = -1000; seed < 1000; seed++)
        {
            var spots = RivalArenaController.GenerateTownPositions(new SeededRandom(seed * 486187), 6);
            Assert.Equal(6, spots.Count);
            // A spot is at distance 0 from itself, so a single match means that no other spot is
            // nearer than 8.49.
            Assert.All(spots, spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 8.49f));
        }
    }

    // With no other stat, a hero's power is its speed.
    private static List<RivalHeroSaveData> Roster(params float[] powers) =>
        [.. powers.Select((power, i) => new RivalHeroSaveData { runtimeId = $"{i}", stats = new Specs { speed = power } })];
}
