/*
 * Holds the tuning values that JsonMapper reads from the configuration document and that game code
 * reaches through Current.Settings. The initial values are fallbacks: a key that is absent leaves
 * them standing, while a list that is present replaces the whole default list and is not merged
 * with it. Lists that start empty have no fallback numbers, so the document has to supply them.
 */
namespace Tarvix.Game;

/// <summary>Tuning values. Times are seconds; a list of two numbers is the lowest and highest value of a roll.</summary>
public sealed class SettingsData
{
    public List<Language>? languages;
    [JsonKey("skip_tutorial")] public bool skipTutorial;
    [JsonKey("tutorial_powerup_delay")] public float tutorialPowerupDelay = 5.5f;
    [JsonKey("pvp_timer")] public float pvpTimer = 180;
    [JsonKey("pvp_show_after_wave")] public int pvpShowAfterWave = 1;
    [JsonKey("rate_me_popup_after_wave")] public int rateMePopupAfterWave = 1;
    [JsonKey("rate_me_popup_repeat_if_negative")] public int rateMePopupRepeatIfNegative = 3;
    [JsonKey("wave_failed_resources_lost")] public List<float>? waveFailedResourcesLost;
    /// <summary>
    /// A fraction of the Coin storage capacity, not a number out of 100: a roll of 0.25 with room
    /// for 1000 gives 250 coins, and any remainder is cut off. VictoryRewardCalculator reads
    /// entries 0 and 1, so both must be present.
    /// </summary>
    [JsonKey("victory_gold_reward_percent")] public List<float> victoryGoldRewardPercent = [];
    [JsonKey("victory_mana_reward_percent")] public List<float> victoryManaRewardPercent = [];
    [JsonKey("victory_hard_reward_percent")] public List<float>? victoryHardRewardPercent;
    [JsonKey("units_speed_modification_percent")] public List<float> unitsSpeedModificationPercent = [];
    [JsonKey("projectile_splash_radius")] public float projectileSplashRadius = 2.5f;
    [JsonKey("minimum_time_pass_for_notification")] public float minimumTimePassForNotification = 300;
    /// <summary>
    /// Rolled directly as a number of gems, with no capacity involved, then cut to a whole number:
    /// 2.9 gives 2. It needs both entries too.
    /// </summary>
    [JsonKey("victory_hard_reward")] public List<float> victoryHardReward = [];
    /// <summary>
    /// The mapper reads whole-number fields as doubles and rounds them, halves going to the even
    /// number: 20.5 becomes 20 and 21.5 becomes 22.
    /// </summary>
    [JsonKey("instant_buy_hard_price")] public int instantBuyHardPrice = 21;
    [JsonKey("ads_instant_build_currency_ratio")] public int adsInstantBuildCurrencyRatio = 500;
    [JsonKey("hard_currency_conversion_needed_coins")] public int hardCurrencyConversionNeededCoins = 50;
    [JsonKey("hard_currency_conversion_needed_mana")] public int hardCurrencyConversionNeededMana = 50;
    [JsonKey("show_daily_after_wave")] public int showDailyAfterWave = 1;
    [JsonKey("barracks_refresh")] public int barracksRefresh = 300;

    /// <summary>
    /// The default weights add up to 100, so each can be read as a percentage. A rarity left out of
    /// a document's list has no entry at all.
    /// </summary>
    [JsonKey("barracks_rarity_weights")]
    public List<HeroRarityWeightData> barracksRarityWeights =
        [new(HeroRarity.Basic, 55), new(HeroRarity.Common, 30), new(HeroRarity.Rare, 12), new(HeroRarity.Epic, 3)];

    /// <summary>Null only in a downloaded document, which the start-up then refuses.</summary>
    [JsonKey("ads_teaser_settings")] public AdsTeaserSettingsData? adsTeaserSettings = new();

    public bool debug;
}

public sealed class HeroRarityWeightData
{
    public HeroRarity rarity;
    public int weight;

    /// <summary>
    /// JsonMapper creates records through Activator.CreateInstance, which needs this constructor;
    /// the one with parameters stops the compiler from supplying it.
    /// </summary>
    public HeroRarityWeightData()
    {
    }

    public HeroRarityWeightData(HeroRarity rarity, int weight)
    {
        this.rarity = rarity;
        this.weight = weight;
    }
}

public sealed class AdsTeaserSettingsData
{
    [JsonKey("start_showing_after_wave")] public int startShowingAfterWave = 2;
    /// <summary>
    /// Equal bounds make the default a fixed 5 seconds, while the hidden time varies from 9 to 11.
    /// </summary>
    [JsonKey("time_on_screen")] public List<float> timeOnScreen = [5, 5];
    [JsonKey("time_hidden")] public List<float> timeHidden = [9, 11];
    [JsonKey("hard_currency_reward")] public List<float> hardCurrencyReward = [2, 5];
    [JsonKey("hard_currency_reward_chance")] public float hardCurrencyRewardChance = 0.3f;
    [JsonKey("coins_currency_reward_chance")] public float coinsCurrencyRewardChance = 0.3f;
    [JsonKey("mana_currency_reward_chance")] public float manaCurrencyRewardChance = 0.3f;
}

public sealed class Language
{
    public string name = "";
    public string key = "";
}
