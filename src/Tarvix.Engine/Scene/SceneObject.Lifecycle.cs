namespace Tarvix.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene and switched on, like all its parents.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False for a template and for a tree that is still being wired.</summary>
    public bool IsInScene { get; private set; }

    /// <summary>On a root object: it stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        TellParent();
        RefreshActivation();
    }

    /// <summary>Puts this newly built tree into the running scene as a root.</summary>
    public SceneObject Spawn()
    {
        if (IsInScene || Parent is not null)
            throw new InvalidOperationException($"'{this}' is not the root of a new tree.");
        Host.Current.Scenes.AddRoot(this);
        EnterScene([this]);
        return this;
    }

    /// <summary>Puts a copy of this tree into the scene, with the same name, switches and local transform.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Place(new TreeCopier().Copy(this), parent);

    /// <summary>Puts a copy into the scene at a world pose, which its first hook already sees.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = new TreeCopier().Copy(this);
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>Deactivates and removes this tree at once. Its fields stay readable, but it no longer exists.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        if (IsDestroyed)
            return;

        var tree = SelfAndDescendants();
        Unlink();
        Parent = null;
        foreach (var member in tree)
            (member.IsDestroyed, member.IsInScene, member.ActiveInHierarchy) = (true, false, false);
        foreach (var component in ComponentsOf(tree))
            component.Finish();
    }

    /// <summary>Destroys this tree after a delay in game time, whether or not it is active by then.</summary>
    public void Destroy(float delaySeconds) => Host.Current.Routines.Start(DestroyLater(delaySeconds), owner: null);

    public void DestroyChildren()
    {
        // A destroyed tree keeps its links, so its list of children never empties.
        while (!IsDestroyed && _children.Count > 0)
            _children[^1].Destroy();
    }

    /// <summary>Every component is created before any is activated; those on active objects are created first.</summary>
    internal static void EnterScene(IReadOnlyList<SceneObject> roots)
    {
        List<SceneObject> tree = [];
        foreach (var root in roots)
            root.CollectTree(tree);
        foreach (var member in tree)
        {
            member.IsInScene = true;
            member.ActiveInHierarchy = member.ShouldBeActive;
        }

        var components = ComponentsOf(tree);
        foreach (var component in components)
        {
            if (component.Owner.ActiveInHierarchy)
                component.Create();
        }
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshActivation();
    }

    private bool ShouldBeActive => IsInScene && ActiveSelf && (Parent?.ActiveInHierarchy ?? true);

    private static SceneObject Place(SceneObject copy, SceneObject? parent) => parent?.AddChild(copy) ?? copy.Spawn();

    private static List<SceneComponent> ComponentsOf(List<SceneObject> objects)
    {
        List<SceneComponent> components = [];
        foreach (var member in objects)
            components.AddRange(member._components);
        return components;
    }

    private IEnumerable<Wait> DestroyLater(float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        Destroy();
    }

    // The flags of the whole branch change before any hook runs, and hooks may switch objects again.
    private void RefreshActivation()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        var pending = Host.Current.Scenes.PendingActivations;
        var start = pending.Count;
        UpdateActiveFlags(pending);
        var end = pending.Count;
        for (var i = start; i < end; i++)
            pending[i].RefreshActivation();
        pending.RemoveRange(start, end - start);
    }

    private void UpdateActiveFlags(List<SceneComponent> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.UpdateActiveFlags(affected);
    }
}
