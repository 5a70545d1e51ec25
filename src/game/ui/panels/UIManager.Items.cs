/*
 * Hands out pooled list items, one pool per item class. Initialize calls CreatePool for each
 * registered component, and the public methods find that pool again through PoolOf, which throws
 * before initialization or for an unregistered class.
 */
namespace Tonewheel.UI;

public sealed partial class UIManager
{
    /// <summary>By the item class's full name.</summary>
    public PoolGroup<string> ComponentPools { get; } = new();

    /// <summary>Takes an item from its pool. The caller places it.</summary>
    public T CreateInstance<T>() where T : UIComponent => (T)PoolOf<T>().GetObjectFromPool();

    /// <summary>
    /// Zero gives an empty array, but the class must still be registered; a negative count throws.
    /// </summary>
    public T[] CreateInstances<T>(int num) where T : UIComponent
    {
        var pool = PoolOf<T>();
        return [.. Enumerable.Range(0, num).Select(_ => (T)pool.GetObjectFromPool())];
    }

    public void ReleaseComponentPoolFreeObject<T>() where T : UIComponent => PoolOf<T>().ReleaseFreeObjects();

    public void ReleaseAllComponentPoolFreeObject() => ComponentPools.ReleaseAllPoolFreeObjects();

    void CreatePool(ComponentInfo info)
    {
        var template = Database.Components.Get(info.Path);
        // The template is looked up once, but the lambda copies it under the Cache canvas whenever
        // the pool needs a new item.
        var pool = MonoPool.BuildPool(() => info.BuildHandle(InstantiateInCache(template)), true, $"{info.PoolName} [Pool]");
        pool.Transform.SetParent(Transform);
        ComponentPools.AddPool(info.ComponentType, pool);
        if (info.PreLoad)
            pool.PreLoad(info.PreLoadCount);
    }

    IPool PoolOf<T>()
    {
        RequireInitialized();
        return ComponentPools.Pools.GetValueOrDefault(typeof(T).FullName!)
            ?? throw new InvalidOperationException($"未绑定{typeof(T).Name}组件");
    }
}
