namespace Tarvix.Game;

/// <summary>
/// The whole player state. The names of its fields, and of every record under it, are the save file's format. A loaded record
/// holds only what the file held: the initial values here are a new game's, and the repairs fill in what an old file lacks.
/// </summary>
[Serializable]
public sealed class SaveData
{
    public string userId = "";
    public bool allowMusic = true;
    public bool allowSound = true;
    public bool userInited;
    public int appStarts;

    /// <summary>Seconds of game time played.</summary>
    public float timeTotal;

    /// <summary>Seconds until the spells offered for research are rolled again.</summary>
    public int possibleSpellsRegenerateCountdown;

    /// <summary>The moment from which time away has yet to be replayed; 0 when there is none.</summary>
    public long lastBackgroundUtcTicks;
    public bool lastBackgroundWasFightActive;

    /// <summary>60 asks for 60 frames a second, anything else for the display's own rate.</summary>
    public int performance = -1;
    public int coins;
    public int mana;

    /// <summary>Gems.</summary>
    public int hard;

    /// <summary>Rebuilt from the live buildings at every save; null until the first one.</summary>
    public List<BuildingSaveData>? buildings;
    public List<CrackSaveData>? cracks;
    public List<CharacterSaveData>? characters;
    public Dictionary<int, int> enemyXpByEnemyId = [];
    public Dictionary<int, int> enemyKillsByEnemyId = [];

    /// <summary>The researched spells, rebuilt from the live ones at every save.</summary>
    public List<SpellSaveData> spells = [];
    public List<Spell> spellsForResearch = [];
    public List<BuildingType> unlockedBuildingTypes = [];

    /// <summary>How many more buildings of each type the player may place.</summary>
    public Dictionary<BuildingType, int> availableBuildings = [];

    /// <summary>The Crafter levels whose buildings have been granted.</summary>
    public List<int> grantedCrafterUnlockLevels = [];
    public List<CharacterType> unlockedUnitsTypes = [];

    /// <summary>The number of waves won, and so the index of the next one.</summary>
    public int wave;
    public int waveFightsPlayed;
    public int arenaFightsPlayed;

    /// <summary>The ids of the finished tutorial steps.</summary>
    public List<int> tutorialStep = [];

    /// <summary>The product id of every completed purchase, in order.</summary>
    public List<string> inApps = [];
    public decimal totalInApps;
    public string? inappCurrency;
    public bool holesMigratedToBarracks;
    public List<string> barrackRecruitOfferHeroIds = [];
    public long barrackRecruitNextRefreshUtcTicks;
    public int rivalRating = 1000;
    public int rivalWins;
    public int rivalLosses;
    public int rivalWinStreak;

    /// <summary>The number of the next rival to generate.</summary>
    public int rivalGeneration;
    public RivalProfileSaveData? currentRival;

    /// <summary>Whether the player enjoys the game: 0 not asked, 1 yes, 2 no.</summary>
    public int rateLikeGame;
    public bool ratePositive;
    public int rateCooldown = -1;

    /// <summary>The day to be claimed next, 1 to 7; 0 counts as 1.</summary>
    public int dailyRewardDay;

    /// <summary>Local time.</summary>
    public DateTime lastDailyRewardClaim;
}
