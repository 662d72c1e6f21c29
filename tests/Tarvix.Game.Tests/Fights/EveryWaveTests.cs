/*
 * Fights waves to their end with four kinds of town and checks the saved wave number and the empty
 * field afterwards. A theory row names a setup in Defenders and the first wave to meet, and each
 * fight starts a game of its own, so nothing carries over between them.
 */
namespace Tarvix.Game.Tests;

/// <summary>
/// Each town meets a spread of the waves; with TARVIX_THOROUGH=1, all of them at every frame rate and two seeds.
/// </summary>
public sealed class EveryWaveTests
{
    private const int Waves = 40;

    private static readonly int[] FrameRates = [10, 30, 144];

    private static readonly Dictionary<string, GameSetup> Defenders = new()
    {
        ["strong"] = Towns.Army(level: 9).WithCoins(20),
        ["weak"] = Towns.WithHero("warrior_1").WithCoins(20),
        ["one tower"] = Towns.WithHero("mage_1").WithBuilding(BuildingType.Tower, 6, new Vector3(20, 0, 0)).WithCoins(20),
        ["empty storage"] = Towns.WithHero("giant_1", 4).WithHero("whitemage_1", 4),
    };

    [Theory]
    [InlineData("strong", 9)]
    [InlineData("weak", 0)]
    [InlineData("one tower", 3)]
    [InlineData("empty storage", 6)]
    public void EveryWaveComesToAnEnd(string town, int firstWave)
    {
        // The thorough run gives each wave six fights in a row, two per frame rate, each with its
        // own seed: i = 7 is wave 1 at 30 fps. The short run steps by ten, so "strong" meets waves
        // 9, 19, 29 and 39 at 144, 10, 30 and 144 fps; a first wave above 9 would pass the last
        // one.
        var fights = Environment.GetEnvironmentVariable("TARVIX_THOROUGH") == "1"
            ? Enumerable.Range(0, Waves * 6).Select(i => (Wave: i / 6, Rate: FrameRates[i % 3], Seed: i))
            : Enumerable.Range(0, 4).Select(i => (Wave: firstWave + 10 * i, Rate: FrameRates[(i + 2) % 3], Seed: i));
        foreach (var (wave, rate, seed) in fights)
        {
            using var game =
                GameHarness.Start(Defenders[town].AtWave(wave).Undisturbed() with { FramesPerSecond = rate, Seed = seed });
            game.StartWave();
            // The hero is needed only to set the town up; killing it at once leaves the Tower to
            // fight alone.
            if (town == "one tower")
                game.Heroes.ForEach(hero => hero.Hit(float.MaxValue, null));

            var screens = PopupManager.Instance;
            game.RunUntil(() => screens.battleFinishPopup.IsOpen || screens.battleLostPopup.IsOpen,
                900, $"wave {wave} ends at {rate} fps");

            // Only a won wave moves the save on; a lost one is met again.
            Assert.Equal(screens.battleFinishPopup.IsOpen ? wave + 1 : wave, game.Save.wave);
            Assert.Empty(game.Enemies);
        }
    }
}
