namespace Tarvix.Engine;

/// <summary>A piece of behaviour or state on a scene object, driven by the host through its hooks.</summary>
/// <remarks>A copy starts from the parameterless constructor and takes what <see cref="CopiedAttribute"/> describes.</remarks>
public abstract partial class SceneComponent : SceneEntity
{
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. Switching it off deactivates it but lets its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivation();
        }
    } = true;

    /// <summary>True between <see cref="OnActivated"/> and <see cref="OnDeactivated"/>.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Starts a routine, whose first step runs inside this call. It ends when the object is deactivated.</summary>
    public TimedRoutine StartRoutine(IEnumerable<Wait> steps) => Host.Current.Routines.Start(steps, this);

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component alone; its object stays.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Owner.Remove(this);
        Finish();
    }

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    /// <summary>Once, when the object enters the scene, active or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the component becomes active.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Once, before the first active frame.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every frame while active.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame while active, after all <see cref="OnFrame"/> calls, routines, movement and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time the component becomes inactive, and before an active one is destroyed.</summary>
    protected virtual void OnDeactivated() { }

    /// <summary>Once, when a created component is destroyed.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>While active, when the program goes to the background or returns.</summary>
    protected virtual void HandlePause(bool paused) { }

    /// <summary>While active, before the program quits.</summary>
    protected virtual void HandleQuit() { }
}
