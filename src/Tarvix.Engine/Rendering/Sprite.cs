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
    public static void ShowSoon(IEnumerable<Sprite> sprites)
    {
        var upcoming = Host.Current.System<RendererSet>().UpcomingSprites;
        foreach (var sprite in sprites.Distinct().Except(upcoming))
            upcoming.Enqueue(sprite);
    }

    public override string ToString() => Name;
}
