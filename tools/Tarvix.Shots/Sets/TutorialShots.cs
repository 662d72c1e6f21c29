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
            if (game.Hand is null)
                continue;
            moments.Add(Capture($"Step {TutorialManager.Instance.CurStep}"));
            game.FollowTheHand();
        }
        foreach (var (index, sheet) in moments.Chunk(9).Index())
            SaveTiles($"tutorial-{index + 1}", sheet);
    }
}
