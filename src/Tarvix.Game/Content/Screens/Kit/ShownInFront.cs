namespace Tarvix.Game.Content;

/// <summary>Hides a part of a screen, such as a corner that sticks out, while another screen lies over it.</summary>
public sealed class ShownInFront(Widget part) : SceneComponent
{
    protected override void OnLateFrame()
    {
        if (Owner.GetInParents<Canvas>() is { } canvas)
            part.Owner.SetActive(!canvas.IsBehindScreen);
    }
}
