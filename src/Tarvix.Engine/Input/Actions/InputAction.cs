namespace Tarvix.Engine;

/// <summary>What a notification of an action carries: the action, its value and the first finger's state.</summary>
public readonly record struct InputContext(InputAction Action, Vector2 Value, Touch Touch);

/// <summary>
/// Something that the player can do, bound to controls. It notifies at the start of a frame, before any hook, once the
/// widgets have said whether a new press is theirs.
/// </summary>
public sealed class InputAction
{
    private readonly InputActionCollection _collection;
    private readonly List<(InputBinding[] Bindings, Func<ControlReading> Read)> _controls = [];
    private readonly bool _checksInitialState;
    private bool _justEnabled;

    internal InputAction(InputActionCollection collection, ActionDescription description, InputBinding[] bindings)
    {
        (_collection, Name, Id, Bindings) = (collection, description.Name, description.Id, bindings);
        _checksInitialState = description.InitialStateCheck;
        foreach (var (index, head) in bindings.Index().Where(each => !each.Item.IsPartOfComposite))
        {
            InputBinding[] parts = [.. bindings.Skip(index + 1).TakeWhile(binding => binding.IsPartOfComposite)];
            if (head.IsComposite)
                _controls.Add((parts, InputControls.Compose(head, parts)));
            else
                _controls.Add(([head], InputControls.Find(head.Path)));
        }
    }

    /// <summary>The control has left its rest.</summary>
    public event Action<InputContext>? Started;

    /// <summary>After the start, and again at each change. A touch's end or cancellation is such a change.</summary>
    public event Action<InputContext>? Performed;

    /// <summary>The control is back at rest, or the action was disabled while under way.</summary>
    public event Action<InputContext>? Cancelled;

    public string Name { get; }

    public string Id { get; }

    public IReadOnlyList<InputBinding> Bindings { get; }

    public bool Enabled { get; private set; }

    /// <summary>True from the start to the cancellation.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>This frame's movement or position; zero at rest.</summary>
    public Vector2 Value { get; private set; }

    public void Enable()
    {
        if (Enabled)
            return;
        Enabled = _justEnabled = true;
        Input.Queue.EnabledActions.Add(this);
    }

    public void Disable()
    {
        if (!Enabled)
            return;
        Enabled = false;
        Input.Queue.EnabledActions.Remove(this);
        Rest();
    }

    internal void Update()
    {
        var reading = Read();
        var isNews = reading.HasChanged || (_justEnabled && _checksInitialState);
        _justEnabled = false;
        if (!reading.IsActuated)
            Rest();
        else if (isNews)
            Perform(reading.Value);
    }

    private ControlReading Read()
    {
        foreach (var (bindings, read) in _controls)
        {
            if (_collection.Admits(bindings) && read() is { IsActuated: true } reading)
                return reading;
        }
        return default;
    }

    private void Perform(Vector2 value)
    {
        Value = value;
        if (!IsPressed)
        {
            IsPressed = true;
            Notify(Started);
        }
        if (Enabled)
            Notify(Performed);
    }

    private void Rest()
    {
        if (!IsPressed)
            return;
        (IsPressed, Value) = (false, default);
        Notify(Cancelled);
    }

    private void Notify(Action<InputContext>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(new InputContext(this, Value, Input.PrimaryTouch));
            }
            catch (Exception error)
            {
                Log.Error($"A listener of the input action '{Name}' failed.", error);
            }
        }
    }
}
