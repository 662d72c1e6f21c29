/*
 * Parses small documents and checks how GameConfig fills its objects: given keys replace defaults,
 * missing ones keep them, and input that does not fit ends in a JsonException.
 */
using System.Globalization;
using System.Text.Json;

namespace Tarvix.Game.Tests;

public sealed class GameConfigTests
{
    [Fact]
    public void PresentKeysReplaceDefaultsAndAbsentOnesKeepThem()
    {
        // Keys match whatever their case, unknown ones are skipped, and an enum may be given by
        // name or by number: 1 reads as Common.
        var config = GameConfig.Parse("""
            { "Version": 19, "unknown": [1], "GAME_DATA": { "settings": {
                "barracks_rarity_weights": [{ "rarity": "Epic", "weight": 1 }, { "rarity": 1, "weight": 2 }],
                "ads_teaser_settings": { "time_hidden": [3, 4] } } } }
            """);

        var settings = config.gameData.settings;
        Assert.Equal(19, config.version);
        Assert.Equal([HeroRarity.Epic, HeroRarity.Common], settings.barracksRarityWeights.Select(entry => entry.rarity));
        Assert.Equal([3, 4], settings.adsTeaserSettings!.timeHidden);
        // Defaults survive inside an object that is itself present: it sets one range and keeps
        // the other.
        Assert.Equal([5, 5], settings.adsTeaserSettings.timeOnScreen);
        Assert.Equal(180, settings.pvpTimer);
    }

    [Fact]
    public void WithoutHeroesEachUnitStandsInForOneUnderAnyLocale()
    {
        var culture = CultureInfo.CurrentCulture;
        // With a comma as the decimal separator, parsing 1.5 by the current culture would go
        // wrong.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            var data = GameConfig.Parse("""
                { "game_data": { "heroes": [], "units": [
                    { "UNIT_TYPE": "whitemage", "position": { "x": 1.5, "z": 2 }, "levels": [{ "rof": 0.5 }] } ] } }
                """).gameData;

            var hero = Assert.Single(data.Heroes);
            Assert.Equal(("whitemage", 10, 0.5f), (hero.heroId, hero.respawn, hero.levels[0].rof));
            Assert.Equal(new Vector3(1.5f, 0, 2), hero.position);
            Assert.Same(data.units[0].levels, hero.levels);
        }
        finally
        {
            // Restored even after a failed assertion, so that later code on this thread keeps its
            // culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{ "version": "new" }""")]
    [InlineData("""{ "version": 1e30 }""")]
    [InlineData("""{ "game_data": { "heroes": [null] } }""")]
    [InlineData("""{ "game_data": { "units": [{ "unit_type": "Pirate" }] } }""")]
    public void AMalformedDocumentIsRefused(string json) => Assert.ThrowsAny<JsonException>(() => GameConfig.Parse(json));
}
