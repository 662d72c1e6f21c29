using Tarvix.Game;

namespace Tarvix.Shots;

/// <summary>The last wave against the largest town, and the victory screen after it, to judge the drawing of crowds.</summary>
public sealed class CrowdShots : ShotSet
{
    public void LateWave()
    {
        using var game = StartGame(Towns.Largest().AtWave(39));
        game.DismissNotices();
        game.StartWave();
        game.RunUntil(() => game.Enemies.Count >= 120, timeoutSeconds: 60);
        game.Run(2);
        Save("crowd-late-wave");
    }

    public void Victory()
    {
        using var game = StartGame(Towns.Largest());
        game.DismissNotices();
        game.StartWave();
        game.FightToTheEnd();
        game.Run(6);
        Save("crowd-victory");
    }
}
