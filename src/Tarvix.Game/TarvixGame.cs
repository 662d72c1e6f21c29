using Tarvix.Game.Content;

namespace Tarvix.Game;

/// <summary>The game's one entry point, for the desktop program and the tests alike.</summary>
public static class TarvixGame
{
    /// <summary>Starts a game on its first scene. The caller runs its frames and disposes of it.</summary>
    public static Host Start(Platform platform)
    {
        var host = new Host(platform);
        try
        {
            host.Scenes.Register(GameScene.Name, GameScene.Build);
            host.Scenes.Register(BootScene.Name, BootScene.Build);
            host.Scenes.Load(BootScene.Name);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }
}
