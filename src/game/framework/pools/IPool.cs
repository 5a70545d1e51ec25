namespace Tessel;

public interface IPool
{
    IPoolObject GetObjectFromPool();
    void RecycleUsingObjects();
    void ReleaseFreeObjects();
    void Dispose(bool recycleUsingObject);

    /// <summary>Tops the free objects up to <paramref name="num"/>.</summary>
    void PreLoad(int num);

    /// <summary>Forgets the objects in use, which then belong to their users.</summary>
    void RemoveUnlinkUsingObjects();
}
