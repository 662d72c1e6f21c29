namespace Tarvix.Game;

/// <summary>Boots the game, and holds the player state, the configuration and the texts.</summary>
public sealed partial class DataManager : SceneComponent
{
    public const string GameSceneName = "Game_3d";

    private static readonly TimeSpan ConfigTimeout = TimeSpan.FromSeconds(5);

    public static DataManager Instance = null!;

    public SaveData data = new();

    /// <summary>Null until the download has ended, one way or the other.</summary>
    public GameConfig gameData = null!;

    public GameTranslations translations = new();

    /// <summary>The ad service has settled, so the game scene may be loaded.</summary>
    public bool consent;

    private bool _dataLoaded;
    private bool _idleProgressScheduled;

    public bool IsDataLoaded => _dataLoaded;

    /// <summary>From leaving until the time away has been replayed. Producers stand still meanwhile.</summary>
    public bool IsAbsencePending => data.lastBackgroundUtcTicks > 0;

    private static Platform Platform => Host.Current.Platform;

    private bool IsReadyForIdleProgress =>
        IsTownRebuilt && BuildingManager.Instance.Exists() && ResourceManager.Instance.Exists()
        && SpellManager.Instance.Exists() && GameManager.Instance.Exists() && CharacterManager.Instance.Exists();

    public void SetFrameRate() => Host.Current.TargetFrameRate = data.performance == 60 ? 60 : null;

    /// <summary>Takes the shipped configuration into use, and returns its text.</summary>
    public string LoadLocalConfig()
    {
        var text = TextResources.Read(typeof(DataManager).Assembly, "data");
        gameData = GameConfig.Parse(text);
        return text;
    }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: true);

    protected override void OnFirstFrame()
    {
        Host.Current.KeepScreenAwake = true;

        // In this order, because the configuration request carries the user id that the repairs create.
        StartRoutine(LoadProcess());
        StartRoutine(LoadGameData());
        StartRoutine(RequestNotificationPermission());
    }

    protected override void HandlePause(bool paused)
    {
        if (!paused)
        {
            if (_dataLoaded)
                StartRoutine(ApplyIdleProgressWhenReady());
        }
        else if (!AdsManager.Instance.Exists() || !AdsManager.Instance.IsWatching)
            Leave();
    }

    protected override void HandleQuit() => Leave();

    private void Leave()
    {
        SaveForBackground();
        SetupNotifications();
        if (AnalyticsManager.Instance.Exists())
            AnalyticsManager.Instance.SendStats("&type=quit");
    }

    private IEnumerable<Wait> LoadProcess()
    {
        LoadUserDataLocal();
        FixDataAfterLoad();
        yield return Wait.Frame;
    }

    private IEnumerable<Wait> LoadGameData()
    {
        string? text = null;
        if (Config.backend_url is not null)
        {
            var request = Platform.Http.Get(Config.GetSettingsURL(data.userId), ConfigTimeout);
            yield return Wait.For(request);
            if (request.Result.Succeeded && TryUseConfig(request.Result.Text))
                text = request.Result.Text;
        }
        WriteConfigCache(text ?? LoadLocalConfig());

        RepairForConfiguration();
        _dataLoaded = true;
        data.appStarts++;
        EnsureCompletionNotificationTranslations();
        translations.translations = gameData.gameData.translations;

        if (Host.Current.Scenes.ActiveSceneName == GameSceneName)
            AnnounceData();
        else
            StartRoutine(LoadGameScene());
    }

    private bool TryUseConfig(string text)
    {
        try
        {
            var config = GameConfig.Parse(text);
            if (config.version < Config.required_version || config.gameData.heroes is not { Count: > 0 }
                || config.gameData.settings.adsTeaserSettings is null)
                return false;
            gameData = config;
            return true;
        }
        catch (Exception error)
        {
            Log.Info($"Config load exception:\n{error}");
            return false;
        }
    }

    private static void WriteConfigCache(string text)
    {
        try
        {
            File.WriteAllText(Path.Combine(Platform.DataFolder, Config.json_file), text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The configuration cache could not be written: {error.Message}");
        }
    }

    private IEnumerable<Wait> LoadGameScene()
    {
        while (!consent)
            yield return Wait.Frame;
        yield return Wait.For(Host.Current.Scenes.LoadInBackground(GameSceneName));
        if (AnalyticsManager.Instance.Exists())
            AnalyticsManager.Instance.SetUserId(data.userId);
        AnnounceData();
    }

    private void AnnounceData()
    {
        try
        {
            EventManager.ExecuteEvent(EventManagerEnum.DATA_LOADED);
        }
        finally
        {
            // A listener that fails after the rebuild costs the player neither the time away nor the saves to come.
            if (IsTownRebuilt)
                StartRoutine(ApplyIdleProgressWhenReady());
        }
    }

    private IEnumerable<Wait> IncreaseSaveDataTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            data.timeTotal++;
        }
    }

    private IEnumerable<Wait> ApplyIdleProgressWhenReady()
    {
        if (_idleProgressScheduled)
            yield break;
        _idleProgressScheduled = true;
        bool ready;
        do
        {
            ready = IsReadyForIdleProgress;
            yield return Wait.Frame;
        }
        while (!ready);

        try
        {
            if (OfflineProgressService.TryApplyIdleProgress())
                Save();
        }
        finally
        {
            _idleProgressScheduled = false;
        }
    }
}
