namespace Tarvix.Engine;

/// <summary>Advances every active animator, seen or not: the rules hang on their events.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    public ActiveSet<Animator> Animators { get; } = new();

    protected internal override FramePhase Phase => FramePhase.Animation;

    protected internal override void Update()
    {
        foreach (var animator in Animators)
        {
            try
            {
                animator.Update(animator.UsesRealTime ? GameTime.RealDelta : GameTime.Delta);
            }
            catch (Exception error)
            {
                Log.Error($"{animator} failed.", error);
            }
        }
    }
}
