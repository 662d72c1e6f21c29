namespace Tarvix.Engine;

/// <summary>The physical switches of an object and of the shapes below it. Contacts and rays need no body.</summary>
/// <remarks>No force is simulated, since the game moves everything itself: only the detection switch has an effect.</remarks>
public sealed class PhysicsBody : SceneComponent
{
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Off, the shapes touch nothing and rays pass through them.</summary>
    public bool DetectsCollisions { get; set; } = true;
}
