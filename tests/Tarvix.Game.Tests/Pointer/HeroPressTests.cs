namespace Tarvix.Game.Tests;

public sealed class HeroPressTests
{
    private static readonly Vector3 Post = new(4, 0, -10);

    private static Character Hero => CharacterManager.Instance.Characters.Single();

    private static CameraMovement Router => Host.Current.Scenes.Find<CameraMovement>()!;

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
}
