namespace Tarvix.Engine;

/// <summary>A shape on a scene object that can touch others of its kind while it is active.</summary>
public abstract class ContactShape : SceneComponent
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The world box around the shape where it stands now; templates and inactive objects have one too.</summary>
    public abstract Bounds Bounds { get; }

    internal bool IsDetectable => Owner.GetInParents<PhysicsBody>() is not { DetectsCollisions: false };

    private protected static PhysicsWorld World => Host.Current.System<PhysicsWorld>();
}
