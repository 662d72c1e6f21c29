using static System.FormattableString;

namespace Tarvix.Game;

/// <summary>The level, gained experience and bar of one figure on the result screen. Levels count from 0.</summary>
public sealed class UIInfoXP : SceneComponent
{
    public Animator animator = null!;
    public Label? textReward;
    public Label textLevel = null!;

    /// <summary>Its parent is the whole bar.</summary>
    public Image progressFill = null!;

    private int _pendingLevel = -1;

    public void Setup(int xp, int level)
    {
        SetReward(xp);
        SetDisplayedLevel(level);
    }

    public void SetReward(int xp) => SetRewardText(Invariant($"+{xp} XP"));

    public void SetRewardText(string value) => textReward?.Text = value;

    public void SetXpVisualsVisible(bool visible)
    {
        textReward?.Owner.SetActive(visible);
        SetProgressVisible(visible);
    }

    public void SetProgressVisible(bool visible) => (progressFill.Owner.Parent ?? progressFill.Owner).SetActive(visible);

    public void SetDisplayedLevel(int level) => textLevel.SetNumber(level + 1);

    public void SetProgress(float fillAmount) => progressFill.FillAmount = fillAmount;

    public void PrepareLevelChange(int nextLevel) => _pendingLevel = nextLevel;

    public void PlayLevelup()
    {
        animator.ResetTrigger(AnimationHash.Levelup);
        animator.SetTrigger(AnimationHash.Levelup);
    }

    /// <summary>Called by the level-up animation at the moment that the number changes.</summary>
    public void OnLevelChange()
    {
        if (_pendingLevel >= 0)
            SetDisplayedLevel(_pendingLevel);
        _pendingLevel = -1;
        SetProgress(0);
    }
}
