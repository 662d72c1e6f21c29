/*
 * Sets up the town's root with its resource and building managers. Resource rows, building
 * templates and icons are made from the enums, so a new enum value is passed to those builders
 * without a change here.
 */
namespace Tarvix.Game.Content;

/// <summary>The managers of buildings and resources, with their templates and the two deposits.</summary>
public static class Town
{
    public static readonly Vector3 MineralDeposit = new(-7, 0, 4);
    public static readonly Vector3 TearDeposit = new(-15, 0, -11);

    public static SceneObject Build()
    {
        var root = new SceneObject("Town");
        // While this list is filled, Deposit also adds each deposit to the root, so both are in
        // place before the manager is.
        root.Add(new ResourceManager
        {
            resources = [.. Enum.GetValues<ResourceType>().Select(ResourceRow)],
            cracks = [Deposit(root, ResourceType.Mineral, MineralDeposit), Deposit(root, ResourceType.Tear, TearDeposit)],
            cartTemplate = CartTemplate.Build(),
        });
        // Both lists run through the enum in the same order, so an index means the same building
        // in each.
        root.Add(new BuildingManager
        {
            buildingTemplates = [.. Enum.GetValues<BuildingType>().Select(BuildingTemplates.Build)],
            buildingIcons = [.. Enum.GetValues<BuildingType>().Select(type => Icons.Of(type))],
        });
        return root;
    }

    private static Resource ResourceRow(ResourceType type) =>
        new() { resourceName = type.ToString(), resourceType = type, resourceIcon = Icons.Of(type) };

    private static Crack Deposit(SceneObject town, ResourceType type, Vector3 position)
    {
        var deposit = DepositTemplates.Build(type);
        town.AddChild(deposit.Owner).LocalPosition = position;
        return deposit;
    }
}
