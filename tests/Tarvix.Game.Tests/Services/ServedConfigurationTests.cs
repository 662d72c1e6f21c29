using System.Text.Json.Nodes;

namespace Tarvix.Game.Tests;

/// <summary>Served documents that lack a value, or give null for it: each is used or refused, and the game plays on.</summary>
public sealed class ServedConfigurationTests
{
    private static readonly string HeroId = ShippedData.Data.heroes[0].heroId;

    [Theory]
    // A null that the start-up's own test looks for is taken as it stands, and the test refuses it.
    [InlineData("game_data/settings/ads_teaser_settings", "null", "refused")]
    // A field that may be empty takes a null, and the game copes without it.
    [InlineData("game_data/notifications", "null", "used")]
    [InlineData("game_data/settings/victory_hard_reward_percent", "null", "used")]
    [InlineData("game_data/settings/wave_failed_resources_lost", "null", "used")]
    [InlineData("game_data/settings/languages", "null", "used")]
    [InlineData("game_data/heroes/0/powerup", "null", "used")]
    [InlineData("game_data/heroes/0/icon", "null", "used")]
    [InlineData("game_data/enemies/0/price", "null", "used")]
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
    [InlineData("game_data/settings/ads_teaser_settings", "removed", "used")]
    [InlineData("game_data/settings/barracks_rarity_weights", "removed", "used")]
    [InlineData("game_data/settings/pvp_timer", "removed", "used")]
    [InlineData("game_data/heroes", "removed", "refused")]
    [InlineData("game_data/settings", "removed", "refused with the log")]
    public void AServedDocumentWithoutAValueIsUsedOrRefusedAndTheGamePlays(string path, string change, string outcome)
    {
        using var backend = new LoopbackBackend { Answer = Served(path, change) };
        using var game = GameHarness.Start(Towns.WithHero(HeroId).WithBuilding(BuildingType.Crafter, 2).Undisturbed() with
        {
            AdjustPlatform = platform => platform with { BackendUrl = backend.Url },
        });

        var used = outcome == "used";
        Assert.Equal(used ? 99 : ShippedData.Config.version, DataManager.Instance.gameData.version);
        Assert.Equal(used ? backend.Answer : ShippedData.Json, File.ReadAllText(Path.Combine(game.DataFolder, "data.json")));
        var logged = game.Log.Entries.Exists(entry => entry.Message.StartsWith("Config load exception:\n"));
        Assert.Equal(outcome == "refused with the log", logged);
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
