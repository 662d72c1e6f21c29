namespace Tarvix.Game.Content;

/// <summary>Fits its building's box to the height of the look it sits on, whenever that look is shown, so that a Tower's
/// health bar and shots start at the top of the look that shows.</summary>
public sealed class LookHeight : SceneComponent
{
    public BoxCollider box = null!;

    /// <summary>World units above the ground.</summary>
    public float height;

    protected override void OnActivated() => (box.Size, box.Center) = (box.Size with { Y = height }, new(0, height / 2, 0));
}
