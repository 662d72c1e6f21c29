using Tarvix.Engine;

namespace Tarvix.Harness;

/// <summary>Where in the game's random source a run of rolls was drawn, one draw after another.</summary>
public static class RandomDraws
{
    private const int Steps = 1 << 24;
    private const int Farthest = 400_000;

    /// <summary>
    /// The place of the first of consecutive draws that give the values, each through its own range; null when none does.
    /// </summary>
    public static int? Find(int seed, params (float Min, float Max, float Value)[] rolls)
    {
        var random = new Random(seed);
        var drawn = new float[Farthest];
        for (var i = 0; i < drawn.Length; i++)
            drawn[i] = random.Next(Steps + 1) / (float)Steps;
        for (var i = 0; i + rolls.Length <= drawn.Length; i++)
        {
            var at = i;
            if (rolls.All(roll => MathF.Abs(roll.Min + (roll.Max - roll.Min) * drawn[at++] - roll.Value) < 1e-4f))
                return i;
        }
        return null;
    }

    public static int SeedOf(GameHarness game) => game.Host.Platform.Seed;
}
