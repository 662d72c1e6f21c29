namespace Tarvix.Game.Content;

/// <summary>Greys its button while no ad is ready, when a click would do nothing.</summary>
public sealed class NeedsAd : SceneComponent
{
    protected override void OnFrame() => Owner.Require<Button>().Interactable = AdsManager.Instance.IsAvailable;
}
