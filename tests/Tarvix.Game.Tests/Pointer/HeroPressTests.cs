/*
 * Checks who gets a press on or near a hero: the hero, a building, the camera or a screen lying
 * over them. A tap on a hero opens holePopup, and a drag gives it a new GuardPosition. Both the
 * CameraMovement router and the horizontal pan can handle the press, so some tests switch one of
 * them off. The tests place heroes and buildings, send input through the harness, let frames run
 * so that screens and bodies settle, and then read the posts, the popups and draggingBuilding,
 * which must be false once a press is over.
 */
namespace Tarvix.Game.Tests;

public sealed class HeroPressTests
{
    private static readonly Vector3 Post = new(4, 0, -10);

    /// <summary>
    /// Looked up anew on each read. Single throws unless the town has exactly one hero, so a test
    /// with two must go through the Characters list.
    /// </summary>
    private static Character Hero => CharacterManager.Instance.Characters.Single();

    private static CameraMovement Router => Host.Current.Scenes.Find<CameraMovement>()!;

    /// <summary>
    /// With the router off, the drag must still reach the hero by way of the pan, with the same
    /// result.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADraggedHeroGetsANewPostAndTheViewStaysPut(bool withRouter)
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1"));
        Router.Enabled = withRouter;
        game.Drag(Hero, Post);
        game.Run(0.5);

