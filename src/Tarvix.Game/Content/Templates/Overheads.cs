namespace Tarvix.Game.Content;

/// <summary>What floats over buildings and fighters. Each starts hidden, and is shown by the rules.</summary>
public static class Overheads
{
    public static Canvas AddCanvas(SceneObject owner, string name, float height)
    {
        var canvas = new Canvas { Name = name, InWorld = true, Active = false };
        owner.AddChild(canvas.Owner).LocalPosition = new(0, height, 0);
        return canvas;
    }

    public static UIDamageNumbers AddDamageNumbers(SceneObject owner, float height)
    {
        var canvas = AddCanvas(owner, "Damage", height);
        return canvas.Owner.Add(new UIDamageNumbers { text = canvas.Add(new Label(style: Theme.Tag)) });
    }

    public static HPBar AddHealthBar(SceneObject owner, float height)
    {
        var canvas = AddCanvas(owner, "Health", height);
        return canvas.Owner.Add(new HPBar { hpBar = canvas.Add(new Image(Theme.Green) { Width = 52, Height = 10 }) });
    }
}
