/*
 * Runs contact detection for two kinds of shape, colliders and footprints, which are never tested
 * against each other. Shapes join and leave their tracker's set as they are activated and
 * deactivated. Update then has each tracker find its contacts, compare them with the last ones and
 * report the differences through Tell.
 */
namespace Tarvix.Engine;

/// <summary>The active shapes of the running game, and their contacts.</summary>
internal sealed class PhysicsWorld : EngineSystem
{
    public ContactTracker<Collider, ITriggerListener> Triggers { get; } = new TriggerTracker();

    public ContactTracker<Footprint, IContactListener> Footprints { get; } = new FootprintTracker();

    protected internal override FramePhase Phase => FramePhase.Contacts;

    protected internal override void Update()
    {
        Footprints.Update();
        Triggers.Update();
    }

    private sealed class TriggerTracker : ContactTracker<Collider, ITriggerListener>
    {
        /// <summary>
        /// Called only once the bounds overlap, so pairs without a sphere need no closer test. The
        /// first arm must stay first: it rejects pairs without a trigger, whatever their shapes.
        /// </summary>
        protected override bool Touch(Collider own, Collider other) => (own, other) switch
        {
            ({ IsTrigger: false }, { IsTrigger: false }) => false,
            (SphereCollider, SphereCollider) => Reaches(own.Bounds, other.Bounds.Center, other.Bounds.Extents.X),
            (SphereCollider, _) => ReachesBox(own.Bounds, other.Bounds),
            (_, SphereCollider) => ReachesBox(other.Bounds, own.Bounds),
            _ => true,
        };

        protected override void Tell(ITriggerListener listener, Collider other, bool entered)
        {
            if (entered)
                listener.HandleTriggerEnter(other);
            else
                listener.HandleTriggerExit(other);
        }

        /// <summary>
        /// Clamping the ball's centre to the box gives the box's nearest point, or the centre
        /// itself when inside.
        /// </summary>
        private static bool ReachesBox(Bounds ball, Bounds box) => Reaches(ball, Vector3.Clamp(ball.Center, box.Min, box.Max), 0);

        /// <summary>
        /// Extents.X is the ball's radius: with radii 1 and 0.5, centres 1.5 apart still touch.
        /// </summary>
        private static bool Reaches(Bounds ball, Vector3 point, float margin) =>
            Vector3.Distance(ball.Center, point) <= ball.Extents.X + margin;
    }

    private sealed class FootprintTracker : ContactTracker<Footprint, IContactListener>
    {
        protected override void Tell(IContactListener listener, Footprint other, bool entered)
        {
            if (entered)
                listener.HandleContactEnter(other);
            else
                listener.HandleContactExit(other);
        }
    }
}
