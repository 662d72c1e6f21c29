namespace Tarvix.Engine;

/// <summary>A named group of actions that are switched on and off together.</summary>
public sealed class InputActionMap
{
    private readonly List<InputAction> _actions;

    internal InputActionMap(InputActionCollection collection, MapDescription description)
    {
        Name = description.Name;
        _actions = [.. description.Actions.Select(action =>
            new InputAction(collection, action, Array.FindAll(description.Bindings, binding => binding.Action == action.Name)))];
    }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool Enabled => _actions.Exists(action => action.Enabled);

    /// <summary>The action that this map is known to hold.</summary>
    public InputAction Require(string name) =>
        _actions.Find(action => action.Name == name) ?? throw new KeyNotFoundException($"'{Name}' has no action '{name}'.");

    public void Enable() => _actions.ForEach(action => action.Enable());

    public void Disable() => _actions.ForEach(action => action.Disable());
}
