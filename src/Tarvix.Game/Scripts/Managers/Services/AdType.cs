namespace Tarvix.Game;

/// <summary>The offer that asked for a rewarded ad.</summary>
public enum AdType
{
    Basic,
    TrainUnit,
    UpgradeBuildingInstant,
    InstantTrainUnit,
    InstantCastSpell,
    InstantResearchSpell,
    BattleFinishReward,
    BattleLostReward,
    InstantFinish,
    DailyReward,
    BarracksRefresh,
    TeaserReward,
}

public enum AdState { None, Loaded, Watched, Closed, FailedToLoad, FailedToShow }
