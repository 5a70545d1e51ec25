/*
 * Base for pooled objects that need no scene object; subclasses override the empty hooks they
 * need.
 */
namespace Tessel;

public class PoolObject : IPoolObject
{
    public uint InstanceId { get; private set; }
    public Action? RecycleFunction { get; set; }
    public bool IsUsing { get; set; }

    public void OnCreate(uint instanceId) => (InstanceId, IsUsing, RecycleFunction) = (instanceId, false, null);
    /// <summary>
    /// Does nothing while RecycleFunction is null, as before the pool links the object or after it
    /// forgets it.
    /// </summary>
    public void RecycleToPool() => RecycleFunction?.Invoke();

    public virtual void OnPoolObjectInit() { }
    public virtual void OnPoolObjectReset() { }
    public virtual void OnBeforeRecycle() { }
    public virtual void OnAfterRecycle() { }
    public virtual void OnDispose() => RecycleFunction = null;
}
