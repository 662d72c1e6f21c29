using Tarvix.Game;

namespace Tarvix.Shots;

public sealed class FightHudShots : ShotSet
{
    /// <summary>A wave that overruns one hero and a Tower: the town's view comes back while the fight's bar still counts.</summary>
    public void LostWave()
    {
        using var game = StartGame(Towns.WithHero("warrior_1").AtWave(9)
            .WithBuilding(BuildingType.Tower, 1, new Vector3(14, 0, 4)).Undisturbed());
        game.StartWave();
        game.RunUntil(() => game.Heroes.Exists(hero => hero.Health < hero.MaxHealth), timeoutSeconds: 120);
        game.Run(2);
        List<Moment> moments = [Capture("Running")];
        game.RunUntil(() => !game.IsFighting || GameManager.Instance.IsFightLossSequenceActive(), timeoutSeconds: 300);
        moments.Add(Capture("Loss begins"));
        game.Run(1);
        moments.Add(Capture("A second later"));
        game.Run(1.5);
        moments.Add(Capture("Defeat"));
        SaveTiles("fight-hud-lost", moments);
    }

    /// <summary>The first wave of fifty enemies against every hero at the first level: a dozen damage numbers fly at once.</summary>
    public void HeavyFight()
    {
        using var game = StartGame(Towns.Army(level: 0).AtWave(14));
        game.DismissNotices();
        game.StartWave();
        game.RunUntil(() => Ui.Visible<Label>().Count(label => label.Owner.Name == "Number") >= 10, timeoutSeconds: 90);
        Save("fight-hud-heavy");
        game.Run(1.3);
        Save("fight-hud-heavy-later");
    }
}
