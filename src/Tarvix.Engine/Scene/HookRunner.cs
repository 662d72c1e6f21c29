/*
 * Sorts active components into ordered sets by the hooks their types override, so that a frame
 * visits only those with something to run. Track is called on every change of activation and keeps
 * the sets current; RunFirstFrames and Run walk them and call back into the component, which
 * dispatches the hook. Reflection finds the overrides once per type, and the result is cached.
 */
using System.Reflection;

namespace Tarvix.Engine;

internal enum Hook { Created, Activated, FirstFrame, Frame, LateFrame, Deactivated, Destroyed, Paused, Resumed, Quit }

/// <summary>Calls the per-frame and application hooks, in order of activation, on the components that have them.</summary>
internal sealed class HookRunner
{
    private static readonly Dictionary<Type, Overrides> OverridesByType = [];

    private readonly ActiveSet<SceneComponent> _starting = new();
    private readonly ActiveSet<SceneComponent> _frame = new();
    private readonly ActiveSet<SceneComponent> _lateFrame = new();
    private readonly ActiveSet<SceneComponent> _application = new();

    public void Track(SceneComponent component, bool active, bool started)
    {
        var overrides = OverridesOf(component.GetType());
        // A started component never enters this set again, so its first-frame hook runs once
        // however often it is reactivated.
        if (!started)
            _starting.Set(component, active);
        if (overrides.Frame)
            _frame.Set(component, active);
        if (overrides.LateFrame)
            _lateFrame.Set(component, active);
        if (overrides.Application)
            _application.Set(component, active);
    }

    public void RunFirstFrames()
    {
        // A first-frame hook may activate further components, which the walk under way skips; the
        // outer loop repeats until none are left.
        while (_starting.Count > 0)
        {
            foreach (var component in _starting)
            {
                // Start marks the component as started, after which Track leaves this set alone,
                // so it has to be taken out here.
                _starting.Remove(component);
                component.Start();
            }
        }
    }

    public void Run(Hook hook)
    {
        // Paused, Resumed and Quit share the last set.
        var listeners = hook switch { Hook.Frame => _frame, Hook.LateFrame => _lateFrame, _ => _application };
        foreach (var component in listeners)
            component.Run(hook);
    }

    private static Overrides OverridesOf(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out var overrides))
        {
            OverridesByType[type] = overrides = new Overrides(
                Has(type, "OnFrame"), Has(type, "OnLateFrame"), Has(type, "HandlePause") || Has(type, "HandleQuit"));
        }
        return overrides;
    }

    /// <summary>
    /// GetMethod finds the most derived override. The names are plain strings, so renaming a hook
    /// in SceneComponent without changing them makes this throw.
    /// </summary>
    private static bool Has(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(SceneComponent);

    private readonly record struct Overrides(bool Frame, bool LateFrame, bool Application);
}
