namespace Tarvix.Engine;

/// <summary>A state of an <see cref="AnimationMachine"/>: one clip, whose name it bears.</summary>
public sealed class AnimationState
{
    internal AnimationState(AnimationClip clip, Track[] tracks) => (Clip, Tracks, Id) = (clip, tracks, Animator.Hash(clip.Name));

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    /// <summary>The hash of the name.</summary>
    public int Id { get; }

    public float Length => Clip.Length;

    internal Track[] Tracks { get; }

    /// <summary>Where the state leads by itself, and at how many seconds into its clip.</summary>
    internal (AnimationState To, float Time)? Exit { get; set; }

    internal Func<AnimationStateHook>? CreateHook { get; set; }
}

/// <summary>Code attached to one state. Every animator has an instance of its own, which lives as long as it does.</summary>
public abstract class AnimationStateHook
{
    public abstract void OnStateEntered(Animator animator, AnimationState state);
}
