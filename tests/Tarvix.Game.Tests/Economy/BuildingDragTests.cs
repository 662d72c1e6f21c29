/*
 * Drives the pointer in a running game to test how buildings are clicked, dragged, dropped and let
 * go. Each test starts its own game from Towns.Plain through GameHarness, acts through the harness
 * or the input queue, and then reads positions, popups and the managers' state. AssertAt compares
 * positions with a small tolerance.
 */
namespace Tarvix.Game.Tests;

public sealed class BuildingDragTests
{
    private static readonly Vector3 OpenGround = new(14, 0, -6);

    [Fact]
    public void AClickOpensABuildingEvenWhenAFrameOutlastsATap()
    {
        // At 5 frames per second a single frame lasts 0.2 seconds.
        using var game = GameHarness.Start(Towns.Plain with { FramesPerSecond = 5 });
        game.Click(game.Crafter);
        Assert.True(PopupManager.Instance.crafterPopup.IsOpen);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0)]
    public void ADroppedBuildingStaysWhereItWasDroppedAndIsSavedThere(double seconds)
    {
        using var game = GameHarness.Start(Towns.Plain);

        game.Drag(game.Crafter, OpenGround, seconds);

        AssertAt(OpenGround, game.Crafter);
        Assert.False(PopupManager.Instance.IsAnyPopupOpen());
        // After the restart the position has to come from the save, so this fails if the drop
        // moved the building only in memory.
        AssertAt(OpenGround, game.RestartAfterKill().Crafter);
    }

    [Fact]
    public void AFlickThatBeginsAndEndsBetweenTwoFramesStillMovesTheBuilding()
    {
        using var game = GameHarness.Start(Towns.Plain);
        var (from, to) = (((Spot)game.Crafter).OnScreen(), ((Spot)OpenGround).OnScreen());

        // Press and move are both queued before the release, with no frame asked for in between.
        Input.Queue.Down(from);
        Input.Queue.Move(to);
        game.Release(to);

        AssertAt(OpenGround, game.Crafter);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0)]
    public void ABuildingDroppedOnAnotherGoesBackToClearGround(double seconds)
    {
        using var game = GameHarness.Start(Towns.Plain);

        game.Drag(game.Miner, game.Crafter, seconds);

        Assert.False(game.Miner.Owner.Require<Footprint>().Bounds.Intersects(game.Crafter.Owner.Require<Footprint>().Bounds));
    }

    // The view keeps a margin of a fiftieth of its width at the sides and a twentieth of its height at the top.
    [Fact]
    public void ABuildingCannotBeDraggedOutOfView()
    {
        using var game = GameHarness.Start(Towns.Plain);

        game.Drag(game.Crafter, new Vector2(-500, 5000));

        var box = game.Crafter.Owner.Require<Collider>().Bounds;
        // The lowest X and highest Z give the top left corner of the base, the one nearest to the
        // drag's target. In viewport units the margins put it at 0.02 and 1 - 0.05 = 0.95.
        var corner = Camera.Main!.WorldToViewport(new Vector3(box.Min.X, 0, box.Max.Z));
        Assert.Equal(0.02f, corner.X, 0.001f);
        Assert.Equal(0.95f, corner.Y, 0.001f);
    }

    [Theory]
    [InlineData("focus lost")]
    [InlineData("minimised")]
    [InlineData("tutorial")]
    public void AnInterruptedPressEndsIsNoTapAndLeavesTheViewFreeToPan(string interruption)
    {
        using var game = GameHarness.Start(Towns.Plain);
        game.Press(game.Crafter);
        // Without a drag under way here, the checks after the interruption would pass without
        // proving anything.
        Assert.True(BuildingManager.Instance.draggingBuilding);

        switch (interruption)
        {
            case "focus lost": game.CancelPress(); break;
            case "minimised": game.Minimise(TimeSpan.FromSeconds(5)); break;
            default: ReleaseWhileTheTutorialHoldsTheTown(game); break;
        }
        game.Run(0.2);

        Assert.False(BuildingManager.Instance.draggingBuilding);
        Assert.False(PopupManager.Instance.IsAnyPopupOpen());
        // Dragging the ground from X 14 to -5 pulls the view to the right, which works only if the
        // building no longer holds the pointer.
        game.Drag(OpenGround, OpenGround with { X = -5 });
        Assert.True(Camera.Main!.Owner.Position.X > 5);
    }

    private static void ReleaseWhileTheTutorialHoldsTheTown(GameHarness game)
    {
        var tutorial = TutorialManager.Instance;
        // Reflection sets these properties even if their setters are not public, and nameof makes
        // a rename break the build instead of the test run.
        var mode = typeof(TutorialManager).GetProperty(nameof(tutorial.TutorialMode))!;
        typeof(TutorialManager).GetProperty(nameof(tutorial.CurStep))!.SetValue(tutorial, TutorialStepIndex.MINER_TO_RESOURCE);
        mode.SetValue(tutorial, true);
        Assert.True(tutorial.ShouldBlockBuildingInteractionForMinerStep(game.Crafter));
        // The handler runs while the tutorial blocks the Crafter, so the drag must end in spite of
        // the block. The harness lets go of its pointer only afterwards.
        game.Crafter.Custom_OnMouseUp();
        mode.SetValue(tutorial, false);
        Assert.False(BuildingManager.Instance.draggingBuilding);
        game.Release();
    }

    private static void AssertAt(Vector3 expected, Building building) =>
        Assert.True(Vector3.Distance(expected, building.Owner.Position) < 0.05f, $"It stands at {building.Owner.Position}.");
}
