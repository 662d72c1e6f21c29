namespace Tarvix.Game.Content;

/// <summary>
/// Shows a building's badge or hint in the town's view alone. The fight's view takes in only the edge of the town, where
/// it would be cut off and hang over the fight as work that the player cannot see to there.
/// </summary>
public sealed class OnlyInTownView : SceneComponent
{
    protected override void OnActivated() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow() =>
        Owner.Require<Canvas>().Hidden = GameManager.Instance.Exists() && !GameManager.Instance.IsTownCameraActive;
}
