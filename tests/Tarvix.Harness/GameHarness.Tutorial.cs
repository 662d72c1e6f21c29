using Tarvix.Game;

namespace Tarvix.Harness;

public sealed partial class GameHarness
{
    /// <summary>Where the topmost hand on the screen points.</summary>
    public Vector2? Hand => TopmostHand()?.Require<Widget>().ScreenRect.Center;

    /// <summary>
    /// Does what the hand shows, if anything, as a player who reads nothing would, and lets half a second pass.
    /// </summary>
    public void FollowTheHand()
    {
        if (Shows("DRAG"))
            CopyTheNextDrag();
        else if (TopmostHand()?.Require<Animator>().CurrentState!.Name == "Tap")
            Click(Hand!.Value);
        Run(0.5);
    }

    public void FinishTheTutorial(double withinSeconds = 600)
    {
        var start = Clock.GetTimestamp();
        while (!Save.tutorialStep.Contains(TutorialStepIndex.GOOD_JOB))
        {
            if (Clock.GetElapsedTime(start).TotalSeconds > withinSeconds)
                throw new TimeoutException(
                    $"Stuck at step {TutorialManager.Instance.CurStep}, hand at {Hand}, showing: {string.Join(" | ", Texts)}");
            FollowTheHand();
        }
    }

    private void CopyTheNextDrag()
    {
        RunUntil(() => !Shows("DRAG"));
        var pause = 0;
        RunUntil(() => Shows("DRAG") || ++pause > 5 * FramesPerSecond);
        if (!Shows("DRAG"))
            return;
        Frame();
        var (start, end) = (Hand!.Value, Hand!.Value);
        for (; Shows("DRAG"); Frame())
            end = Hand!.Value;
        Drag(start, end);
    }

    private static SceneObject? TopmostHand() => Ui.Visible<Image>().FindLast(image => image.Name == "Glove")?.Owner.Parent;
}
