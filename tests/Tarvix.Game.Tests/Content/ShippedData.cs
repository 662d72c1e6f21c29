namespace Tarvix.Game.Tests;

/// <summary>The document that ships with the game.</summary>
internal static class ShippedData
{
    public static string Json { get; } = TextResources.Read(typeof(GameConfig).Assembly, "data");

    public static GameConfig Config { get; } = GameConfig.Parse(Json);

    public static GameData Data => Config.gameData;

    public static GameDataBuilding Entry(BuildingType type) => Data.buildings.Single(each => each.buildingType == type);

    /// <summary>The Crafter level at which each building of the type is granted, lowest first.</summary>
    public static List<int> Grants(BuildingType type) =>
        [.. Entry(type).unlockLevels.SelectMany(grant => Enumerable.Repeat(grant.level, grant.quantity)).Order()];
}
