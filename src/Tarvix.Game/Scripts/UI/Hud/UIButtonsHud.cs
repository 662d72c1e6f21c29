/*
 * Runs the town's bottom bar and keeps the build menu, the town buttons and the tutorial pointers
 * in step. UpdateData refills the cells, and the number of active cells then decides whether the
 * build button can be pressed, whether the notification shows and whether the menu may remain
 * open. CheckTutorial reads the active state of the menu and the fight button, so it has to run
 * again after those change. The wave event is registered while the bar is active.
 */
namespace Tarvix.Game;

/// <summary>The bottom bar of the town: the build menu and the shop, fight and raid buttons.</summary>
public sealed partial class UIButtonsHud : UIBuildMenu
{
    public SceneObject buildContainerObject = null!;
    public Animator buildAnimator = null!;
    public TutorialPointer? tutorialPointer;
    public TutorialPointer? tutorialPointerFight;
    public UICellBuild towerCellBuild = null!;
    public UICellBuild? millCellBuild;
    public SceneObject newBuildingNotification = null!;
    public SceneObject shopButtonObject = null!;
    public Button buildButton = null!;
    public Label buildButtonText = null!;

    private static bool InTown => !GameManager.Instance.IsFightActive;

    public void OpenShop() => PopupManager.Instance.shopPopup.Show();

    public void ToggleBuildExpand()
    {
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayButtonClick();
        if (buildContainerObject.ActiveSelf)
            CloseBuildButtons();
        else
            ShowBuildButtons();
        CheckTutorial();
    }

    public void ShowBuildButtons()
    {
        buildContainerObject.SetActive(true);
        // UpdateData comes after the container is switched on because it switches the container
        // off again when nothing is on offer. In the other order an empty menu would remain open.
        UpdateData();
    }

    /// <summary>
    /// This starts the closing animation and leaves the container's active flag alone, so code that
    /// tests ActiveSelf right afterwards still sees an open menu. HideBuildButtons is the immediate
    /// way to close it.
    /// </summary>
    public void CloseBuildButtons() => buildAnimator.SetTrigger(AnimationHash.Close);

    public void HideBuildButtons()
    {
        buildContainerObject.SetActive(false);
        CheckTutorial();
    }

    public void ShowMainBuildButton()
    {
        buildButton.Owner.SetActive(InTown);
        // The count comes from the cells' active flags, so it is as fresh as the last time the
        // cells were filled.
        buildButton.Interactable = GetCurrentBuildingsCount() > 0 && InTown;
    }

    public void HideMainBuildButton() => buildButton.Owner.SetActive(false);

    public void ShowShopButton() => shopButtonObject.SetActive(Current.Save.wave > 0 && InTown);

    public void HideShopButton() => shopButtonObject.SetActive(false);

    public void RestoreTownHudButtons()
    {
        HideBuildButtons();
        UpdateData();
        ShowTownButtons();
    }

    public override void UpdateData()
    {
        var tutorial = TutorialManager.Instance;
        buildButtonText.Text = Current.Text("hud.build_button");
        UpdateWave();
        // The repair runs before the cells are filled, because a cell takes its state from the
        // save at that moment and would not show a later change.
        if (tutorial.TutorialMode && tutorial.CurStep == TutorialStepIndex.BUILD_HOLE)
            DataManager.Instance.RepairTutorialBarrackUnlock();

        FillCommonCells();
        Fill(towerCellBuild, BuildingType.Tower);
        Fill(templeCellBuild, BuildingType.Temple);
        // The mill cell can be absent or be the same object as the barrack cell. Filling a shared
        // cell here would replace the barrack with the mill.
        if (millCellBuild is not null && millCellBuild != barrackCellBuild)
            Fill(millCellBuild, BuildingType.Mill);
        CheckTutorial();

        var anyOnOffer = GetCurrentBuildingsCount() > 0;
        newBuildingNotification.SetActive(anyOnOffer);
        ShowTownButtons();
        // ShowTownButtons has just called ShowFightButton, so hiding the button for the early
        // tutorial steps has to come after it.
        if (tutorial.TutorialMode && tutorial.CurStep < TutorialStepIndex.START_FIGHT)
            HideFightButton();
        if (!anyOnOffer)
            buildContainerObject.SetActive(false);
    }

    /// <summary>How many kinds of building are on offer.</summary>
    public int GetCurrentBuildingsCount()
    {
        // A null cell fails the pattern and is skipped. ActiveSelf is the cell's own flag, so
        // closing the container around the cells does not bring the count to zero.
        UICellBuild?[] cells =
            [minerCellBuild, shrineCellBuild, barrackCellBuild, templeCellBuild, towerCellBuild, crafterCellBuild, millCellBuild];
        return cells.Count(cell => cell is { Owner.ActiveSelf: true });
    }

    /// <summary>Puts the tutorial's hand on the build button or the fight button when it is their turn.</summary>
    public void CheckTutorial()
    {
        var tutorial = TutorialManager.Instance;
        // When this is false, the code below falls through to the end and hides both pointers.
        var isGuiding = tutorial.Exists() && tutorial.TutorialMode && !tutorial.MinerReconnectReminderActive
            && !TutorialManager.IsScreenOpen;
        // The praise waits for a victory, so a first wave lost after the powerup has to be fought again too.
        if (isGuiding && (tutorial.CurStep == TutorialStepIndex.START_FIGHT
            || (tutorial.CurStep == TutorialStepIndex.USE_POWERUP && Current.Save.wave == 0)))
        {
            if (fightButtonObject.ActiveSelf)
                tutorialPointer?.Hide();
            Point(tutorialPointerFight, fightButtonObject.ActiveSelf);
            return;
        }

        // The hand points at the build button while the menu is closed and goes away once the
        // container is active.
        Point(tutorialPointer,
            isGuiding && tutorial.IsAwaiting(TutorialStepIndex.BUILD_HOLE) && !buildContainerObject.ActiveSelf);
        tutorialPointerFight?.Hide();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        EventManager.RegisterEvent(EventManagerEnum.WAVE_CHANGED, UpdateWave);
        HideBuildButtons();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        EventManager.UnregisterEvent(EventManagerEnum.WAVE_CHANGED, UpdateWave);
    }

    private static void Point(TutorialPointer? pointer, bool shown)
    {
        if (shown)
            pointer?.ShowTap();
        else
            pointer?.Hide();
    }

    private void ShowTownButtons()
    {
        ShowMainBuildButton();
        ShowFightButton();
        ShowShopButton();
        ShowRivalButton();
    }
}
