namespace Tarvix.Game;

/// <summary>Starts a state at a random point the first time, so that copies of a model do not move in step.</summary>
public sealed class RandomizeAnimationStart : AnimationStateHook
{
    private bool _started;

    public override void OnStateEntered(Animator animator, AnimationState state)
    {
        if (_started)
            return;
        _started = true;
        animator.Play(state.Id, GameRandom.Range(0, state.Length));
    }
}
