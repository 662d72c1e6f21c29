/*
 * Holds the widgets that the unit screen's methods fill, show and hide. Nullable ones are
 * optional, and the refresh code tests them before use. The others are declared non-null although
 * they start out as null, so they must be bound before the first refresh.
 */
namespace Tarvix.Game;

public sealed partial class UIPopupHole
{
    // Identity
    public UIRarity? rarity;
    public SceneObject? unitIconObject;
    public Image? unitIcon;
    public Label unitNameText = null!;
    public Label unitDescText = null!;

    // Models, standing in a Figure
    public SceneObject warriorModel = null!;
    public SceneObject giantModel = null!;
    public SceneObject mage1Model = null!;
    public SceneObject mage2Model = null!;

    // Level; the parent of fillXP is the whole bar
    public SceneObject? infoTop;
    public Label? textLevel;
    public Label? textXP;
    public Label? textType;
    public Image? fillXP;

    // Powerup, inside an object named "Powerup"
    public Image? powerupIcon;
    /// <summary>
    /// The icon and these four labels work as a set; UpdatePowerupData writes to none of them if
    /// one is missing.
    /// </summary>
    public Label? powerupTitle;
    public Label? powerupDescription;
    public Label? powerupCooldown;
    public Label? powerupDuration;

    // Stats
    public SceneObject statsContainer = null!;
    public UIUnitStats unitStatsTemplate = null!;
    /// <summary>
    /// Each entry ties a stat to the widget that shows it; UpdateStats hands the entry itself to
    /// that widget.
    /// </summary>
    public List<UnitStats> unitStats = [];

    // Type selectors and tabs; the tabs are info, spells to give, spells given
    public SceneObject toggleWrapperObject = null!;
    /// <summary>
    /// An entry's unit type decides whether its toggle is drawn as selected and whether it is
    /// locked.
    /// </summary>
    public List<CharacterToggle> toggleButtonList = [];
    public SceneObject infoSpellToggleWrapperObject = null!;
    public List<CharacterToggle> toggleButtonInfoSpellList = [];
    public SceneObject contentInfoObject = null!;
    public SceneObject contentSpellsObject = null!;
    public SceneObject contentEquipedSpellsObject = null!;

    // Actions
    public SceneObject buttonDeployObject = null!;
    /// <summary>
    /// Its object is hidden while the type is locked, even though buttonDeployObject around the
    /// hire controls depends on ownership alone.
    /// </summary>
    public Button hireButton = null!;
    public Image deployPriceImage = null!;
    public Label deployPriceText = null!;
    public Label buttonHireText = null!;
    public SceneObject buttonTrainObject = null!;
    public Button trainButton = null!;
    public Image trainPriceImage = null!;
    public Label trainPriceText = null!;
    /// <summary>
    /// The gem route to training: shown for an owned unit, and clickable while the saved gems cover
    /// the price.
    /// </summary>
    public SceneObject? buttonTrainHard;
    public Label? textCostHard;
    public SceneObject trainObject = null!;
    public SceneObject dismissButton = null!;
    public SceneObject requirementsObject = null!;
    public Label requirementsText = null!;
    public SceneObject tutorialObject = null!;
    public TutorialPointer tutorialPointer = null!;

    // Spells
    public SceneObject spellsCellsContainer = null!;
    public SceneObject spellsCellsCastedContainer = null!;
    public UICellSpell cellSpellTemplate = null!;
    public SceneObject noSpellsTextObject = null!;
    public SceneObject notificationSpellToCast = null!;
}
