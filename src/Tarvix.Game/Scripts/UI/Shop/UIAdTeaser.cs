/*
 * Displays one reward offer and passes clicks on to AdsController. It starts hidden; Show picks
 * the icon, fills the ring and activates the object, after which the ring moves only when
 * SetProgress is called, as there is no timer here. Close plays an animation, while Hide resets
 * and deactivates the object at once.
 */
namespace Tarvix.Game;

/// <summary>The timed offer at the edge of the town: a reward inside a shrinking ring.</summary>
public sealed class UIAdTeaser : SceneComponent
{
    public Animator animator = null!;
    public SceneObject rewardCoins = null!;
    public SceneObject rewardMana = null!;
    public SceneObject rewardHard = null!;
    public Label textAmount = null!;
    public Image fill = null!;

    public void Hide()
    {
        ShowIcon(AdTeaserRewardType.None);
        SetProgress(0);
        Owner.SetActive(false);
    }

    public void Show(AdTeaserRewardType rewardType, int amount)
    {
        ShowIcon(rewardType);
        // For coins and mana the given amount is ignored; a later SetAmount would overwrite the
        // percentage.
        if (rewardType is AdTeaserRewardType.Coins or AdTeaserRewardType.Mana)
            textAmount.Text = "100%";
        else
            SetAmount(amount);
        SetProgress(1);
        Owner.SetActive(true);

        // Closing only slides it out of view, so showing starts its animation afresh.
        animator.Rebind();
    }

    public void SetAmount(int amount) => textAmount.SetNumber(amount);

    public void SetProgress(float progress) => fill.FillAmount = progress;

    public void Close() => animator.SetTrigger(AnimationHash.Close);

    public void OnClick() => AdsController.Instance.OnTeaserClicked();

    protected override void OnCreated() => Hide();

    /// <summary>
    /// At most one icon is on, and None switches off all three.
    /// </summary>
    private void ShowIcon(AdTeaserRewardType rewardType)
    {
        rewardCoins.SetActive(rewardType == AdTeaserRewardType.Coins);
        rewardMana.SetActive(rewardType == AdTeaserRewardType.Mana);
        rewardHard.SetActive(rewardType == AdTeaserRewardType.Hard);
    }
}
