namespace Tarvix.Game;

public static class Ids
{
    /// <summary>A new upper-case GUID for a player, building or character.</summary>
    public static string New() => Host.Current.Platform.NewGuid().ToString().ToUpperInvariant();
}
