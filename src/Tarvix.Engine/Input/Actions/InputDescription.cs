using System.Text.Json.Serialization;

namespace Tarvix.Engine;

/// <summary>Ties an action to a control such as "&lt;Pointer&gt;/press", or heads or continues a composite of controls.</summary>
/// <param name="Groups">The binding groups it belongs to, separated by ";". Without any it belongs to all.</param>
public sealed record InputBinding(
    string Action, string Path, string Name = "", string Groups = "", bool IsComposite = false, bool IsPartOfComposite = false);

/// <summary>A named way to play: a binding group and the devices that it takes.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<DeviceRequirement> Devices);

/// <summary>A device of a control scheme, such as "&lt;Mouse&gt;".</summary>
public sealed record DeviceRequirement(
    string DevicePath, bool IsOptional = false, [property: JsonPropertyName("isOR")] bool IsAlternative = false);

internal sealed record InputDescription(string Name, MapDescription[] Maps, ControlScheme[]? ControlSchemes = null);

internal sealed record MapDescription(string Name, ActionDescription[] Actions, InputBinding[] Bindings);

internal sealed record ActionDescription(string Name, string Id = "", bool InitialStateCheck = false);
