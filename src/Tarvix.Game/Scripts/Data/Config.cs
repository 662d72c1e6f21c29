namespace Tarvix.Game;

/// <summary>The fixed settings, and the addresses of the backend's requests.</summary>
public static class Config
{
    public const string endpoint_settings = "settings.php";
    public const string endpoint_operations = "operations.php";
    public const string endpoint_stats = "stats.php";

    /// <summary>The lowest version of a downloaded configuration that the game accepts.</summary>
    public const int required_version = 18;

    public const string android_market_id = "com.tarvix.q7";
    public const string ios_market_id = "0";
    public const string android_game_id = "and.q7";
    public const string ios_game_id = "ios.q7";

    public const string savedata_file = "q9.dat";
    public const string json_file = "data.json";
    public const string translations_file = "translations.json";

    public const bool test_ads = false;
    public const string android_ad_placement = "android-placement";
    public const string ios_ad_placement = "ios-placement";
    public const string android_test_ad_placement = "android-test-placement";
    public const string ios_test_ad_placement = "ios-test-placement";
    public const string android_mediation_ad_unit = "android-rewarded";
    public const string ios_mediation_ad_unit = "ios-rewarded";

    /// <summary>Ends in "/"; null when there is no backend, and then no request is made.</summary>
    public static string? backend_url => Host.Current.Platform.BackendUrl;

    public static string GetAdPlacementId => test_ads ? android_test_ad_placement : android_ad_placement;

    public static string GetMediationAdUnit => android_mediation_ad_unit;

    public static string GetAppVer() => Host.Current.Platform.Version;

    public static string GetAppId() => android_game_id;

    public static string GetSettingsURL(string userId) => $"{backend_url}{endpoint_settings}?{GetSenderQuery(userId)}";

    /// <param name="extra">Appended as it is, so its values must be escaped already.</param>
    public static string GetStatsURL(string userId, int duration, int level, int workers, string extra)
    {
        var url = FormattableString.Invariant(
            $"{backend_url}{endpoint_stats}?{GetSenderQuery(userId)}&duration={duration}&level={level}&workers={workers}{extra}");
        Log.Info(url);
        return url;
    }

    /// <summary>The values by which every request says who sends it.</summary>
    public static string GetSenderQuery(string userId) =>
        $"app={GetAppId()}&user_id={Uri.EscapeDataString(userId)}&ver={Uri.EscapeDataString(GetAppVer())}";
}
