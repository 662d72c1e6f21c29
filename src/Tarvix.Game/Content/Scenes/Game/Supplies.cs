namespace Tarvix.Game.Content;

/// <summary>The managers that hand things out to the rest: pooled copies, icons, random draws, typefaces and gems.</summary>
public static class Supplies
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Supplies");
        root.Add(new ObjectPoolManager { itemsToPool = [new(HeroTemplates.Marker(), amountToPool: 1)] });
        root.Add(new IconManager { icons = [.. NamedIcons.All] });
        root.Add<RandomManager>();
        root.Add<TranslatorManager>();
        root.Add<PurchaseManager>();
        return root;
    }
}
