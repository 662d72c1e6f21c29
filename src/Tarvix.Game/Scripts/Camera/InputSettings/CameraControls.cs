/*
 * Gives typed access to the camera's input actions, which are held by an InputActionCollection
 * built from Description. The constructor looks up the "Camera" map and then its actions, once,
 * and keeps them in fields. The binding mask, devices, lookups, enumeration, enabling and disposal
 * all go straight to the collection, so a change made here acts on the collection as a whole.
 * Disposing of this object disposes of the collection too.
 */
using System.Collections;

namespace Tarvix.Game;

/// <summary>The game's input map: the actions of the map "Camera" by name.</summary>
public sealed partial class CameraControls : IEnumerable<InputAction>, IDisposable
{
    private readonly InputActionMap m_Camera;
    private readonly InputAction m_Camera_MouseScroll;
    private readonly InputAction m_Camera_TouchPosition;
    private readonly InputAction m_Camera_TouchStart;
    private readonly InputAction m_Camera_Pinch;
    private readonly InputAction m_Camera_Drag;
    private readonly InputAction m_Camera_DragPress;
    private readonly List<ICameraActions> m_CameraActionsCallbackInterfaces = [];
    /// <summary>
    /// Caches the index of the "Keyboard" scheme in asset.ControlSchemes; a negative value means
    /// that it has not been looked up yet.
    /// </summary>
    private int m_KeyboardSchemeIndex = -1;

    public CameraControls()
    {
        // The initializer of asset has run before this body, so the collection is ready here. The
        // actions below are sought in m_Camera, which must therefore be set first.
        m_Camera = asset.RequireMap("Camera");
        m_Camera_MouseScroll = m_Camera.Require("MouseScroll");
        m_Camera_TouchPosition = m_Camera.Require("TouchPosition");
        m_Camera_TouchStart = m_Camera.Require("TouchStart");
        m_Camera_Pinch = m_Camera.Require("Pinch");
        m_Camera_Drag = m_Camera.Require("Drag");
        m_Camera_DragPress = m_Camera.Require("DragPress");
    }

    public InputActionCollection asset { get; } = new(Description);

    /// <summary>
    /// Each read makes a new CameraActions around this same object.
    /// </summary>
    public CameraActions Camera => new(this);

    public IEnumerable<InputBinding> bindings => asset.Bindings;

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;

    public string? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyList<string>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public ControlScheme KeyboardScheme
    {
        get
        {
            if (m_KeyboardSchemeIndex < 0)
                m_KeyboardSchemeIndex = asset.FindControlSchemeIndex("Keyboard");
            return asset.ControlSchemes[m_KeyboardSchemeIndex];
        }
    }

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public bool Contains(InputAction action) => asset.Contains(action);

    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(actionNameOrId, throwIfNotFound);

    public int FindBinding(string path, out InputAction? action) => asset.FindBinding(path, out action);

    public void Dispose() => asset.Dispose();

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
