namespace Tarvix.Game.Content;

/// <summary>The land, and the part of it that can be walked on.</summary>
public static class Grounds
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Grounds");
        root.Add(new NavigationGraph { Min = new(-30, -30), Max = new(180, 30) });
        root.AddChild(Landscape.Town());
        root.AddChild(Wildlife.Build());
        return root;
    }
}
