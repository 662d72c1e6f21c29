/*
 * Ticks the active trees in the behaviour phase, so that one tree's exception is logged and the
 * rest still run.
 */
namespace Tarvix.Engine;

/// <summary>Ticks every active tree, in order of activation.</summary>
internal sealed class BehaviourSystem : EngineSystem
{
    public ActiveSet<BehaviourTree> Trees { get; } = new();

    protected internal override FramePhase Phase => FramePhase.Behaviour;

    protected internal override void Update()
    {
        foreach (var tree in Trees)
        {
            try
            {
                tree.Tick();
            }
            catch (Exception error)
            {
                // TreeRun.Tick catches task errors itself; a throwing Build lands here and is
                // tried again next frame.
                Log.Error($"{tree} could not be built.", error);
            }
        }
    }
}
