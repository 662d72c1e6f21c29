namespace Tarvix.Game;

/// <summary>Sits on the build menu, where the end of its closing animation can reach it.</summary>
public sealed class ButtonsHudHelper : SceneComponent
{
    public UIButtonsHud buttonsHud = null!;

    public void Hide() => buttonsHud.HideBuildButtons();
}
