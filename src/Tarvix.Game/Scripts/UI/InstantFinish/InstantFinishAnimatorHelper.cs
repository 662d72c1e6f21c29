namespace Tarvix.Game;

/// <summary>What the instant-finish panel's animations and controls can call.</summary>
public sealed class InstantFinishAnimatorHelper : SceneComponent
{
    public Label textAd = null!;

    public void SetAdText(string text) => textAd.Text = text;

    public void Hide() => Owner.SetActive(false);
}
