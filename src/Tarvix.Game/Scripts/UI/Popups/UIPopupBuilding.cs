namespace Tarvix.Game;

/// <summary>A screen bound to a building. It shows either its own buttons or the offer to finish the waiting work.</summary>
public class UIPopupBuilding : UIPopup
{
    public Label headerText = null!;

    /// <summary>Its parent object is the section that is shown and hidden.</summary>
    public UIInstantFinish? instantFinishContainer;

    public SceneObject? buttonsContainer;
    public GameDataBuilding gameDataBuilding = null!;

    /// <summary>Absent until the first <see cref="Setup"/>; it stays bound after the screen hides.</summary>
    protected Building _building = null!;

    protected Character? _instantFinishCharacter;
    protected bool _allowInstantFinish;
    protected bool _allowNormalButtons;

    public Building building => _building;

    public BuildingSaveData? SaveData => Current.Save.buildings?.Find(saved => saved.buildingId == _building.buildingId);

    public GameTranslations translations => DataManager.Instance.translations;

    /// <summary>Whether the configuration has a level above the bound building's.</summary>
    protected bool HasNextLevel => _building.Level < gameDataBuilding.levels.Count;

    protected string Description => Current.Text($"building.{(int)_building.buildingType}.description");

    public void Setup(Building building)
    {
        _building = building;
        gameDataBuilding = Current.Data.buildings.First(record => record.buildingType == building.buildingType);
        headerText.Text = Current.Text($"building.{(int)building.buildingType}.name");
        RefreshInstantFinishMode(character: null, allowInstantFinish: true, allowNormalButtons: true);
        base.Show();
        RefreshInstantFinishMode();
    }

    /// <summary>With a character, the panel finishes that unit's work in place of the building's.</summary>
    public void RefreshInstantFinishMode(Character? character, bool allowInstantFinish, bool allowNormalButtons)
    {
        (_instantFinishCharacter, _allowInstantFinish, _allowNormalButtons) = (character, allowInstantFinish, allowNormalButtons);
        RefreshInstantFinishMode();
    }

    public void RefreshInstantFinishMode()
    {
        var isFree = !_allowInstantFinish || !UIInstantFinish.HasPendingWorkFor(_building, _instantFinishCharacter);
        if (instantFinishContainer is { } panel)
        {
            panel.Setup(_building, _instantFinishCharacter);
            panel.Owner.Parent!.SetActive(_allowInstantFinish && panel.HasFinishableWork);
        }
        buttonsContainer?.SetActive(isFree && _allowNormalButtons);
    }

    public override void Hide()
    {
        if (instantFinishContainer is { } panel)
        {
            panel.Clear();
            panel.Owner.Parent!.SetActive(false);
        }
        buttonsContainer?.SetActive(true);
        (_instantFinishCharacter, _allowInstantFinish, _allowNormalButtons) = (null, false, true);
        base.Hide();
    }

    // Work that may not be finished at once keeps the panel hidden, and a hidden panel does not hear that the work has ended.
    protected override void OnLateFrame()
    {
        if (_allowNormalButtons && buttonsContainer is { ActiveSelf: false }
            && !UIInstantFinish.HasPendingWorkFor(_building, _instantFinishCharacter))
            RefreshInstantFinishMode();
    }
}
