/*
 * Keeps pools under keys and passes calls on to one of them or to all. A pool must be added before
 * it is used by key: apart from HasPool and RemovePool, look-ups of an unknown key throw.
 */
namespace Tessel;

[Transient]
public sealed class PoolGroup<TKey> where TKey : notnull
{
    public Dictionary<TKey, IPool> Pools { get; } = [];

    /// <summary>
    /// Throws on a key already present, so a pool is not replaced unnoticed.
    /// </summary>
    public void AddPool(TKey key, IPool pool) => Pools.Add(key, pool);
    /// <summary>
    /// Drops the entry without disposing the pool; DisposeOnePool does both.
    /// </summary>
    public void RemovePool(TKey key) => Pools.Remove(key);
    public IPool GetPool(TKey key) => Pools[key];
    public bool HasPool(TKey key) => Pools.ContainsKey(key);
    public IPoolObject GetPoolObjectFromPool(TKey key) => Pools[key].GetObjectFromPool();
    public void PreLoad(TKey key, int num) => Pools[key].PreLoad(num);
    public void RecycleOnePoolUsingObjects(TKey key) => Pools[key].RecycleUsingObjects();
    public void ReleaseOnePoolFreeObjects(TKey key) => Pools[key].ReleaseFreeObjects();

    public void RecycleAllUsingObjects()
    {
        // Recycle hooks must not add a pool to this group meanwhile, as that would break the
        // enumeration.
        foreach (var pool in Pools.Values)
            pool.RecycleUsingObjects();
    }

    public void ReleaseAllPoolFreeObjects()
    {
        foreach (var pool in Pools.Values)
            pool.ReleaseFreeObjects();
    }

    public void DisposeOnePool(TKey key, bool recycleUsingObject)
    {
        Pools[key].Dispose(recycleUsingObject);
        Pools.Remove(key);
    }

    public void DisposeAllPool(bool recycleUsingObject)
    {
        foreach (var pool in Pools.Values)
            pool.Dispose(recycleUsingObject);
        Pools.Clear();
    }
}
