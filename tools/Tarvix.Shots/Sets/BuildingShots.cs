using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Shots;

/// <summary>Every look of every building.</summary>
public sealed class BuildingShots : ShotSet
{
    public void EveryLook()
    {
        var levels = ConfiguredLevels();
        SaveModels("buildings", levels.SelectMany(entry => Looks(entry.Type, entry.Count)));
        foreach (var (type, count) in levels)
            SaveModels($"building-{type.ToString().ToLowerInvariant()}", Looks(type, count));
    }

    private static IEnumerable<(string, SceneObject)> Looks(BuildingType type, int levels) => Enumerable.Range(1, levels)
        .Select(level => BuildingLooks.Level(type, level).stateLevel)
        .Prepend(BuildingLooks.Construction(type))
        .Select(look => (look.Name, look));

    private List<(BuildingType Type, int Count)> ConfiguredLevels()
    {
        using var game = StartGame();
        return [.. Current.Data.buildings.Select(entry => (entry.buildingType, entry.levels.Count))];
    }
}
