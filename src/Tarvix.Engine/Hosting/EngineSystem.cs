namespace Tarvix.Engine;

/// <summary>The steps of a frame that engine systems take, in order.</summary>
public enum FramePhase
{
    /// <summary>Queued input events become this frame's state.</summary>
    Input,

    /// <summary>Widgets react to the pointer. The components' frame hooks and the routines follow.</summary>
    Pointer,

    Behaviour,
    Movement,
    Contacts,

    /// <summary>Clips advance and raise their events. The late-frame hooks follow.</summary>
    Animation,

    Late,
}

/// <summary>Engine state that belongs to one running game, reached through <see cref="Host.System{T}"/>.</summary>
public abstract class EngineSystem
{
    protected internal virtual FramePhase Phase => FramePhase.Late;

    /// <summary>Once a frame. A system that calls into the game catches and logs what the game throws.</summary>
    protected internal virtual void Update() { }
}
