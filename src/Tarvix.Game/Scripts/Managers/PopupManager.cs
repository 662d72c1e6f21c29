/*
 * Keeps a reference to each screen, tells whether one is open, and sends a building or an enemy to
 * the screen that shows it. The screens fall into two groups, those of buildings and the rest, and
 * IsAnyPopupOpen is true when either group has an open one. All open checks end in IsPopupOpen,
 * which copes with a screen that is not there. A new screen must be entered in one of the groups,
 * or these checks pass it over.
 */
namespace Tarvix.Game;

/// <summary>Holds the one instance of each screen.</summary>
public sealed class PopupManager : SceneComponent
{
    /// <summary>
    /// Null until OnCreated has run; null! only quiets the compiler.
    /// </summary>
    public static PopupManager Instance = null!;

    public UIPopupBarrack barrackPopup = null!;
    public UIPopupTower towerPopup = null!;
    public UIPopupHole holePopup = null!;
    public UIPopupMiner minerPopup = null!;
    public UIPopupCrafter crafterPopup = null!;
    public UIPopupBuilder builderPopup = null!;
    public UIPopupFarm farmPopup = null!;
    public UIPopupMill millPopup = null!;
    public UIPopupShrine shrinePopup = null!;
    public UIPopupLibrary libraryPopup = null!;
    public UIPopupTemple templePopup = null!;
    public UIPopupUnit unitPopup = null!;
    public UIPopupShop shopPopup = null!;
    public UIPopupBattleFinish battleFinishPopup = null!;
    public UIPopupVictoryRewards victoryRewardsPopup = null!;
    public UIPopupBattleLost battleLostPopup = null!;
    public UIEnemyPopup enemyPopupPopup = null!;
    public UIEnjoyingPopup enjoyingPopup = null!;
    public UIFeedbackPopup feedbackPopup = null!;
    public UIRatePopup ratePopup = null!;
    public UIPopupSettings settingsPopup = null!;
    public UIPopupDailyReward dailyRewardPopup = null!;
    public UIPopupBattleStart battleStartPopup = null!;
    public UIPopup helpPopup = null!;

    /// <summary>
    /// Stops at the first open screen. An empty list gives false.
    /// </summary>
    public static bool IsAnyOpen(params ReadOnlySpan<UIPopup> popups)
    {
        foreach (var popup in popups)
        {
            if (IsPopupOpen(popup))
                return true;
        }
        return false;
    }

    public bool IsAnyPopupOpen() => IsAnyBuildingPopupOpen() || IsAnyNonBuildingPopupOpen();

    public bool IsAnyBuildingPopupOpen() => IsAnyOpen(BuildingPopups);

    /// <summary>Closes the building's screen that is open, as a tap during a fight may have left one under its result.</summary>
    public void CloseBuildingPopups()
    {
        // Goes through the whole group without stopping at the first hit, so several open screens
        // would all be closed.
        foreach (var popup in BuildingPopups)
        {
            if (IsPopupOpen(popup))
                popup.Close();
        }
    }

    /// <summary>
    /// Built anew on each read, so it holds what the fields hold at that moment.
    /// </summary>
    private UIPopup[] BuildingPopups =>
    [
        barrackPopup, towerPopup, holePopup, minerPopup, crafterPopup, builderPopup, farmPopup, millPopup, shrinePopup,
        libraryPopup, templePopup,
    ];

    /// <summary>
    /// Together with BuildingPopups this covers each screen field above exactly once.
    /// </summary>
    public bool IsAnyNonBuildingPopupOpen() => IsAnyOpen(
        unitPopup, shopPopup, battleFinishPopup, victoryRewardsPopup, battleLostPopup, enemyPopupPopup, enjoyingPopup,
        feedbackPopup, ratePopup, settingsPopup, dailyRewardPopup, battleStartPopup, helpPopup);

    /// <summary>Also true for the whole of a press that went down on a screen, though the screen has gone meanwhile.</summary>
    public bool IsPointerOverUIObject() => Ui.OwnsPress || Ui.HitTest(Input.Position) is not null;

    /// <summary>
    /// A building type without a screen gives null, and then nothing opens.
    /// </summary>
    public void OpenBuildingPopup(Building building) => PopupFor(building.buildingType)?.Setup(building);

    public void OpenEnemyPopup(EnemyId enemyId) => enemyPopupPopup.Setup(enemyId);

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    /// <summary>
    /// Existence is tested first, so IsOpen is not read on a missing screen.
    /// </summary>
    private static bool IsPopupOpen(UIPopup popup) => popup.Exists() && popup.IsOpen;

    /// <summary>
    /// A new building type with a screen needs an arm here, and its screen also belongs in
    /// BuildingPopups, or CloseBuildingPopups would leave it standing.
    /// </summary>
    private UIPopupBuilding? PopupFor(BuildingType type) => type switch
    {
        BuildingType.Miner => minerPopup,
        BuildingType.Crafter => crafterPopup,
        BuildingType.Builder => builderPopup,
        BuildingType.Barrack => barrackPopup,
        BuildingType.Farm => farmPopup,
        BuildingType.Mill => millPopup,
        BuildingType.Shrine => shrinePopup,
        BuildingType.Temple => templePopup,
        BuildingType.Library => libraryPopup,
        BuildingType.Hole => holePopup,
        BuildingType.Tower => towerPopup,
        _ => null,
    };
}
