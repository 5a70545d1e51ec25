namespace Tessel;

/// <summary>A pooled scene object, inactive while it is free.</summary>
public class MonoPoolObject : Component, IMonoPoolObject
{
    /// <summary>Where the kinds that stay active wait, out of every camera's view.</summary>
    protected static readonly Vector3 Parked = new(-10000f);

    public uint InstanceId { get; private set; }
    public Action? RecycleFunction { get; set; }
    public bool IsUsing { get; set; }
    public SceneObject OwnerGameObject => SceneObject;
    public Transform OwnerTransform => Transform;

    public void OnCreate(uint instanceId) => (InstanceId, IsUsing, RecycleFunction) = (instanceId, false, null);

    /// <summary>Does nothing for an object that is already free, or that has no pool.</summary>
    public void RecycleToPool() => RecycleFunction?.Invoke();

    public virtual void OnPoolObjectInit() { }
    public virtual void OnPoolObjectReset() => SceneObject.SetActive(true);
    public virtual void OnBeforeRecycle() => SceneObject.SetActive(false);
    public virtual void OnAfterRecycle() { }
    public virtual void OnPreload() => SceneObject.SetActive(false);
    public virtual void BeforeDispose() { }

    public virtual void OnDispose()
    {
        RecycleFunction = null;
        SceneObject.Destroy();
    }
}
