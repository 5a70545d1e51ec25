/*
 * Gives a pool a scene object of its own. BuildPool spawns that object, adds this component and
 * hands it a ScenePool, which inherits the bookkeeping of Pool and uses its hooks to reparent the
 * items. The calls of IPool go straight to that inner pool, and Dispose also destroys the pool's
 * object.
 */
namespace Tessel;

/// <summary>A pool of scene objects. Free ones wait under the pool's own object; a taken one has no parent.</summary>
public sealed class MonoPool : Component, IPool
{
    /// <summary>
    /// BuildPool sets this right after adding the component; the members that forward to it fail on
    /// a MonoPool added in another way.
    /// </summary>
    Pool _pool = null!;

    public Dictionary<uint, IPoolObject> AllObjects => _pool.AllObjects;
    public Stack<IPoolObject> FreeObjectStack => _pool.FreeObjectStack;

    /// <summary>
    /// Creates no pooled objects yet: createFunction runs when an object is taken while none is
    /// free, or on PreLoad.
    /// </summary>
    public static MonoPool BuildPool(Func<IMonoPoolObject> createFunction, bool dontDestroy = false, string poolName = "MonoPool")
    {
        var pool = SceneObject.Spawn(poolName).Add<MonoPool>();
        if (dontDestroy)
            pool.SceneObject.KeepAcrossScenes();
        pool._pool = new ScenePool(createFunction, pool.Transform);
        return pool;
    }

    public static MonoPool BuildPool(SceneObject res, bool dontDestroy = false, string poolName = "MonoPool") =>
        BuildPool<MonoPoolObject>(res, dontDestroy, poolName);

    /// <summary>Each object is a copy of <paramref name="res"/> with a new <typeparamref name="T"/> added.</summary>
    public static MonoPool BuildPool<T>(SceneObject res, bool dontDestroy = false, string poolName = "MonoPool")
        where T : Component, IMonoPoolObject, new() =>
        BuildPool(() => res.Instantiate().Add<T>(), dontDestroy, poolName);

    public IPoolObject GetObjectFromPool() => _pool.GetObjectFromPool();
    public void RecycleUsingObjects() => _pool.RecycleUsingObjects();
    public void ReleaseFreeObjects() => _pool.ReleaseFreeObjects();
    public void PreLoad(int num) => _pool.PreLoad(num);
    public void RemoveUnlinkUsingObjects() => _pool.RemoveUnlinkUsingObjects();

    public void Dispose(bool recycleUsingObject)
    {
        // Must come first: free items are children of this object and need their dispose hooks
        // before it is destroyed. With false, items in use are unlinked and left to their users.
        _pool.Dispose(recycleUsingObject);
        SceneObject.Destroy();
    }

    /// <summary>
    /// The casts hold because each item comes from create, which returns IMonoPoolObject.
    /// </summary>
    sealed class ScenePool(Func<IMonoPoolObject> create, Transform home) : Pool(create)
    {
        /// <summary>
        /// Runs before OnPoolObjectReset, so a MonoPoolObject has left the pool's object by the
        /// time it is activated.
        /// </summary>
        protected override void OnTaken(IPoolObject item) => ((IMonoPoolObject)item).OwnerTransform.SetParent(null);
        protected override void OnStored(IPoolObject item) => ((IMonoPoolObject)item).OwnerTransform.SetParent(home);
        protected override void OnPreloaded(IPoolObject item) => ((IMonoPoolObject)item).OnPreload();
        protected override void OnReleasing(IPoolObject item) => ((IMonoPoolObject)item).BeforeDispose();
    }
}
