/*
 * Plays the tutorial in a real game and saves pictures of it. Steps follows the hand from one stop
 * to the next, keeps a labelled moment at each, and joins them into sheets of nine. Defence
 * finishes the tutorial first, then fills up the town's heroes and starts a wave.
 */
using Tarvix.Game;

namespace Tarvix.Shots;

public sealed class TutorialShots : ShotSet
{
    public void Steps()
    {
        using var game = StartGame(new GameSetup { Tutorial = true });
        List<Moment> moments = [];
        while (!game.Save.tutorialStep.Contains(TutorialStepIndex.GOOD_JOB))
        {
            game.RunUntil(() => game.Hand is not null, 200);
            game.Run(0.45);
            // The hand can go away during the short run above, so it is checked again. The loop
            // then tests for GOOD_JOB before it waits for another hand.
            if (game.Hand is null)
                continue;
            moments.Add(Capture($"Step {TutorialManager.Instance.CurStep}"));
            game.FollowTheHand();
        }
        foreach (var (index, sheet) in moments.Chunk(9).Index())
            SaveTiles($"tutorial-{index + 1}", sheet);
    }

    /// <summary>The town that the tutorial has the player build, four more heroes recruited there, none of them dragged,
    /// and a wave's start.</summary>
    public void Defence()
    {
        using var game = StartGame(new GameSetup { Tutorial = true, Seed = 3 });
        game.FinishTheTutorial();
        game.Save.hard = 500;
        // Take's count is fixed before the first recruit joins: with one hero present it is 5 - 1
        // = 4.
        foreach (var heroId in NewTowns.HeroesInOrder.Where(id => game.Heroes.TrueForAll(hero => hero.heroId != id)).Take(5 - game.Heroes.Count))
            game.Recruit(heroId);
        game.RunUntil(() => game.Heroes.TrueForAll(hero => Vector3.Distance(hero.Owner.Position, hero.GuardPosition) < 0.5f), 30);
        game.DismissNotices();
        game.Run(3);
        Save("tutorial-town-defence");
        game.StartWave();
        game.Run(1.5);
        Save("tutorial-wave-start");
    }
}
