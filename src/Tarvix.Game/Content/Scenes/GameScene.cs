namespace Tarvix.Game.Content;

/// <summary>The scene that the game is played in: the town, the battlefield and the arena.</summary>
public static class GameScene
{
    public const string Name = DataManager.GameSceneName;

    // Objects are activated in this order, and so hear of the loaded data in it. The cameras come first, because the
    // battlefield is measured from the view; the town is rebuilt before the game, the tutorial and the screens look at it.
    public static IEnumerable<SceneObject> Build()
    {
        var game = new SceneObject("Game").Add(new GameManager { rivalArenaTemplate = ArenaTemplate.Build() });
        return
        [
            Cameras.Build(game),
            Supplies.Build(),
            SoundPlayer.Build(),
            Grounds.Build(),
            Fighters.Build(),
            Town.Build(),
            game.Owner,
            Tutorial.Build(),
            Interface.Build(game),
        ];
    }
}
