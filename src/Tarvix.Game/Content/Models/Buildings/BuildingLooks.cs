namespace Tarvix.Game.Content;

/// <summary>Where every building template gets its looks. A look stands on its origin, with its front toward −z.</summary>
/// <remarks>
/// Each type has a class that keeps its meshes (<see cref="LevelMeshes"/>) and its state machine in static fields, and whose
/// <c>Build(look, level)</c> hangs parts and an animator on the empty look. <see cref="Architecture"/> has the common pieces.
/// </remarks>
public static class BuildingLooks
{
    /// <summary>Degrees by which every look is turned, so that its front and its right (+x) wall both show.</summary>
    public const float Yaw = 25;

    /// <summary>The building site that stands in until the first level is paid for.</summary>
    public static SceneObject Construction(BuildingType type)
    {
        var look = Turned($"{type} Site");
        SiteLook.Build(look, BuildingTemplates.SizeOf(type));
        return look;
    }

    /// <summary>The finished building at a level, counted from 1, with the parts of it that the rules animate.</summary>
    public static StateLevelComponents Level(BuildingType type, int level)
    {
        var look = Turned($"{type} {level}");
        Builder(type)(look, level);
        return new()
        {
            stateLevel = look,
            animator = look.Get<Animator>(),
            crackGreen = look.FindDescendant("CrackGreen"),
            crackBlue = look.FindDescendant("CrackBlue"),
        };
    }

    private static Action<SceneObject, int> Builder(BuildingType type) => type switch
    {
        BuildingType.Miner => MinerLooks.Build,
        BuildingType.Crafter => CrafterLooks.Build,
        BuildingType.Barrack => BarrackLook.Build,
        BuildingType.Shrine => ShrineLook.Build,
        BuildingType.Tower => TowerLook.Build,
        BuildingType.Temple => (look, _) => TempleLook.Build(look),
        BuildingType.Mill => MillLook.Build,
        BuildingType.Farm => FarmLook.Build,
        BuildingType.Builder => (look, _) => BuilderLook.Build(look),
        BuildingType.Library => LibraryLook.Build,
        BuildingType.Hole => (look, _) => HoleLook.Build(look),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static SceneObject Turned(string name) => new(name) { LocalRotation = Rotations.Euler(0, Yaw, 0) };
}
