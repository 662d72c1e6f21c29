/*
 * Builds the guide panel and its pointing hand, links the two, and gives the panel to a
 * TutorialManager on the same root.
 */
namespace Tarvix.Game.Content;

/// <summary>The guide through a new player's first steps.</summary>
public static class Tutorial
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Tutorial");
        var panel = GuidePanel.Build();
        root.AddChild(panel.Owner);
        // The call also fills the panel's holdText, so the panel must exist first.
        panel.pointerUI = root.AddChild(Hands.InWorld(out panel.holdText));
        root.Add(new TutorialManager { tutorialController = panel });
        return root;
    }
}
