/*
 * Turns one spell into a clickable list entry and, on a click, starts research or a cast at the
 * building it was set up for. A screen copies a template cell and calls Setup, which stores the
 * spell, building and optional character that OnCellClick later reads. A click passes its guards,
 * lets StartWork pick the queue by building type, and then refreshes and closes the surrounding
 * popup.
 */
using static System.FormattableString;

namespace Tarvix.Game;

/// <summary>A spell on offer, for research or for a cast, or one that is already owned.</summary>
public sealed class UICellSpell : SceneComponent
{
    public Label name = null!;
    public Label levelText = null!;
    public Label price = null!;
    public Label description = null!;
    public Label stateText = null!;
    public Label castPrice = null!;
    public Image icon = null!;
    public Image priceIcon = null!;
    public Image castPriceIcon = null!;
    public SceneObject buttonObject = null!;
    public SceneObject castPriceObject = null!;
    public Button button = null!;
    public UIInfoSpell? uiInfoSpell;

    public Spell spell = null!;
    public bool purchased;
    public Building? building;
    public Character? character;

    public void Setup(Spell spell, bool purchased, bool casting, Building? building, Character? character = null)
    {
        (this.spell, this.purchased, this.building, this.character) = (spell, purchased, building, character);
        name.Text = spell.name;
        // Levels count from 0 in the data, so a spell of level 0 reads "Lv 1".
        levelText.Text = Invariant($"Lv {spell.level + 1}");
        description.Text = spell.description;
        icon.Sprite = SpellDisplay.Icon(spell);
        priceIcon.Sprite = castPriceIcon.Sprite = SpellDisplay.ManaIcon;

        buttonObject.SetActive(!purchased);
        // The separate cast price belongs to a research offer; on a cast offer the main price
        // already shows it.
        castPriceObject.SetActive(!purchased && !casting);
        if (purchased)
            stateText.Text = Current.Text(casting ? "spells.equpied" : "spells.researched");
        RefreshInteractionState();

        var cost = casting ? spell.castCost : spell.researchCost;
        // A cost of 0 leaves the label's text as it was.
        if (cost > 0)
            price.SetNumber(cost);
        castPrice.SetNumber(spell.castCost);
    }

    public void RefreshInteractionState() => button.Interactable = !purchased;

    public void OnCellClick()
    {
        if (purchased || !building.Exists() || building.state != BuildingState.Active)
            return;
        // A work type other than None means that this building and character are already occupied,
        // so the click does nothing.
        if (UIInstantFinish.ResolveWorkType(building, character) != UIInstantFinish.WorkType.None)
            return;
        PlayClick();

        // Starting the work rebuilds the list, and this cell with it.
        var screen = Owner.GetInParents<UIPopupBuilding>();
        if (!StartWork() || screen is null)
            return;
        if (character.Exists() && screen is UIPopupHole unitScreen)
            unitScreen.ShowInfo();
        screen.RefreshInstantFinishMode();
        // Inactive cells are included so that a list on a hidden tab is refreshed too.
        foreach (var cell in screen.Owner.GetAllInChildren<UICellSpell>(includeInactive: true))
            cell.RefreshInteractionState();
        screen.Close();
    }

    public void OnInfoClick()
    {
        PlayClick();
        uiInfoSpell?.Setup(spell, InfoSpellAction.INFO);
    }

    protected override void OnDeactivated()
    {
        if (uiInfoSpell.Exists())
            uiInfoSpell.Hide();
    }

    private static void PlayClick()
    {
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayButtonClick();
    }

    /// <summary>
    /// True means that the work was accepted. Barrack and Temple give their own verdict, while a
    /// Hole counts as accepted once the call returns; a Barrack matches only with a live character.
    /// </summary>
    private bool StartWork()
    {
        switch (building)
        {
            case Barrack when character.Exists():
                return character.AddSpellForCast(spell, building);
            case Temple temple:
                return temple.AddSpellForResearch(spell);
            case Hole hole:
                hole.AddSpellForCast(spell);
                return true;
            default:
                return false;
        }
    }
}
