namespace Tarvix.Game.Tests;

public sealed class PanTests
{
    private static readonly Vector2 Grass = new(900, 220);

    private static float ViewX => Camera.Main!.Owner.Position.X;

    // The fight's lens is wider than the town's; there the drag goes right, as the view stands near its right end.
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1280, 720, true)]
    public void TheGroundStaysUnderThePointerThatDragsIt(int width, int height, bool inAFight)
    {
        using var game = GameHarness.Start(inAFight ? Towns.WithHero("warrior_1").Undisturbed() : Towns.Plain);
        game.Host.ViewSize = new Vector2(width, height);
        if (inAFight)
        {
            game.StartWave();
            game.Run(1.5);
        }
        var (from, to) = (Grass * height / 720, (Grass + new Vector2(inAFight ? 240 : -240, 60)) * height / 720);
        ScreenPicker.TryGetWorldPosition(from, out var held);
        var home = Camera.Main!.Owner.Position;

        game.Press(from);
        game.MoveTo(to);
        game.Run(0.6);
        game.Release();
        game.Run(0.5);

        Assert.Equal(to.X, Camera.Main.WorldToScreen(held).X, 1f);
        Assert.Equal((home.Y, home.Z), (Camera.Main.Owner.Position.Y, Camera.Main.Owner.Position.Z));
    }

    [Fact]
    public void AFlingCoastsAtACappedSpeedAndStopsAtEitherEnd()
    {
        using var game = GameHarness.Start(Towns.Plain);
        var left = Grass - new Vector2(360, 0);
        game.Drag(Grass, left, seconds: 0.1);
        game.Run(0.5);

        // 15 units of drag, then 60 units a second that fade over 0.35 s.
        Assert.Equal(15 + 10.5f, ViewX, 1f);

        Fling(game, Grass, left);
        Assert.Equal(28, ViewX, 0.01f);
        Fling(game, left, Grass);
        Assert.Equal(0, ViewX, 0.01f);
    }

    // The fight's home lies beyond the pan's east end, which draws it back within a few frames; the view on screen glides
    // there from the town's and goes only one way, never past that end.
    [Fact]
    public void AWavesViewGlidesEastAndStaysAtThePansEnd()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").Undisturbed());
        var end = GameManager.Instance.horizontalDragPan.maxX;
        game.StartWave();
        var last = ViewX;
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            game.Frame();
            Assert.InRange(ViewX, last - 0.001f, end + 0.001f);
            last = ViewX;
        }
        Assert.Equal(end, ViewX, 0.01f);
    }

    // A wave pans over the town's range, and its view is drawn back into it; a raid changes the range and gives it back.
    // Through the fight's wider lens, either end of the range still shows land.
    [Fact]
    public void AWaveKeepsThePansRangeWhoseEndsShowLandThroughTheFightsLens()
    {
        using var game = GameHarness.Start(Towns.WithBuilding(BuildingType.Crafter, 6)
            .WithHero("warrior_1", 3).WithHero("giant_1", 3).WithHero("whitemage_1", 3).AtWave(9).Undisturbed()
            .With(save => save.characters!.ForEach(hero => hero.specs!.health = 9999)));
        game.DismissNotices();
        var pan = GameManager.Instance.horizontalDragPan;
        var land = game.Land();
        game.StartWave();
        game.Run(1.5);
        Assert.Equal(28, ViewX, 0.01f);
        var left = Grass - new Vector2(360, 0);

        Fling(game, Grass, left);
        Assert.Equal(28, ViewX, 0.01f);
        AssertShowsLand(land);
        Fling(game, left, Grass);
        Assert.Equal(0, ViewX, 0.01f);
        AssertShowsLand(land);
        Assert.Equal((0, 28), (pan.minX, pan.maxX));

        game.FightToTheEnd();
        game.GoHome();
        game.DismissNotices();
        game.StartRaid();
        Assert.NotEqual((0, 28), (pan.minX, pan.maxX));
        game.Click(game.Button("Retreat"));
        game.GoHome();
        Assert.Equal((0, 28), (pan.minX, pan.maxX));
    }

    private static void AssertShowsLand(Bounds land)
    {
        var camera = Camera.Main!;
        Assert.Equal(19, camera.OrthographicSize, 0.01f);
        foreach (var corner in (Vector2[])[new(0, 0), new(0, 1), new(1, 0), new(1, 1)])
        {
            Assert.True(camera.ViewportToRay(corner).HitsGround(out var point));
            Assert.True(point.X >= land.Min.X && point.X <= land.Max.X, $"the view's corner at {point} shows no land");
        }
    }

    private static float HalfWidth() => Camera.Main!.OrthographicSize * Camera.Aspect;

    [Fact]
    public void ACancelledDragEndsWithoutAFling()
    {
        using var game = GameHarness.Start(Towns.Plain);
        game.Press(Grass);
        game.MoveTo(Grass - new Vector2(240, 0));
        game.CancelPress();
        game.Run(0.5);
        Assert.Equal(10, ViewX, 0.05f);
    }

    [Fact]
    public void ADraggedBuildingHoldsTheViewUntilItsPressIsCancelled()
    {
        using var game = GameHarness.Start(Towns.Plain);
        var start = game.Miner.Owner.Position;
        game.Press(game.Miner);
        game.MoveTo(start + new Vector3(-4, 0, 0));
        game.CancelPress();
        game.Run(0.5);
        Assert.Equal(start.X - 4, game.Miner.Owner.Position.X, 0.1f);
        Assert.Equal(0, ViewX, 0.01f);
        Assert.False(PopupManager.Instance.IsAnyPopupOpen());

        game.Drag(Grass, Grass - new Vector2(240, 0));
        Assert.True(ViewX > 8);
    }

    [Fact]
    public void ADoubleClickOnABuildingOpensItsScreenAndMovesNothing()
    {
        using var game = GameHarness.Start(Towns.WithCoins(10));
        var home = game.Crafter.Owner.Position;
        game.DoubleClick(game.Crafter);
        game.Run(0.5);
        Assert.True(PopupManager.Instance.crafterPopup.IsOpen);
        Assert.False(game.Crafter.upgradeActive || BuildingManager.Instance.draggingBuilding);
        Assert.Equal((home, 0), (game.Crafter.Owner.Position, ViewX));
    }

    // The press is the screen's from its start: the view neither follows nor coasts once it has slid onto the ground.
    [Fact]
    public void ADragThatBeganOnAButtonMovesNothing()
    {
        using var game = GameHarness.Start(Towns.Plain.Undisturbed());
        game.Press(game.Button("Settings").ScreenRect.Center);
        game.MoveTo(Grass);
        for (var step = 1; step <= 6; step++)
            game.MoveTo(Grass - new Vector2(40 * step, 0));
        game.Release();
        game.Run(0.5);

        Assert.Equal(0, ViewX, 0.01f);
        Assert.False(PopupManager.Instance.IsAnyPopupOpen());
    }

    private static void Fling(GameHarness game, Vector2 from, Vector2 to)
    {
        for (var i = 0; i < 3; i++)
        {
            game.Drag(from, to, seconds: 0.1);
            game.Run(0.5);
        }
    }
}
