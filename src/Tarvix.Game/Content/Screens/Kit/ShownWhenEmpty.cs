namespace Tarvix.Game.Content;

/// <summary>Shows a note in place of a list for as long as the list has nothing to show.</summary>
public sealed class ShownWhenEmpty(Widget list, Widget note) : SceneComponent
{
    protected override void OnActivated() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var rows = list.Owner.Children;
        var shown = 0;
        for (var i = 0; i < rows.Count; i++)
            shown += rows[i].ActiveSelf ? 1 : 0;
        note.Owner.SetActive(shown == 0);
    }
}
