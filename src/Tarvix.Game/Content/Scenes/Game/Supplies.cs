namespace Tarvix.Game.Content;

/// <summary>The managers that hand things out to the rest: icons, random draws, typefaces and gems.</summary>
public static class Supplies
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Supplies");
        root.Add(new IconManager { icons = [.. NamedIcons.All] });
        root.Add<RandomManager>();
        root.Add<TranslatorManager>();
        root.Add<PurchaseManager>();
        return root;
    }
}
