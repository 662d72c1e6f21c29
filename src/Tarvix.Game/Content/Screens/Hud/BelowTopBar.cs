namespace Tarvix.Game.Content;

/// <summary>
/// Keeps a panel at the top of the view under the town's top bar while that is up, as it is while a wave is being lost.
/// </summary>
public sealed class BelowTopBar : SceneComponent
{
    public Widget panel = null!;

    protected override void OnActivated() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var topBarShown = GameManager.Instance.Exists() && GameManager.Instance.mainHud.Owner.ActiveInHierarchy;
        panel.Margin = panel.Margin with { Top = topBarShown ? TopHud.Reach + Theme.SmallGap : Theme.Gap };
    }
}
