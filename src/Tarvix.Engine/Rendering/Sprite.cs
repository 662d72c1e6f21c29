namespace Tarvix.Engine;

/// <summary>A picture: an SVG document, sharp at any size, or a view of a model. Made once and shared.</summary>
public sealed class Sprite
{
    public Sprite(string name, string svg) => (Name, Svg) = (name, svg);

    public Sprite(string name, ModelView model) => (Name, Model) = (name, model);

    public string Name { get; }

    public string? Svg { get; }

    public ModelView? Model { get; }

    public override string ToString() => Name;
}
