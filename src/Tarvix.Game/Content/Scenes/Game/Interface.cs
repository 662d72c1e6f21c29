/*
 * Builds the HUD and every popup under one root and stores each in the field through which the
 * game reaches it. Hold does both steps: it attaches a part's object to the root and returns the
 * part for the assignment. HUD parts and unlock notices go to the GameManager passed in, the other
 * screens to the PopupManager on the root.
 */
namespace Tarvix.Game.Content;

/// <summary>The HUD and the screens.</summary>
public static class Interface
{
    public static SceneObject Build(GameManager game)
    {
        var root = new SceneObject("Interface");
        // SpeedSwitch returns the object itself and not a component, so it is added without Hold.
        game.speedObject = root.AddChild(TopHud.SpeedSwitch());
        game.mainHud = root.Hold(TopHud.Build());
        game.buttonsHud = root.Hold(TownButtons.Build());
        // Reached through buttonsHud, so that field must be set first, or this would fail on null.
        game.buttonsHud.enemyInfoHud = root.Hold(FightHud.Build());
        root.Hold(AdTeaser.Build());

        // A new screen needs its field here and a call to Hold; without Hold it would never join
        // the scene under this root.
        var screens = root.Add<PopupManager>();
        screens.crafterPopup = root.Hold(EconomyScreens.Crafter());
        screens.shrinePopup = root.Hold(EconomyScreens.Shrine());
        screens.minerPopup = root.Hold(EconomyScreens.Miner());
        screens.holePopup = root.Hold(HeroScreen.Build());
        screens.templePopup = root.Hold(SpellScreens.Temple());
        screens.battleFinishPopup = root.Hold(ResultScreens.Won());
        screens.battleLostPopup = root.Hold(ResultScreens.Lost());
        screens.barrackPopup = root.Hold(BarrackScreen.Build());
        screens.enemyPopupPopup = root.Hold(EncyclopediaScreen.Build());
        screens.libraryPopup = root.Hold(SpellScreens.Library());
        screens.farmPopup = root.Hold(EconomyScreens.Farm());
        screens.millPopup = root.Hold(VillageScreens.Mill());
        screens.towerPopup = root.Hold(VillageScreens.Tower());
        screens.builderPopup = root.Hold(VillageScreens.Builder());
        screens.unitPopup = root.Hold(UnitInfoScreen.Build());
        screens.shopPopup = root.Hold(ShopScreen.Build());
        screens.battleStartPopup = root.Hold(RaidScreen.Build());
        screens.dailyRewardPopup = root.Hold(DailyRewardScreen.Build());
        screens.victoryRewardsPopup = root.Hold(RewardSummaryScreen.Build());
        screens.enjoyingPopup = root.Hold(FeedbackScreens.Enjoying());
        screens.ratePopup = root.Hold(FeedbackScreens.Rate());
        screens.feedbackPopup = root.Hold(FeedbackScreens.Form());

        screens.settingsPopup = root.Hold(SettingsScreen.Build());
        screens.helpPopup = root.Hold(HelpScreen.Build());
        game.itemUnlocked = root.Hold(UnlockNotices.Item());
        game.skillUnlocked = root.Hold(UnlockNotices.Skill());
        game.previewResearch = root.Hold(UnlockNotices.Research());
        game.previewCast = root.Hold(UnlockNotices.Cast());
        return root;
    }

    /// <summary>
    /// Returns the part with its own type, so one statement can both attach and assign it. The part
    /// must already have an owner.
    /// </summary>
    private static T Hold<T>(this SceneObject root, T part) where T : SceneComponent
    {
        root.AddChild(part.Owner);
        return part;
    }
}
