namespace Tarvix.Game;

[Copied]
public sealed class CharacterToggle
{
    public UIToggleButton toggleButton = null!;

    /// <summary>The type that the toggle selects; a tab has none.</summary>
    public CharacterType unitType;
}

/// <summary>The look of a tab or selector. A disabled one can still be pressed.</summary>
public sealed class UIToggleButton : SceneComponent
{
    public SceneObject checkmarkObject = null!;
    public SceneObject? disabledObject;

    public void Setup(bool active, bool disabled)
    {
        checkmarkObject.SetActive(active);
        disabledObject?.SetActive(disabled);
    }
}
