/*
 * Advances the registered agents by the frame's time in the movement phase; agents and the graph
 * enter themselves here when activated and take themselves out when deactivated.
 */
namespace Tarvix.Engine;

/// <summary>Knows the scene's graph and moves the active agents.</summary>
internal sealed class NavigationSystem : EngineSystem
{
    public static NavigationSystem Current => Host.Current.System<NavigationSystem>();

    public NavigationGraph? Graph { get; set; }

    public ActiveSet<MovementAgent> Agents { get; } = new();

    protected internal override FramePhase Phase => FramePhase.Movement;

    protected internal override void Update()
    {
        foreach (var agent in Agents)
            agent.Advance(GameTime.Delta);
    }
}
