namespace Tarvix.Game.Content;

/// <summary>The guide through a new player's first steps.</summary>
public static class Tutorial
{
    public static SceneObject Build() => new SceneObject("Tutorial").Add<TutorialManager>().Owner;
}
