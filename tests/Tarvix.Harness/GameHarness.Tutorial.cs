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
            Click(PartInSight(Hand!.Value));
        // A tap on the Barrack just as its hero came out opens its screen, which the next step's hand waits behind.
        else if (Hand is null && PopupManager.Instance.IsAnyBuildingPopupOpen())
            CloseWhatCanBeClosed();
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
        if (!IsInView(start))
        {
            PanToward(start);
            return;
        }
        Drag(start, end with { X = IsInView(end) ? end.X : Math.Clamp(end.X, 300, Host.ViewSize.X - 300) });
        if (!IsInView(end))
            PanToward(end);
    }

    private bool IsInView(Vector2 point) => point.X >= 0 && point.X < Host.ViewSize.X;

    private void PanToward(Vector2 point)
    {
        var ground = Enumerable.Range(3, 10).Select(row => Host.ViewSize * new Vector2(0.5f, row / 14f))
            .First(spot => Ui.HitTest(spot) is null && ScreenPicker.FindBuilding(spot) is null);
        Drag(ground, ground + new Vector2(point.X < 0 ? 250 : -250, 0));
    }

    // A button of the HUD may cover the middle of the building that the hand points at.
    private static Vector2 PartInSight(Vector2 hand)
    {
        if (!TutorialManager.Instance.tutorialController.pointerShown || PopupManager.Instance.IsAnyPopupOpen()
            || ScreenPicker.FindBuilding(hand) is not { } building)
            return hand;
        int[] steps = [0, 20, -20, 40, -40, 60, -60];
        return steps.SelectMany(y => steps.Select(x => hand + new Vector2(x, y)))
            .FirstOrDefault(point => Ui.HitTest(point) is null && ScreenPicker.FindBuilding(point) == building, hand);
    }

    private static SceneObject? TopmostHand() => Ui.Visible<Image>().FindLast(image => image.Name == "Glove")?.Owner.Parent;
}
