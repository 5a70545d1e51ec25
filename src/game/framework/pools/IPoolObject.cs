namespace Tessel;

public interface IPoolObject
{
    uint InstanceId { get; }
    Action? RecycleFunction { get; set; }
    bool IsUsing { get; set; }

    void OnCreate(uint instanceId);
    void OnPoolObjectInit();

    /// <summary>Runs when a recycled object is handed out again; a new object does not get it.</summary>
    void OnPoolObjectReset();

    void OnBeforeRecycle();
    void OnAfterRecycle();
    void OnDispose();
    void RecycleToPool();
}

public interface IMonoPoolObject : IPoolObject
{
    SceneObject OwnerGameObject { get; }
    Transform OwnerTransform { get; }

    void OnPreload();
    void BeforeDispose();
}
