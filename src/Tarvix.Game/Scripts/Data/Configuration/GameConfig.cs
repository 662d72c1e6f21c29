namespace Tarvix.Game;

/// <summary>The root of the document that holds the game's balance and texts. Never changed after loading.</summary>
public sealed class GameConfig
{
    public int version;
    [JsonKey("game_data")] public GameData gameData = null!;

    /// <summary>Maps a document onto the records. A malformed one throws a JsonException.</summary>
    public static GameConfig Parse(string json) => new JsonMapper().Read<GameConfig>(json);
}

public sealed class GameMasterData
{
    [JsonKey("game_data")] public GameData gameData = null!;
}

public sealed class GameData
{
    public Notifications? notifications;
    public SettingsData settings = null!;
    public List<GameDataBuilding> buildings = [];
    public List<BarrackUnit> units = [];
    public List<HeroGameData> heroes = [];
    public List<EnemyGameData> enemies = [];

    /// <summary>Gem packs by store product id.</summary>
    public Dictionary<string, InAppData> inapps = [];

    public List<UnitRank> unitRanks = [];
    public List<Spell> spells = [];

    /// <summary>Language, then text key, then the text or format string.</summary>
    public Dictionary<string, Dictionary<string, string>> translations = [];

    /// <summary>Each wave's rows: enemy id, count, seconds of spawning, seconds of delay, then the lane values.</summary>
    public List<List<List<float>>> waves = [];

    [JsonKey("daily_rewards")] public List<DailyRewardData> dailyRewards = [];

    /// <summary>The named heroes or, in a document without any, a new list with a plain hero for each unit type.</summary>
    public List<HeroGameData> Heroes => heroes.Count > 0 ? heroes : units.ConvertAll(unit => new HeroGameData(unit));
}

public sealed class DailyRewardData
{
    /// <summary>1 to 7.</summary>
    public int day;

    [JsonKey("hard_amount")] public float amountHard;
    [JsonKey("coins_amount")] public float amountCoins;
    [JsonKey("mana_amount")] public float amountMana;
}

/// <summary>Reminders to come back. Titles and texts are text keys; times are seconds.</summary>
public sealed class Notifications
{
    public bool enabled;
    public List<string> titles = [];
    public List<string> texts = [];
    [JsonKey("trigger_time")] public float triggerTime;
    [JsonKey("trigger_times")] public List<float> triggerTimes = [];
}

public sealed class InAppData
{
    public string title = "";

    /// <summary>The gems that the pack grants.</summary>
    public int hard;
}

public sealed class Price
{
    public ResourceType resourceType;
    public float amount;
}
