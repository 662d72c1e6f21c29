/*
 * Shows an amount for one kind of enemy and plays a change animation when that amount differs from
 * the last one shown.
 */
namespace Tarvix.Game;

/// <summary>Counts the enemies of one kind. Outside a fight a click opens that kind's page.</summary>
public sealed class UIEnemyInfoCell : SceneComponent
{
    public EnemyId enemyId;
    public Animator? animator;
    public Label? amountText;

    /// <summary>
    /// Minus one means nothing was shown yet, so the first amount appears without the change
    /// animation.
    /// </summary>
    private int _displayedAmount = -1;

    public void Setup(int amount, bool visible, bool battleActive)
    {
        Owner.SetActive(visible);
        // A hidden cell keeps its old amount, and the next visible call compares against that.
        if (!visible)
            return;
        amountText?.SetNumber(amount);
        UpdateBattleState(battleActive);
        if (_displayedAmount != -1 && _displayedAmount != amount)
            animator?.SetTrigger(AnimationHash.Change);
        _displayedAmount = amount;
    }

    public void UpdateBattleState(bool battleActive) => animator?.SetBool(AnimationHash.Battle, battleActive);

    public void OnCellClick()
    {
        // A click during a fight does nothing, not even the sound.
        if (GameManager.Instance.Exists() && GameManager.Instance.IsFightActive)
            return;
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayButtonClick();
        if (PopupManager.Instance.Exists())
            PopupManager.Instance.OpenEnemyPopup(enemyId);
    }
}
