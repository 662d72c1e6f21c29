/*
 * Runs the result screen from opening to closing. The base class stores `_rivalResult` and calls
 * BeforeShow, which picks the header, before it shows the popup. OnActivated settles the three
 * amounts, fills the cells, listens for watched ads and pays the plain reward. Both claim paths
 * end in Claim, which pays only what goes beyond the plain reward and then closes. The amount
 * fields are shared by these steps: when the popup hides, the base class calls ShowSummary, which
 * reads them as Claim left them.
 */
namespace Tarvix.Game;

/// <summary>The screen after a won fight or a retreat. It alone credits the fight's rewards: the plain reward as it
/// opens, and the same again for a watched ad.</summary>
public sealed partial class UIPopupBattleFinish : UIPopupFightResult
{
    private const string VictoryTitleTranslation = "battle_finish.title";
    private const string RetreatTitleTranslation = "battle_finish.retreated";
    private const string VictoryRewardsTranslation = "rewards_victory.title";
    private const string RetreatRewardsTranslation = "rewards_retreat.title";
    private const string ClaimRewardTranslation = "battle_finish.claim_reward";
    private const string ContinueTranslation = "battle_lost.continue";

    public Translator headerTranslator = null!;
    public SceneObject doubleRewardButton = null!;
    public UICellReward coinRewardCell = null!;
    public UICellReward manaRewardCell = null!;
    public UICellReward hardRewardCell = null!;

    /// <summary>What only a victory wears, such as trophies; a retreat is no win.</summary>
    public SceneObject[] victoryMarks = [];
    public int coinsReward;
    public int manaReward;
    public int hardReward;

    /// <summary>Found by its key when it is not wired.</summary>
    public Translator? _claimRewardTranslator;

    /// <summary>
    /// A wave has no `_rivalResult`, so the comparison gives false and the wave is presented as a
    /// victory.
    /// </summary>
    private bool IsRetreatResult => _rivalResult?.outcome == RivalFightOutcome.Retreat;

    private bool HasReward => coinsReward > 0 || manaReward > 0 || hardReward > 0;

    public override void PlayOpenSound()
    {
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayBattleWonSound();
    }

    public void OnClaimReward() => Claim(factor: 1);

    public void ClaimDoubleReward() => Claim(factor: 2);

    public void ShowAdForDoubleReward() => AdsManager.Instance.ShowAd(AdType.BattleFinishReward);

    /// <summary>
    /// AD_Watched carries the type of the ad, so AcceptsAdReward is asked about it before anything
    /// is paid.
    /// </summary>
    public void GiveReward(AdType adType)
    {
        if (AcceptsAdReward(adType, AdType.BattleFinishReward))
            ClaimDoubleReward();
    }

    protected override void BeforeShow() =>
        headerTranslator.textString = IsRetreatResult ? RetreatTitleTranslation : VictoryTitleTranslation;

    /// <summary>
    /// Hide in the base class calls this before it clears `_rivalResult`, so the title can still
    /// tell a retreat from a victory. The amounts include the ad's share, and an empty reward opens
    /// no summary.
    /// </summary>
    protected override void ShowSummary()
    {
        var title = IsRetreatResult ? RetreatRewardsTranslation : VictoryRewardsTranslation;
        if (HasReward)
            PopupManager.Instance.victoryRewardsPopup.SetupRewards(coinsReward, manaReward, hardReward, title);
    }

    protected override void OnActivated()
    {
        BuildShowcaseUnits();
        // A raid brings its amounts with the result, while a wave has them generated here. This
        // has to come first, because the button, the cells and the credit below read the fields.
        if (_rivalResult is { } raid)
            (coinsReward, manaReward, hardReward) = (raid.coinsReward, raid.manaReward, raid.hardReward);
        else
            VictoryRewardCalculator.Generate(out coinsReward, out manaReward, out hardReward);
        UpdateClaimButtonTranslation();
        UpdateRewardPresentation();
        coinRewardCell.Setup(coinsReward, ResourceType.Coin);
        manaRewardCell.Setup(manaReward, ResourceType.Mana);
        hardRewardCell.SetupHard(hardReward);
        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Watched, GiveReward);
        CreditPlainReward();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Watched, GiveReward);
        ClearShowcaseUnits();
    }

    /// <summary>
    /// With 50 coins and a factor of 2, AddRewards(1) adds 50 to the 50 paid on opening, and the
    /// field becomes 100 for the summary. A factor of 1 adds nothing and leaves the fields as they
    /// are.
    /// </summary>
    private void Claim(int factor)
    {
        // A second claim while the popup is closing would pay and multiply again.
        if (IsClosing)
            return;
        if (factor > 1)
        {
            // Paid before the fields are multiplied, since AddRewards multiplies them itself.
            AddRewards(factor - 1);
            EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        }
        (coinsReward, manaReward, hardReward) = (coinsReward * factor, manaReward * factor, hardReward * factor);
        Close();
    }

    // The new wave number is already counted, so a player who closes the game on this screen keeps what it shows.
    private void CreditPlainReward()
    {
        if (!HasReward)
            return;
        AddRewards(1);
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        DataManager.Instance.Save();
    }

    /// <summary>
    /// Gems go straight into the save and the other two through ResourceManager. The callers raise
    /// RESOURCES_CHANGED once afterwards.
    /// </summary>
    private void AddRewards(int times)
    {
        if (coinsReward > 0)
            ResourceManager.Instance.AddStoredResource(ResourceType.Coin, coinsReward * times);
        if (manaReward > 0)
            ResourceManager.Instance.AddStoredResource(ResourceType.Mana, manaReward * times);
        if (hardReward > 0)
            Current.Save.hard += hardReward * times;
    }

    private void UpdateClaimButtonTranslation()
    {
        // The search covers inactive children and takes the first translator that holds either
        // key. A hit is kept for later openings; without one the field stays null, no text is set
        // and the next opening searches again.
        _claimRewardTranslator ??= Owner.GetAllInChildren<Translator>(includeInactive: true)
            .Find(translator => translator.textString is ClaimRewardTranslation or ContinueTranslation);
        _claimRewardTranslator?.SetTranslationKey(HasReward ? ClaimRewardTranslation : ContinueTranslation);
    }

    /// <summary>
    /// A victory shows the three cells even at zero. A retreat with 30 coins and no mana shows the
    /// coin cell and the double button, but neither the mana cell nor the gem cell.
    /// </summary>
    private void UpdateRewardPresentation()
    {
        var victory = !IsRetreatResult;
        foreach (var mark in victoryMarks)
            mark.SetActive(victory);
        coinRewardCell.Owner.SetActive(victory || coinsReward > 0);
        manaRewardCell.Owner.SetActive(victory || manaReward > 0);
        hardRewardCell.Owner.SetActive(victory);
        doubleRewardButton.SetActive(victory || coinsReward > 0 || manaReward > 0);
    }
}
