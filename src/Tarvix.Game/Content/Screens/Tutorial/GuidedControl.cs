namespace Tarvix.Game.Content;

/// <summary>
/// Puts the hand on a control that stands in the tutorial's way, such as a notice's button, while it can be pressed.
/// </summary>
public sealed class GuidedControl : SceneComponent
{
    public TutorialPointer pointer = null!;

    /// <summary>Without one, every step.</summary>
    public int? step;

    protected override void OnLateFrame()
    {
        var (tutorial, control) = (TutorialManager.Instance, Owner.Require<Widget>());
        if (tutorial.TutorialMode && (step ?? tutorial.CurStep) == tutorial.CurStep && Ui.IsUncovered(control))
            pointer.ShowTap();
        else
            pointer.Hide();
    }
}
