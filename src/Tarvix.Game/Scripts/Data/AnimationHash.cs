/*
 * Turns each parameter name into its integer id once, when the class is initialised, so callers
 * pass a ready number instead of hashing a string at every use. Each name comes from the field
 * itself through nameof, so renaming a field changes the id it yields: rename the animation
 * parameter along with it, or the two no longer match.
 */
namespace Tarvix.Game;

/// <summary>The ids of the animation parameters that many objects share.</summary>
public static class AnimationHash
{
    public static readonly int Battle = Animator.Hash(nameof(Battle));
    public static readonly int Change = Animator.Hash(nameof(Change));
    public static readonly int Close = Animator.Hash(nameof(Close));
    public static readonly int Destroyed = Animator.Hash(nameof(Destroyed));
    public static readonly int DestroyedDrain = Animator.Hash(nameof(DestroyedDrain));
    public static readonly int Open = Animator.Hash(nameof(Open));
    public static readonly int Shoot = Animator.Hash(nameof(Shoot));
    public static readonly int Working = Animator.Hash(nameof(Working));
    public static readonly int Walk = Animator.Hash(nameof(Walk));
    public static readonly int Tap = Animator.Hash(nameof(Tap));
    public static readonly int Hold = Animator.Hash(nameof(Hold));
    public static readonly int Active = Animator.Hash(nameof(Active));
    public static readonly int Ready = Animator.Hash(nameof(Ready));
    public static readonly int Levelup = Animator.Hash(nameof(Levelup));
    public static readonly int Found = Animator.Hash(nameof(Found));
}
