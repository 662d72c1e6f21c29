namespace Tarvix.Game.Content;

/// <summary>Draws nothing of a health bar that has run empty: a fallen Tower keeps its bar, but has nothing left to show.</summary>
public sealed class EmptyBarHidden : SceneComponent
{
    public HPBar bar = null!;

    protected override void OnActivated() => Apply();

    protected override void OnLateFrame() => Apply();

    private void Apply() => bar.hpBar.Owner.Parent!.SetActive(bar.hpBar.FillAmount > 0);
}
