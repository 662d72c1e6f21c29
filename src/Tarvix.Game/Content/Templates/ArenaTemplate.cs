namespace Tarvix.Game.Content;

/// <summary>The raid's arena with its three backdrops, each of which brings its own ground.</summary>
public static class ArenaTemplate
{
    public static RivalArenaController Build()
    {
        var root = new SceneObject("Arena");
        LandscapeTheme[] themes = [LandscapeTheme.Meadow, LandscapeTheme.Autumn, LandscapeTheme.Winter];

        // A rival's deposit holds one Miner and must fit between its buildings.
        var deposit = DepositTemplates.Build(ResourceType.Mineral);
        deposit.Owner.LocalScale = new Vector3(0.68f);
        return root.Add(new RivalArenaController
        {
            backgrounds = [.. themes.Select(theme => root.AddChild(Landscape.Arena(theme)))],
            crackMineralTemplate = deposit,
        });
    }
}
