namespace Tarvix.Engine;

/// <summary>A picture: an SVG document, sharp at any size, or a view of a model. Made once and shared.</summary>
public sealed class Sprite
{
    public Sprite(string name, string svg) => (Name, Svg) = (name, svg);

    public Sprite(string name, ModelView model) => (Name, Model) = (name, model);

    public string Name { get; }

    public string? Svg { get; }

    public ModelView? Model { get; }

    /// <summary>Says that these pictures will soon show, so that a renderer can make them ahead, one in each frame.</summary>
    /// <param name="size">Their width and height in the interface, where known, at which they are also painted ahead.</param>
    public static void ShowSoon(IEnumerable<Sprite> sprites, float size = 0)
    {
        var upcoming = Host.Current.System<RendererSet>().UpcomingSprites;
        foreach (var sprite in sprites.Distinct())
        {
            if (!upcoming.Contains((sprite, size)))
                upcoming.Enqueue((sprite, size));
        }
    }

    public override string ToString() => Name;
}
