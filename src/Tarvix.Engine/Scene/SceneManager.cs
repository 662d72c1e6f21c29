namespace Tarvix.Engine;

/// <summary>Holds the root objects of the running scene and replaces them when another scene is loaded by name.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _builders = [];
    private readonly List<SceneObject> _roots = [];
    private (string Name, TaskCompletionSource Done)? _requested;

    public string ActiveSceneName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Scratch stack of the components whose activation hooks are about to run.</summary>
    internal List<SceneComponent> PendingActivations { get; } = [];

    /// <summary>Names a scene. The builder returns its root objects, fully wired and not yet spawned.</summary>
    public void Register(string name, Func<IEnumerable<SceneObject>> build) => _builders[name] = build;

    /// <summary>Replaces the running scene now.</summary>
    public void Load(string name)
    {
        var build = _builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene '{name}'.");
        DestroyRoots(root => !root.SurvivesSceneLoads);
        ActiveSceneName = name;
        List<SceneObject> roots = [.. build()];
        _roots.AddRange(roots);
        SceneObject.EnterScene(roots);
    }

    /// <summary>Replaces the running scene at the start of the next frame; done once its components are active.</summary>
    public Task LoadInBackground(string name)
    {
        _requested = (name, _requested?.Done ?? new TaskCompletionSource());
        return _requested.Value.Done.Task;
    }

    /// <summary>The first such component in the scene.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        _roots.ToArray()
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void LoadRequested()
    {
        if (_requested is not var (name, done))
            return;
        _requested = null;
        Load(name);
        done.SetResult();
    }

    // All are deactivated before any is destroyed, so a deactivation hook can still reach the other objects.
    internal void DestroyRoots(Predicate<SceneObject> which)
    {
        while (_roots.FindAll(which) is { Count: > 0 } doomed)
        {
            doomed.Reverse();
            doomed.ForEach(root => root.SetActive(false));
            doomed.ForEach(root => root.Destroy());
        }
    }
}
