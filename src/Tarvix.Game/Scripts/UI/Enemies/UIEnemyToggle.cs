/*
 * Marks one kind of enemy as chosen or disabled, and on a click asks the popup manager to open
 * that kind.
 */
namespace Tarvix.Game;

/// <summary>Chooses the kind of enemy that the encyclopedia shows.</summary>
public sealed class UIEnemyToggle : SceneComponent
{
    public SceneObject checkmarkObject = null!;
    public SceneObject? disabledObject;
    public EnemyId enemyId;

    public void Setup(bool active, bool disabled)
    {
        checkmarkObject.SetActive(active);
        disabledObject?.SetActive(disabled);
    }

    public void OnClick()
    {
        // A toggle without a kind ignores clicks, in keeping with the disabled look the
        // encyclopedia gives it.
        if (enemyId != EnemyId.Null)
            PopupManager.Instance.OpenEnemyPopup(enemyId);
    }
}
