/*
 * Reuses scene objects by keeping copies in one list and handing out those that are free. Two maps
 * remember a copy's template and pool item, so a request can match by template and a return can
 * find the item's parent. A copy stays in the list while in use; activating or parenting it takes
 * it out of circulation, and ReturnObject brings it back. From the first frame a routine fills the
 * pool gradually, and the end of a fight aborts the bullets still active.
 */
namespace Tarvix.Game;

/// <summary>A template to copy ahead of time. Copies kept under a parent are never handed out again.</summary>
public sealed record ObjectPoolItem(SceneObject objectToPool, int amountToPool, SceneObject? parent = null);

/// <summary>Keeps inactive copies of templates. A copy is free while it is inactive and has no parent.</summary>
public sealed class ObjectPoolManager : SceneComponent
{
    public static ObjectPoolManager Instance = null!;

    public int prewarmPerFrame = 2;
    public List<ObjectPoolItem> itemsToPool = [];

    private readonly List<SceneObject> _pooledObjects = [];
    private readonly Dictionary<SceneObject, SceneObject> _pooledObjectSourceTemplates = [];
    private readonly Dictionary<SceneObject, ObjectPoolItem> _pooledObjectItems = [];
    private TimedRoutine? _prewarmRoutine;

    /// <summary>An inactive copy, for the caller to place and activate.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public SceneObject? GetPooledObject(SceneObject? template, SceneObject? parent)
    {
        if (template is null)
            return null;
        foreach (var pooled in _pooledObjects)
        {
            if (IsFree(pooled) && _pooledObjectSourceTemplates.GetValueOrDefault(pooled) == template)
            {
                // The copy counts as free until it gets a parent or is activated, so a second
                // request before that returns the same one.
                SetParent(pooled, parent);
                return pooled;
            }
        }
        // The item lookup goes by name. A template without an item is still pooled, only without a
        // default parent.
        return FindPoolItem(template) is { } item ? AddObject(item, parent) : AddObject(template, parent);
    }

    public SceneObject? GetPooledObject(string name)
    {
        // Finds copies by name, including objects adopted by ReturnObject; the result is null when
        // neither a free copy nor an item has the name.
        foreach (var pooled in _pooledObjects)
        {
            if (IsFree(pooled) && pooled.Name == name)
                return pooled;
        }
        return FindPoolItem(name) is { } item ? AddObject(item, null) : null;
    }

    public void ReturnObject(SceneObject? item, SceneObject? parent = null)
    {
        if (!item.Exists())
            return;
        // An object that the pool did not make is adopted. It has no recorded template, so only a
        // request by name can find it.
        if (!_pooledObjectSourceTemplates.ContainsKey(item) && !_pooledObjects.Contains(item))
            _pooledObjects.Add(item);
        // With no parent from the caller or the item, the copy is detached, which makes it free
        // again once inactive.
        SetParent(item, parent ?? _pooledObjectItems.GetValueOrDefault(item)?.parent);
        item.SetActive(false);
    }

    public SceneObject AddObject(ObjectPoolItem item, SceneObject? parentOverride)
    {
        var copy = AddObject(item.objectToPool, parentOverride ?? item.parent);
        _pooledObjectItems[copy] = item;
        return copy;
    }

    public SceneObject AddObject(SceneObject template, SceneObject? parent)
    {
        var copy = template.Copy(parent);
        copy.SetActive(false);
        _pooledObjects.Add(copy);
        _pooledObjectSourceTemplates[copy] = template;
        StopPrewarmIfFinished();
        return copy;
    }

    public ObjectPoolItem? FindPoolItem(SceneObject template) => FindPoolItem(template.Name);

    public ObjectPoolItem? FindPoolItem(string name) => itemsToPool.Find(item => item.objectToPool.Name == name);

    public int GetPooledObjectCount(string name) => _pooledObjects.Count(pooled => pooled.Exists() && pooled.Name == name);

    public static void SetParent(SceneObject obj, SceneObject? parent)
    {
        obj.SetParent(parent);
        if (parent is not null)
            (obj.LocalPosition, obj.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void RemoveObject(SceneObject item)
    {
        _pooledObjects.Remove(item);
        _pooledObjectSourceTemplates.Remove(item);
        _pooledObjectItems.Remove(item);
    }

    public void ReturnActiveProjectiles()
    {
        foreach (var bullet in ActiveBullets())
            bullet.Abort();
    }

    public bool HasActiveRivalProjectiles() => ActiveBullets()
        .Any(bullet => bullet.IsActiveProjectile && bullet.Source.Exists() && bullet.Source.characterTeam == Team.Enemy);

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnActivated() => EventManager.RegisterEvent(EventManagerEnum.FIGHT_ENDED, ReturnActiveProjectiles);

    protected override void OnDeactivated() =>
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_ENDED, ReturnActiveProjectiles);

    protected override void OnFirstFrame() => _prewarmRoutine = StartRoutine(PrewarmPoolGradually());

    private static bool IsFree(SceneObject pooled) => !pooled.ActiveInHierarchy && pooled.Parent is null && pooled.Exists();

    /// <summary>
    /// Works on a snapshot, so the list may change while bullets are being aborted. The activity
    /// test runs as each element is reached, so one switched off meanwhile is skipped.
    /// </summary>
    private IEnumerable<Bullet> ActiveBullets() =>
        _pooledObjects.ToArray().Where(pooled => pooled.ActiveInHierarchy).Select(pooled => pooled.Get<Bullet>())
            .OfType<Bullet>();

    private IEnumerable<Wait> PrewarmPoolGradually()
    {
        // Shared by all items: with 2 per frame and amounts of 3 and 2, the frames make two of the
        // first, one of each, then one of the second. A setting below 1 counts as 1.
        var spawnedThisFrame = 0;
        foreach (var item in itemsToPool)
        {
            for (var count = GetPooledObjectCount(item.objectToPool.Name); count < item.amountToPool; count++)
            {
                AddObject(item, null);
                if (++spawnedThisFrame < Math.Max(prewarmPerFrame, 1))
                    continue;
                spawnedThisFrame = 0;
                yield return Wait.Frame;
            }
        }
    }

    // Copies made on demand count toward the prewarm.
    private void StopPrewarmIfFinished()
    {
        // Runs after every new copy, so the routine may also be stopped from within its own
        // AddObject call.
        if (_prewarmRoutine is { IsRunning: true }
            && itemsToPool.TrueForAll(item => GetPooledObjectCount(item.objectToPool.Name) >= item.amountToPool))
        {
            _prewarmRoutine.Stop();
        }
    }
}
