/*
 * Looks up sprites by exact name in a list; GetIcon returns the first match, or null when no entry
 * has the id.
 */
namespace Tarvix.Game;

public sealed record IconData(string name, Sprite sprite);

/// <summary>The pictures that the configuration may name.</summary>
public sealed class IconManager : SceneComponent
{
    public static IconManager Instance = null!;

    public List<IconData> icons = [];

    public Sprite? GetIcon(string? id) => icons.Find(icon => icon.name == id)?.sprite;

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);
}
