/*
 * Saves sheets of building models: one of all types together, one per type, and one of Towers
 * after their fall. Types and level counts come from the game's own data, and Looks turns them
 * into named models, so a building added to that data gets its sheet without a change here.
 */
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

    public void TowersFall()
    {
        using var engine = StartEngine();
        // Looks puts the construction site first; skipping it leaves levels 1 to 6.
        var sheet = new ContactSheet(Looks(BuildingType.Tower, 6).Skip(1));
        foreach (var tower in sheet.Models)
            tower.Require<Animator>().SetTrigger(AnimationHash.Destroyed);
        // The trigger only starts the fall, which needs frames to play.
        for (var frame = 0; frame < 90; frame++)
            engine.Frame();
        SaveSheet("building-tower-ruins", sheet);
    }

    private static IEnumerable<(string, SceneObject)> Looks(BuildingType type, int levels) => Enumerable.Range(1, levels)
        .Select(level => BuildingLooks.Level(type, level).stateLevel)
        .Prepend(BuildingLooks.Construction(type))
        .Select(look => (look.Name, look));

    /// <summary>
    /// Starts a game just to read its data, and fills the list before that game is disposed.
    /// </summary>
    private List<(BuildingType Type, int Count)> ConfiguredLevels()
    {
        using var game = StartGame();
        return [.. Current.Data.buildings.Select(entry => (entry.buildingType, entry.levels.Count))];
    }
}
