namespace Tarvix.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneComponent> _components = [];

    public IReadOnlyList<SceneComponent> Components => _components;

    /// <summary>Adds a component and returns it. On an object that is in the scene its hooks start at once.</summary>
    public T Add<T>(T component) where T : SceneComponent
    {
        component.AttachTo(this);
        _components.Add(component);
        TellParent();
        if (IsInScene)
        {
            component.Create();
            component.RefreshActivation();
        }
        return component;
    }

    public T Add<T>() where T : SceneComponent, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that this object is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it; switched-off branches count only on request.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this object and below it; switched-off branches count only on request.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    internal void Remove(SceneComponent component) => _components.Remove(component);

    private void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectComponents(found, includeInactive);
        }
    }
}
