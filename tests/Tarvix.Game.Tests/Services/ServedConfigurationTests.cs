using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarvix.Game.Tests;

/// <summary>
/// Served documents that lack a value, or give null for it: each is used, and the game then holds the served value, or is
/// refused, and the game holds the shipped one. Either way the game plays on.
/// </summary>
public sealed class ServedConfigurationTests
{
    private static readonly string HeroId = ShippedData.Data.heroes[0].heroId;

    // The daily reward and the rating prompt would come between the clicks of the wave. The ad teaser is left alone, for
    // its settings are among the cases, and it shows after the second wave at the soonest.
    private static readonly Action<GameData> KeepPromptsAway =
        data => data.settings.showDailyAfterWave = data.settings.rateMePopupAfterWave = int.MaxValue;

    /// <summary>A configuration written out under the document's own keys, its fields only.</summary>
    private static readonly JsonSerializerOptions AsADocument = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UnderTheDocumentsKeys } },
    };

    [Theory]
    // A null that the start-up's own test looks for is taken as it stands, and the test refuses it.
    [InlineData("game_data/settings/ads_teaser_settings", "null", "refused")]
    // A field that may be empty takes a null, and the game copes without it.
    [InlineData("game_data/notifications", "null", "used", "null")]
    [InlineData("game_data/settings/victory_hard_reward_percent", "null", "used", "null")]
    [InlineData("game_data/settings/wave_failed_resources_lost", "null", "used", "null")]
    [InlineData("game_data/settings/languages", "null", "used", "null")]
    [InlineData("game_data/heroes/0/powerup", "null", "used", "null")]
    [InlineData("game_data/heroes/0/icon", "null", "used", "null")]
    [InlineData("game_data/enemies/0/price", "null", "used", "null")]
    // Anywhere else, a null is an error of the document.
    [InlineData("game_data/settings", "null", "refused with the log")]
    [InlineData("game_data", "null", "refused with the log")]
    [InlineData("game_data/heroes", "null", "refused with the log")]
    [InlineData("game_data/heroes/0", "null", "refused with the log")]
    [InlineData("game_data/buildings", "null", "refused with the log")]
    [InlineData("game_data/buildings/0/levels", "null", "refused with the log")]
    [InlineData("game_data/units/0/levels/0", "null", "refused with the log")]
    [InlineData("game_data/waves/0", "null", "refused with the log")]
    [InlineData("game_data/waves/0/0/1", "null", "refused with the log")]
    [InlineData("game_data/spells/0/specs", "null", "refused with the log")]
    [InlineData("game_data/inapps", "null", "refused with the log")]
    [InlineData("game_data/translations/en", "null", "refused with the log")]
    [InlineData("game_data/translations/en/battle_finish.claim_reward", "null", "refused with the log")]
    [InlineData("game_data/notifications/titles", "null", "refused with the log")]
    [InlineData("game_data/settings/victory_gold_reward_percent", "null", "refused with the log")]
    [InlineData("game_data/settings/barracks_rarity_weights", "null", "refused with the log")]
    [InlineData("game_data/settings/pvp_timer", "null", "refused with the log")]
    [InlineData("game_data/heroes/0/hero_id", "null", "refused with the log")]
    [InlineData("version", "null", "refused with the log")]
    // An absent key keeps its default.
    [InlineData("game_data/settings/ads_teaser_settings", "removed", "used",
        """
        {"start_showing_after_wave":2,"time_on_screen":[5,5],"time_hidden":[9,11],"hard_currency_reward":[2,5],
        "hard_currency_reward_chance":0.3,"coins_currency_reward_chance":0.3,"mana_currency_reward_chance":0.3}
        """)]
    [InlineData("game_data/settings/barracks_rarity_weights", "removed", "used",
        """
        [{"rarity":"Basic","weight":55},{"rarity":"Common","weight":30},{"rarity":"Rare","weight":12},
        {"rarity":"Epic","weight":3}]
        """)]
    [InlineData("game_data/settings/pvp_timer", "removed", "used", "180")]
    [InlineData("game_data/heroes", "removed", "refused")]
    [InlineData("game_data/settings", "removed", "refused with the log")]
    public void AServedDocumentWithoutAValueIsUsedOrRefusedAndTheGamePlays(
        string path, string change, string outcome, string? held = null)
    {
        using var backend = new LoopbackBackend { Answer = Served(path, change) };
        using var game = GameHarness.Start(Towns.WithHero(HeroId).WithBuilding(BuildingType.Crafter, 2) with
        {
            Configure = KeepPromptsAway,
            AdjustPlatform = platform => platform with { BackendUrl = backend.Url },
        });

        var used = outcome == "used";
        Assert.Equal(used ? 99 : ShippedData.Config.version, DataManager.Instance.gameData.version);
        Assert.Equal(used ? backend.Answer : ShippedData.Json, File.ReadAllText(Path.Combine(game.DataFolder, "data.json")));
        var logged = game.Log.Entries.Exists(entry => entry.Message.StartsWith("Config load exception:\n"));
        Assert.Equal(outcome == "refused with the log", logged);

        var inUse = Held(DataManager.Instance.gameData, path);
        if (used)
        {
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(held!), inUse), $"The game holds {inUse?.ToJsonString()}");
        }
        else
        {
            // With the harness's own changes, which every start makes.
            var shipped = GameConfig.Parse(ShippedData.Json);
            shipped.gameData.settings.skipTutorial = true;
            KeepPromptsAway(shipped.gameData);
            Assert.True(Holds(inUse, Held(shipped, path)), $"The game holds {inUse?.ToJsonString()}");
        }
        PlayAWave(game);
    }

    private static string Served(string path, string change)
    {
        var document = JsonNode.Parse(ShippedData.Json)!;
        document["version"] = 99;
        var keys = path.Split('/');
        var parent = keys[..^1].Aggregate(document, (node, key) => int.TryParse(key, out var index) ? node[index]! : node[key]!);
        var last = keys[^1];
        if (parent is JsonArray list)
            list[int.Parse(last)] = null;
        else if (change == "null")
            parent[last] = null;
        else
            parent.AsObject().Remove(last);
        return document.ToJsonString();
    }

    /// <summary>What a configuration holds at the path, written as a document would give it.</summary>
    private static JsonNode? Held(GameConfig config, string path)
    {
        var node = JsonSerializer.SerializeToNode(config, AsADocument);
        foreach (var key in path.Split('/'))
        {
            if (node is JsonArray list && int.TryParse(key, out var index) && index < list.Count)
                node = list[index];
            else if (node is JsonObject record && record.TryGetPropertyValue(key, out var value))
                node = value;
            else
                Assert.Fail($"The configuration has nothing at '{key}' of {path}");
        }
        return node;
    }

    /// <summary>Whether all that is wanted is held; a table may hold more, as the start-up adds texts of its own.</summary>
    private static bool Holds(JsonNode? held, JsonNode? wanted) => (held, wanted) switch
    {
        (JsonObject record, JsonObject part) =>
            part.All(pair => record.TryGetPropertyValue(pair.Key, out var value) && Holds(value, pair.Value)),
        _ => JsonNode.DeepEquals(held, wanted),
    };

    private static void UnderTheDocumentsKeys(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in type.Properties.ToList())
        {
            if (property.AttributeProvider is not FieldInfo field)
                type.Properties.Remove(property);
            else if (field.GetCustomAttribute<JsonKeyAttribute>() is { } key)
                property.Name = key.Key;
        }
    }

    private static void PlayAWave(GameHarness game)
    {
        var screen = PopupManager.Instance.battleFinishPopup;
        game.StartWave();
        game.RunUntil(() => game.Heroes[0].IsAttackCycleActive);
        game.Click(game.Heroes[0].hitObject.Position);
        game.RunUntil(() => screen.IsOpen, 120);
        game.Click(game.Button("Claim Reward"));
        game.RunUntil(() => !screen.IsOpen);
        game.Minimise(TimeSpan.FromHours(1));
        game.Open(game.Building<Barrack>());

        Assert.True(game.Save.wave == 1 && game.Save.coins > 0);
    }
}
