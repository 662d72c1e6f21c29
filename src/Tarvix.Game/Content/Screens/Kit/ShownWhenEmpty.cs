namespace Tarvix.Game.Content;

/// <summary>Shows a note in place of a list for as long as the list has nothing to show.</summary>
public sealed class ShownWhenEmpty(Widget list, Widget note) : SceneComponent
{
    protected override void OnActivated() => OnLateFrame();

    protected override void OnLateFrame() => note.Owner.SetActive(list.Active && list.Owner.Children.Count == 0);
}
