namespace Tarvix.Game;

/// <summary>The base of the Temple's screen; it adds nothing to a building screen.</summary>
public class UIPopupSliderPriority : UIPopupBuilding;
