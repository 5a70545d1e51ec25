/*
 * Hands out objects and takes them back for reuse. GetObjectFromPool pops a free object or has
 * CreateInUse make one, whose RecycleFunction leads back to Recycle and so to the free stack.
 * AllObjects holds the linked objects, free or in use, while _freeIds mirrors the stack by id, so
 * the two must change together. Subclasses act on these steps through the protected hooks.
 */
namespace Tessel;

/// <summary>A pool of plain objects, and the bookkeeping behind <see cref="MonoPool"/>.</summary>
[Transient]
public class Pool(Func<IPoolObject> createFunction) : IPool
{
    readonly HashSet<uint> _freeIds = [];
    /// <summary>
    /// Counts up and is not reset, so a forgotten object's id is not soon reused.
    /// </summary>
    uint itemInstanceId;

    public Dictionary<uint, IPoolObject> AllObjects { get; } = [];
    public Stack<IPoolObject> FreeObjectStack { get; } = [];

    public IPoolObject GetObjectFromPool()
    {
        if (!FreeObjectStack.TryPop(out var item))
            return CreateInUse();
        // Without this, the next Recycle would take the object for free already and ignore it.
        _freeIds.Remove(item.InstanceId);
        item.IsUsing = true;
        OnTaken(item);
        item.OnPoolObjectReset();
        return item;
    }

    public void RecycleUsingObjects()
    {
        foreach (var item in UsingObjects())
            item.RecycleToPool();
    }

    public void ReleaseFreeObjects()
    {
        while (FreeObjectStack.TryPop(out var item))
        {
            // Unlinked before the dispose hooks run, so they cannot send it back through
            // RecycleFunction.
            Forget(item);
            OnReleasing(item);
            item.OnDispose();
        }
    }

    public void Dispose(bool recycleUsingObject)
    {
        if (recycleUsingObject)
            RecycleUsingObjects();
        ReleaseFreeObjects();
        // Objects still in use are unlinked but not disposed; their users keep them.
        foreach (var item in AllObjects.Values.ToArray())
            Forget(item);
    }

    public void PreLoad(int num)
    {
        // With 3 free objects, PreLoad(5) makes 2 and PreLoad(2) makes none.
        var made = new IPoolObject[Math.Max(0, num - FreeObjectStack.Count)];
        for (int i = 0; i < made.Length; i++)
            OnPreloaded(made[i] = CreateInUse());
        // New objects start as in use; Recycle puts them on the stack, with the same hooks as a
        // returned object.
        foreach (var item in made)
            Recycle(item);
    }

    public void RemoveUnlinkUsingObjects()
    {
        foreach (var item in UsingObjects())
            Forget(item);
    }

    protected virtual void OnTaken(IPoolObject item) { }
    protected virtual void OnStored(IPoolObject item) { }
    protected virtual void OnPreloaded(IPoolObject item) { }
    protected virtual void OnReleasing(IPoolObject item) { }

    /// <summary>
    /// A copy, because Forget removes entries from AllObjects while the callers loop.
    /// </summary>
    IPoolObject[] UsingObjects() => [.. AllObjects.Values.Where(item => item.IsUsing)];

    IPoolObject CreateInUse()
    {
        var item = createFunction();
        item.OnCreate(itemInstanceId++);
        item.OnPoolObjectInit();
        // Set after OnCreate, which clears RecycleFunction in PoolObject and MonoPoolObject.
        item.RecycleFunction = () => Recycle(item);
        AllObjects.Add(item.InstanceId, item);
        item.IsUsing = true;
        return item;
    }

    void Recycle(IPoolObject item)
    {
        // Recycling twice, also from inside a recycle hook, would hand the object to two users.
        if (!_freeIds.Add(item.InstanceId))
            return;
        item.OnBeforeRecycle();
        FreeObjectStack.Push(item);
        OnStored(item);
        item.OnAfterRecycle();
        // Cleared last, so the object still counts as in use while its recycle hooks run.
        item.IsUsing = false;
    }

    void Forget(IPoolObject item)
    {
        item.RecycleFunction = null;
        AllObjects.Remove(item.InstanceId);
        _freeIds.Remove(item.InstanceId);
    }
}
