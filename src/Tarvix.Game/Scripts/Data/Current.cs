/*
 * Looks everything up through DataManager.Instance at each access and caches nothing, so that
 * instance and its data must exist before any use.
 */
namespace Tarvix.Game;

/// <summary>Short ways to what <see cref="DataManager"/> holds.</summary>
public static class Current
{
    public static SaveData Save => DataManager.Instance.data;

    public static GameData Data => DataManager.Instance.gameData.gameData;

    public static SettingsData Settings => Data.settings;

    public static string Text(string key, params ReadOnlySpan<object?> values) =>
        DataManager.Instance.translations.t(key, values);
}