        Assert.True(Vector3.Distance(Post, Hero.GuardPosition) < 0.1f);
        Assert.Equal(0, Camera.Main!.Owner.Position.X, 0.01f);
        Assert.False(BuildingManager.Instance.draggingBuilding);
    }

    /// <summary>
    /// The router takes the press and is switched off before the release. If the pan had taken hold
    /// of the hero too, it would carry out the order on release and the post would change.
    /// </summary>
    [Fact]
    public void APressThatTheRouterHoldsIsNotHeldByThePanAsWell()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1"));
        var post = Hero.GuardPosition;
        game.Press(Hero);
        game.MoveTo(Post);
        Router.Enabled = false;
        game.Release();
        Assert.Equal(post, Hero.GuardPosition);
    }

    /// <summary>
    /// Unmoved, the press would have become a tap and opened a screen; moved, it would have become
    /// an order. Cancelling must suppress both, so the post and the popups are checked in either
    /// case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelledPressIsNeitherATapNorAnOrder(bool moved)
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1"));
        var post = Hero.GuardPosition;
        game.Press(Hero);
        if (moved)
            game.MoveTo(Post);
        game.CancelPress();

        Assert.Equal(post, Hero.GuardPosition);
        Assert.False(PopupManager.Instance.IsAnyPopupOpen() || BuildingManager.Instance.draggingBuilding);
    }
    [Fact]
    public void AHeroGoneWhileHeldIsLetGoOfAndTheFrameRateComesBack()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1"));
        var normal = Host.Current.TargetFrameRate;
        game.Press(Hero);
        game.MoveTo(Post);
        // Holding a hero in a drag raises the target to 60 frames a second. Destroying the hero
        // before the release means that the clean-up cannot rely on it still being there.
        Assert.Equal(60, Host.Current.TargetFrameRate);
        Hero.Owner.Destroy();
        game.Release();

        Assert.Equal(normal, Host.Current.TargetFrameRate);
        Assert.False(BuildingManager.Instance.draggingBuilding);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherRouterSwitchedOffGivesTheCamerasBackEvenWithNoHeroHeld(bool town)
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1"));
        // Set by hand, with no press under way, so that only switching a component off can clear
        // it. No frame runs before the check: the flag must fall at once.
        BuildingManager.Instance.draggingBuilding = true;
        if (town)
            Router.Enabled = false;
        else
            GameManager.Instance.horizontalDragPan.Enabled = false;
        Assert.False(BuildingManager.Instance.draggingBuilding);
    }

    [Fact]
    public void AHeroIsNotTappedThroughAScreenThatCameOverItDuringThePress()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").Undisturbed());
        game.Press(Hero);
        PopupManager.Instance.settingsPopup.Show();
        game.Run(0.2);
        game.Release();
        game.Run(0.5);

        Assert.False(PopupManager.Instance.holePopup.IsOpen);
        Assert.True(PopupManager.Instance.settingsPopup.IsOpen);
        Assert.False(BuildingManager.Instance.draggingBuilding);
    }

    // The second half comes at a hand's pace, which gives the screen the time to close, and drags on.
    [Fact]
    public void TheSecondHalfOfADoubleClickThatClosedAScreenOverAHeroNeitherTapsNorMovesIt()
    {
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").Undisturbed());
        var screen = PopupManager.Instance.settingsPopup;
        screen.Show();
        game.Run(0.5);
        var close = game.Button("Close", within: screen.Owner).ScreenRect.Center;
        Assert.True(ScreenPicker.TryGetWorldPosition(close, out var ground));
        // The hero and its post are both put on the ground behind the Close button. With the
        // position alone changed, it would have a post elsewhere to return to.
        Hero.Owner.Position = ground;
        Hero.SetGuardPosition(ground, persist: false);
        game.Building<Barrack>().Owner.Position = ground + new Vector3(-12, 0, 0);
        game.Run(0.5);
        // Shows that the point would pick the hero if no screen lay over it; otherwise the checks
        // below could pass on empty ground.
        Assert.Equal(Hero, ScreenPicker.FindDraggableCharacter(close, Router.characterDragPickRadius));

        game.Click(close);
        game.Run(0.2);
        game.Drag(close, close + new Vector2(200, -60), seconds: 0.3);
        game.Run(0.5);

        Assert.Equal(ground, Hero.GuardPosition);
        Assert.False(PopupManager.Instance.IsAnyPopupOpen());
    }

    // Heroes gather on the right of the town, where Towers go too: a hero whose head shows over a low Tower is the
    // hero's to click.
    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 6)]
    public void AHeroWhoseHeadShowsAboveATowerOpensOnAClick(int level, float behind)
    {
        var tower = new Vector3(10, 0, -14);
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").WithBuilding(BuildingType.Tower, level, tower).Undisturbed());
        var post = tower + new Vector3(0, 0, behind);
        Hero.Owner.Position = post;
        Hero.SetGuardPosition(post, persist: false);
        game.Run(1);

        var head = Hero.Owner.Require<Collider>().Bounds;
        // Aims 0.2 below the top of the collider's bounds, at the part of the hero that shows
        // above the Tower.
        game.Click(head.Center with { Y = head.Max.Y - 0.2f });

        Assert.True(PopupManager.Instance.holePopup.Owner.ActiveSelf);
        Assert.False(PopupManager.Instance.towerPopup.Owner.ActiveSelf);
    }

    // Heroes posted in one another are drawn apart, so the body that the player sees may stand over a Tower behind, away
    // from where the hero stands. A click on that body is the hero's.
    [Fact]
    public void AHeroDrawnApartInFrontOfATowerOpensOnAClickOnItsBody()
    {
        var tower = new Vector3(10, 0, -14);
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").WithHero("warrior_2")
            .WithBuilding(BuildingType.Tower, 1, tower).Undisturbed());
        var post = tower + new Vector3(0, 0, -3);
        // The two posts lie 0.4 apart, close enough for the bodies to be drawn away from them.
        foreach (var (hero, side) in CharacterManager.Instance.Characters.Zip((float[])[-0.2f, 0.2f]))
        {
            hero.Owner.Position = post + new Vector3(side, 0, 0);
            hero.SetGuardPosition(hero.Owner.Position, persist: false);
        }
        game.Run(3);

        var drawn = CharacterManager.Instance.Characters.MaxBy(hero => MathF.Abs(Body(hero).X - post.X))!;
        // The hero was placed only 0.2 to the side, so a body more than 0.8 away has been drawn at
        // least 0.6 from where its hero stands. Without that gap the click would not test the
        // drawn body.
        Assert.True(MathF.Abs(Body(drawn).X - post.X) > 0.8f, $"the bodies are drawn at {string.Join(", ", CharacterManager.Instance.Characters.Select(Body))}");
        var head = drawn.Owner.Require<Collider>().Bounds;
        // The sideways place comes from the drawn body, but the height comes from the collider,
        // 0.3 below its top.
        var spot = Body(drawn) with { Y = head.Max.Y - 0.3f };
        game.Click(spot);

        Assert.True(PopupManager.Instance.holePopup.Owner.ActiveSelf);
        Assert.Equal(drawn, PopupManager.Instance.holePopup.GetSelectedCharacter());
        Assert.False(PopupManager.Instance.towerPopup.Owner.ActiveSelf);

        // Follows the animator's object, which can stand apart from the hero's own, and aims 1.2
        // above its base.
        static Vector3 Body(Character hero) => hero.animator!.Owner.Position + Vector3.UnitY * 1.2f;
    }

    // A hero behind a building shows its head above the Temple's dome, or beside a Tower's top in a fight: a drag from
    // there moves the hero, and a click on the wall below opens the building.
    [Theory]
    [InlineData(BuildingType.Temple, 1, false, 1.2f, 6.5f)]
    [InlineData(BuildingType.Tower, 3, true, 1.7f, 5)]
    public void AHeroIsTakenWhereItsHeadShowsOverABuildingAndTheBuildingOnItsWall(
        BuildingType type, int level, bool inFight, float aside, float behind)
    {
        var at = new Vector3(10, 0, -14);
        using var game = GameHarness.Start(Towns.WithHero("warrior_1").WithBuilding(type, level, at).Undisturbed());
        var post = at + new Vector3(aside, 0, behind);
        Hero.Owner.Position = post;
        Hero.SetGuardPosition(post, persist: false);
        if (inFight)
            game.StartWave();
        game.Run(3);

        var head = Hero.Owner.Require<Collider>().Bounds;
        var order = post + new Vector3(5, 0, 0);
        // The drag starts at the head but names a place on the ground, 5 units to the right of the
        // post. The tolerance of 0.5 below is a tenth of that way, so an ignored drag fails.
        game.Drag(head.Center with { Y = head.Max.Y - 0.2f }, order);
        game.Run(0.5);
        Assert.True(Vector3.Distance(order, Hero.GuardPosition) < 0.5f, $"the hero's post is {Hero.GuardPosition}");
        Assert.False(PopupManager.Instance.IsAnyPopupOpen());

        // This point is 1.5 up and 1.2 towards the front of the building, away from the hero's
        // head. The building must open its own screen and stay where it was.
        game.Click(at + new Vector3(0, 1.5f, -1.2f));
        var screen = type == BuildingType.Temple ? (UIPopup)PopupManager.Instance.templePopup : PopupManager.Instance.towerPopup;
        Assert.True(screen.Owner.ActiveSelf);
        Assert.Equal(at, BuildingManager.Instance.GetBuildingByType<Building>(type)!.Owner.Position);
    }
}
