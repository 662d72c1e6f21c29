namespace Tarvix.Engine;

/// <summary>A picture, kept as an SVG document so that it is sharp at any size. Made once and shared.</summary>
public sealed class Sprite(string name, string svg)
{
    public string Name { get; } = name;

    public string Svg { get; } = svg;

    public override string ToString() => Name;
}
