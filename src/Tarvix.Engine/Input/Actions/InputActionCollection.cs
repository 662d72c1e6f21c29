using System.Collections;
using System.Text.Json;

namespace Tarvix.Engine;

/// <summary>Action maps and control schemes, built from a JSON description. Enumerates the actions of all its maps.</summary>
public sealed class InputActionCollection : IEnumerable<InputAction>, IDisposable
{
    private static readonly JsonSerializerOptions Format =
        new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, RespectRequiredConstructorParameters = true };

    private readonly List<InputActionMap> _maps;

    public InputActionCollection(string json)
    {
        var description = JsonSerializer.Deserialize<InputDescription>(json, Format)
            ?? throw new FormatException("The input description is empty.");
        Name = description.Name;
        ControlSchemes = description.ControlSchemes ?? [];
        _maps = [.. description.Maps.Select(map => new InputActionMap(this, map))];
    }

    public string Name { get; }

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    public IEnumerable<InputBinding> Bindings => this.SelectMany(action => action.Bindings);

    /// <summary>When set, bindings that belong only to other groups are ignored.</summary>
    public string? BindingMask { get; set; }

    /// <summary>When set, only controls of these devices count, such as "&lt;Mouse&gt;".</summary>
    public IReadOnlyList<string>? Devices { get; set; }

    /// <summary>The map that this collection is known to hold.</summary>
    public InputActionMap RequireMap(string name) =>
        _maps.Find(map => map.Name == name) ?? throw new KeyNotFoundException($"'{Name}' has no action map '{name}'.");

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"'{Name}' has no action '{nameOrId}'.") : null);

    /// <summary>The first action bound to that control, and the binding's index among the action's own; -1 without one.</summary>
    public int FindBinding(string path, out InputAction? action)
    {
        action = this.FirstOrDefault(each => each.Bindings.Any(binding => binding.Path == path));
        return action?.Bindings.TakeWhile(binding => binding.Path != path).Count() ?? -1;
    }

    /// <summary>The scheme's index in <see cref="ControlSchemes"/>, or -1.</summary>
    public int FindControlSchemeIndex(string name) => ControlSchemes.ToList().FindIndex(scheme => scheme.Name == name);

    public void Enable() => _maps.ForEach(map => map.Enable());

    public void Disable() => _maps.ForEach(map => map.Disable());

    public void Dispose()
    {
        Disable();
        _maps.Clear();
    }

    public IEnumerator<InputAction> GetEnumerator() => _maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Admits(InputBinding[] bindings)
    {
        foreach (var binding in bindings)
        {
            if (!IsInMask(binding.Groups) || !IsOnDevices(binding.Path))
                return false;
        }
        return true;
    }

    private bool IsInMask(ReadOnlySpan<char> groups)
    {
        if (BindingMask is null || groups.IsEmpty)
            return true;
        foreach (var group in groups.Split(';'))
        {
            if (groups[group].SequenceEqual(BindingMask))
                return true;
        }
        return false;
    }

    // The pointer is whichever device is in use.
    private bool IsOnDevices(string path)
    {
        for (var i = 0; i < Devices?.Count; i++)
        {
            if (path.StartsWith(Devices[i], StringComparison.Ordinal)
                || (path.StartsWith("<Pointer>", StringComparison.Ordinal) && Devices[i] is "<Mouse>" or "<Touchscreen>"))
                return true;
        }
        return Devices is null;
    }
}
