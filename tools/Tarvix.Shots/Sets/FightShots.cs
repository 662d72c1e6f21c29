/*
 * Shows fighters as bare models on a sheet, and fights played out in a running game. A fight is
 * set up as a town, started with StartWave, and then advanced by fixed runs or until a condition
 * holds, so each picture depends on the steps before it. Conditions tie a picture to a phase of
 * the fight, where a fixed time would drift as the game's balance changes.
 */
using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Shots;

public sealed class FightShots : ShotSet
{
    public void Models()
    {
        // Variations count from 0 in the code and from 1 in the labels.
        SaveModels("fighters-heroes",
            from type in HeroModels.Types
            from variation in HeroModels.VariationsOf(type)
            select ($"{type} {variation + 1}", Facing(HeroModels.Build(type, variation))));
        SaveModels("fighters-enemies", EnemyModels.Kinds.Select(kind => (kind.ToString(), Facing(EnemyModels.Build(kind)))));
    }

    public void Wave()
    {
        using var game = StartGame(Towns.Army(level: 2).AtWave(24).WithCoins(60));
        game.Run(12);
        Save("fight-before");
        game.StartWave();
        // Four heroes have to be in an attack cycle at the same moment, which shows that the two
        // sides have met.
        game.RunUntil(() => game.Heroes.Count(hero => hero.IsAttackCycleActive) >= 4);
        game.Run(3);
        Save("fight-wave");
        game.Heroes.ForEach(hero => hero.TryActivatePowerup());
        game.Run(2.2);
        Save("fight-powerups");
    }

    /// <summary>A new game's town with five heroes hired and three Towers bought, and its first wave.</summary>
    public void NewDefence()
    {
        using var game = StartGame(NewTowns.Setup(seed: 4));
        NewTowns.Defend(game, heroes: 5, towers: 3);
        // Set after Defend, so the hiring and buying happen at the new game's own wave, and before
        // StartWave, which is to start this one.
        game.Save.wave = 5;
        game.Run(3);
        Save("defence-town");
        game.StartWave();
        game.Run(1.5);
        Save("defence-wave-start");
        game.RunUntil(() => game.Heroes.Count(hero => hero.IsAttackCycleActive) >= 3, timeoutSeconds: 60);
        game.Run(2);
        Save("defence-meeting");
    }

    /// <summary>A town whose player moved the Barrack to the far left: the heroes that it trains stand where the fight
    /// does not look, until the player drags them over or pans.</summary>
    public void PlayerLaidDefence()
    {
        using var game = StartGame(Towns.WithBuilding(BuildingType.Crafter, 5)
            .WithBuilding(BuildingType.Barrack, at: new Vector3(-20, 0, -4)).WithHero("warrior_1").AtWave(5).Undisturbed());
        // Three recruits join the warrior_1 that the town starts with, which makes four heroes.
        foreach (var heroId in NewTowns.HeroesInOrder.Skip(1).Take(3))
            game.Recruit(heroId);
        game.Buy<Tower>(BuildingType.Tower);
        // Recruits first have to reach their posts: the town is pictured once each hero is within
        // half a unit of its guard position, with 30 as the limit of the wait.
        game.RunUntil(() => game.Heroes.TrueForAll(hero => Vector3.Distance(hero.Owner.Position, hero.GuardPosition) < 0.5f), 30);
        Save("defence-laid-town");
        game.StartWave();
        game.Run(1.5);
        Save("defence-laid-wave-start");
    }

    /// <summary>
    /// Gathers four endings on one sheet: three fights that are played out, and a retreat that is
    /// not.
    /// </summary>
    public void Results()
    {
        List<Moment> moments = [];
        (string, GameSetup)[] fights =
        [
            ("Twelve heroes", Towns.Army(level: 0).AtWave(8).WithBuilding(BuildingType.Crafter, 10)),
            ("One hero", Towns.WithHero("warrior_2").Undisturbed()),
            ("Lost", Towns.WithHero("warrior_1").AtWave(20).Undisturbed()),
        ];
        foreach (var (label, town) in fights)
        {
            // Disposed at the end of each pass, so every fight starts from its own town; the
            // captured moments are kept for the sheet.
            using var game = StartGame(town);
            game.StartWave();
            game.FightToTheEnd();
            game.Run(6);
            moments.Add(Capture(label));
        }
        using (var game = StartGame(Towns.WithHero("warrior_1").Undisturbed()))
        {
            // No fight runs here: the popup is handed a sample result of 6 coins and 20 mana.
            PopupManager.Instance.battleFinishPopup.ShowRivalResult(
                new RivalFightResult { outcome = RivalFightOutcome.Retreat, coinsReward = 6, manaReward = 20 });
            game.Run(1);
            moments.Add(Capture("Retreated"));
        }
        SaveTiles("fight-results", moments);
    }

    /// <summary>
    /// Turns the model by 145 degrees about the vertical axis inside a new parent of the same name,
    /// so the object that goes to the sheet has no rotation of its own.
    /// </summary>
    private static SceneObject Facing(SceneObject model)
    {
        var stand = new SceneObject(model.Name);
        stand.AddChild(model).LocalRotation = Rotations.Euler(0, 145, 0);
        return stand;
    }
}
