namespace Tarvix.Game.Content;

/// <summary>Where every building template gets its looks. A look stands on its origin and faces the camera, along −z.</summary>
public static class BuildingLooks
{
    /// <summary>The building site that stands in until the first level is paid for.</summary>
    public static SceneObject Construction(BuildingType type) => new($"{type} Site");

    /// <summary>The finished building at a level, counted from 1, with the parts of it that the rules animate.</summary>
    public static StateLevelComponents Level(BuildingType type, int level) => new() { stateLevel = new($"{type} {level}") };
}
