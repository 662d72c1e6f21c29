/*
 * Chooses which model and impact effect a projectile shows. ApplyBulletType picks a pair for the
 * hero's bullet type and shows the model, and ShowImpact later swaps the model for the effect. If
 * the effect hangs below the model it is moved up to the projectile for the impact, and the next
 * ApplyBulletType puts it back.
 */
namespace Tarvix.Game;

/// <summary>One look of a projectile: its flying model and its impact effect.</summary>
public readonly record struct BulletVariations(SceneObject? bullet, SceneObject? destroyed);

public partial class Bullet
{
    public SceneObject? bullet;
    public SceneObject? destroyed;

    /// <summary>Indexed by a hero's bullet type.</summary>
    public List<BulletVariations> bulletVariations = [];

    /// <summary>
    /// Kept from creation, because ApplyBulletType overwrites both fields and this pair is the
    /// fallback.
    /// </summary>
    private BulletVariations _defaultLook;
    private Placement? _detachedFrom;

    public virtual void ApplyBulletType(int bulletType)
    {
        // Must come before the fields change: it puts back the effect that the destroyed field
        // still names.
        RestoreDestroyedParent();
        HideAllVariations();
        (bullet, destroyed) = GetBulletVariation(bulletType);
        ResetVisualState();
    }

    public virtual void SetHeldVisualVisible(bool visible)
    {
        bullet?.SetActive(visible);
        destroyed?.SetActive(false);
    }

    public virtual void ResetVisualState() => SetHeldVisualVisible(true);

    protected override void OnCreated() => _defaultLook = new(bullet, destroyed);

    private static void Hide(BulletVariations look)
    {
        look.bullet?.SetActive(false);
        look.destroyed?.SetActive(false);
    }

    /// <summary>
    /// Covers every look and not just the current one, so nothing but the chosen model can stay
    /// visible.
    /// </summary>
    private void HideAllVariations()
    {
        Hide(_defaultLook);
        bulletVariations.ForEach(Hide);
    }

    private BulletVariations GetBulletVariation(int bulletType)
    {
        // A type out of range falls back to the first entry: with 3 entries, 5 gives 0. An empty
        // list, or an entry without a model, gives the default look.
        var index = bulletType >= 0 && bulletType < bulletVariations.Count ? bulletType : 0;
        return index < bulletVariations.Count && bulletVariations[index] is { bullet: not null } look ? look : _defaultLook;
    }

    private void ShowImpact()
    {
        // Effects are made to stand upright, whatever the slope of the flight.
        Owner.Rotation = Quaternion.Identity;
        DetachDestroyedForImpact();
        bullet?.SetActive(false);
        destroyed?.SetActive(true);
    }

    /// <summary>An effect below the model would be hidden along with it.</summary>
    private void DetachDestroyedForImpact()
    {
        if (bullet is null || destroyed?.Parent is not { } parent || !parent.IsWithin(bullet))
            return;
        // Remembers the place among the siblings as well, so that the hierarchy can be rebuilt
        // exactly.
        var index = 0;
        while (parent.Children[index] != destroyed)
            index++;
        _detachedFrom = new(parent, index, destroyed.LocalPosition, destroyed.LocalRotation, destroyed.LocalScale);
        destroyed.SetParent(Owner);
    }

    private void RestoreDestroyedParent()
    {
        if (_detachedFrom is not { } home || destroyed is null)
            return;
        // The parent comes first, since the saved position, rotation and scale are relative to it.
        destroyed.SetParent(home.Parent, keepWorldTransform: false);
        destroyed.SetSiblingIndex(home.SiblingIndex);
        (destroyed.LocalPosition, destroyed.LocalRotation, destroyed.LocalScale) = (home.Position, home.Rotation, home.Scale);
        // Marks the effect as home, so that another restore without a new impact does nothing.
        _detachedFrom = null;
    }

    private readonly record struct Placement(
        SceneObject Parent, int SiblingIndex, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
