/*
 * Moves a component through its life: Create, then RefreshActivation whenever its switch or its
 * object's state may have changed, Start before its first frame, and Finish at the end. Flags make
 * repeated calls harmless, and every hook goes through Run.
 */
namespace Tarvix.Engine;

public abstract partial class SceneComponent
{
    private bool _created;
    private bool _creating;
    private bool _started;

    internal List<TimedRoutine>? Routines { get; set; }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} already has an object.");
        Owner = owner;
    }

    /// <summary>A child of the object came, went, changed place or was switched, in the scene or outside it.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void Create()
    {
        if (_created || IsDestroyed)
            return;
        // While _creating is set, RefreshActivation does not activate, so a creation hook that
        // sets Enabled cannot bring on activation before it has finished. The caller refreshes
        // afterwards.
        _created = _creating = true;
        Run(Hook.Created);
        _creating = false;
    }

    internal void RefreshActivation()
    {
        // Tests the object and not Enabled, so routines outlive the component's own switch.
        if (Routines is not null && !Owner.ActiveInHierarchy)
            StopAllRoutines();
        if (!_created || _creating)
            return;

        var active = Enabled && Owner.ActiveInHierarchy && !IsDestroyed;
        if (active == IsActive)
            return;
        // Set before the hook runs, so that a hook which switches the component again is compared
        // with the new state.
        IsActive = active;
        Host.Current.Hooks.Track(this, active, _started);
        Run(active ? Hook.Activated : Hook.Deactivated);
    }

    internal void Start()
    {
        if (_started)
            return;
        _started = true;
        Run(Hook.FirstFrame);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        // Set first, because it makes RefreshActivation compute inactive: an active component gets
        // its Deactivated hook before Destroyed.
        IsDestroyed = true;
        RefreshActivation();
        StopAllRoutines();
        if (_created)
            Run(Hook.Destroyed);
    }

    internal void Run(Hook hook)
    {
        // A failing hook is logged and goes no further, so the walk that called it continues with
        // the next component.
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed in its {hook} hook.", error);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Created: OnCreated(); break;
            case Hook.Activated: OnActivated(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            // A component activated after the first-frame pass is already in the frame sets; the
            // guard holds its frame hooks back until it has started.
            case Hook.Frame when _started: OnFrame(); break;
            case Hook.LateFrame when _started: OnLateFrame(); break;
            case Hook.Deactivated: OnDeactivated(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.Paused: HandlePause(true); break;
            case Hook.Resumed: HandlePause(false); break;
            case Hook.Quit: HandleQuit(); break;
        }
    }
}
