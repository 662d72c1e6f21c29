namespace Tarvix.Game.Content;

/// <summary>The scene that the game is played in: the town, the battlefield and the arena.</summary>
public static class GameScene
{
    public const string Name = "Game_3d";

    public static IEnumerable<SceneObject> Build() => [TownCamera(), Landscape.Town(), Landscape.Arena(LandscapeTheme.Meadow)];

    private static SceneObject TownCamera()
    {
        var camera = new SceneObject("Town Camera") { LocalPosition = new(0, 20, -28), LocalRotation = Rotations.Euler(35, 0, 0) };
        camera.Add(new Camera { OrthographicSize = 15 });
        return camera;
    }
}
