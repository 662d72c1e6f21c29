namespace Tarvix.Engine;

/// <summary>A named node of the scene tree, with a transform, components and children.</summary>
/// <remarks>
/// A new object is outside the scene: no hook runs on it, so it can be wired at leisure or kept as a template.
/// It comes to life when it is spawned, copied, or put under an object that is in the scene.
/// </remarks>
public sealed partial class SceneObject(string name) : SceneEntity
{
    private readonly List<SceneObject> _children = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Adds a child, which keeps its local transform, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldTransform: false);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    public void SetParent(SceneObject? parent, bool keepWorldTransform = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under its own descendant '{parent.Name}'.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else if (IsInScene)
            Host.Current.Scenes.AddRoot(this);

        TellParent();
        MarkMoved();
        if (keepWorldTransform)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        if (!IsInScene && parent is { IsInScene: true })
            EnterScene([this]);
        else
            RefreshActivation();
    }

    /// <summary>Moves this object among its siblings; later siblings are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        TellParent();
    }

    /// <summary>Whether this is the given object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of that name.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in _children)
        {
            if (child.Name == childName)
                return child;
        }
        return null;
    }

    /// <summary>The first object of that name below this one, depth first.</summary>
    public SceneObject? FindDescendant(string descendantName)
    {
        foreach (var child in _children)
        {
            if ((child.Name == descendantName ? child : child.FindDescendant(descendantName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, depth first, as a list that later changes leave alone.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> found = [];
        CollectTree(found);
        return found;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void CollectTree(List<SceneObject> found)
    {
        found.Add(this);
        foreach (var child in _children)
            child.CollectTree(found);
    }

    private void TellParent()
    {
        for (var i = 0; i < Parent?._components.Count; i++)
            Parent._components[i].OnChildrenChanged();
    }

    private void Unlink()
    {
        TellParent();
        if (Parent is not null)
            Parent._children.Remove(this);
        else if (IsInScene)
            Host.Current.Scenes.RemoveRoot(this);
    }
}
