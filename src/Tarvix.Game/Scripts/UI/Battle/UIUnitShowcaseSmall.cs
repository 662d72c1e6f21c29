/*
 * Sizes and fills one hero card, which UIPopupBattleStart reuses between matches.
 */
namespace Tarvix.Game;

/// <summary>A hero's icon and level on the battle-start screen.</summary>
public sealed class UIUnitShowcaseSmall : SceneComponent
{
    public Image icon = null!;
    public Label textLevel = null!;

    public void Resize(float size)
    {
        var card = Owner.Require<Widget>();
        card.Width = card.Height = size;
        icon.Width = icon.Height = size * 0.84f;
    }

    public void Setup(Sprite? characterIcon, int level)
    {
        icon.ShowSprite(characterIcon);
        // Levels count from zero, so level 0 is shown as 1.
        textLevel.SetNumber(level + 1);
    }
}
