namespace Tarvix.Game.Content;

/// <summary>Fits its building's box to the height of the look it sits on, whenever that look is shown. A box as high as
/// the tallest look would take the presses meant for a hero whose head shows over a lower one.</summary>
public sealed class LookHeight : SceneComponent
{
    public BoxCollider box = null!;

    /// <summary>World units above the ground.</summary>
    public float height;

    protected override void OnActivated() => (box.Size, box.Center) = (box.Size with { Y = height }, new(0, height / 2, 0));
}
