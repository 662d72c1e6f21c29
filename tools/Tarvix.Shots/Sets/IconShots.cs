/*
 * Lays sprites out in a centred grid, one picture for each source of icons. Each method only
 * gathers sprites; Sheet draws every one at the size given and again at 24.
 */
using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Shots;

/// <summary>Every icon, large and small.</summary>
public sealed class IconShots : ShotSet
{
    /// <summary>
    /// Reflection picks up new Sprite properties by itself. GetValue(null) works only while the
    /// public properties are static, and OfType drops other types and nulls.
    /// </summary>
    public void Drawn() =>
        Sheet("icons-drawn", 11, 104, typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>());

    public void Named() => Sheet("icons-named", 11, 104, NamedIcons.All.Select(icon => icon.sprite));

    /// <summary>
    /// Two icons for each type, so a row of 8 holds four types.
    /// </summary>
    public void Buildings() => Sheet("icons-buildings", 8, 148,
        Enum.GetValues<BuildingType>().SelectMany(type => new[] { Icons.Of(type), Icons.Of(type, level: 3) }));

    private void Sheet(string name, int columns, float size, IEnumerable<Sprite> sprites)
    {
        using var engine = StartEngine();
        var grid = new Grid(columns)
        {
            Anchor = Anchor.Center,
            Gap = 8,
            Children = [.. sprites.Select(Pair)],
        };
        new Canvas { Children = [new Backdrop { Color = Color.Hex(0xE2C99A) }, grid] }.Owner.Spawn();
        engine.Frame();
        Save(name);

        Column Pair(Sprite sprite) => new() { Gap = 2, Children = [new Image(sprite, size), new Image(sprite, 24)] };
    }
}
