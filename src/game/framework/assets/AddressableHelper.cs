/*
 * Loads catalogue assets by path, by label or by several keys. The plain methods return the load
 * handle, while the AutoRelease variants wrap the same methods and hand that handle to the private
 * AutoRelease, which runs the callback and then gives the load up.
 */
namespace Tessel;

/// <summary>Catalogue loads. An auto-release load that fails calls nothing; the caller of any other releases its handle.</summary>
public static class AddressableHelper
{
    /// <summary>
    /// The load is released as soon as success returns, so the callback should use the asset there
    /// and not keep it.
    /// </summary>
    public static void LoadAssetAsyncAutoRelease<T>(string path, Action<T>? success) where T : class =>
        AutoRelease(LoadAssetAsync<T>(path), success);

    public static void LoadAssetsAsyncAutoRelease<T>(string label, Action<IReadOnlyList<T>>? success, Action<T>? eachCallBack = null)
        where T : class => AutoRelease(LoadAssetsAsync(label, eachCallBack), success);

    public static void LoadAssetsAsyncUnionAutoRelease<T>(
        List<string> keys, Action<IReadOnlyList<T>>? success, Action<T>? eachCallBack = null)
        where T : class => AutoRelease(LoadAssetsAsyncUnion(keys, eachCallBack), success);

    public static void LoadAssetsAsyncIntersectionAutoRelease<T>(
        List<string> keys, Action<IReadOnlyList<T>>? success, Action<T>? eachCallBack = null)
        where T : class => AutoRelease(LoadAssetsAsyncIntersection(keys, eachCallBack), success);

    public static LoadHandle<T> LoadAssetAsync<T>(string path) where T : class => Catalogue.Load<T>(path);

    /// <summary>
    /// One label is a union of a single key, so it shares that path.
    /// </summary>
    public static LoadHandle<IReadOnlyList<T>> LoadAssetsAsync<T>(string label, Action<T>? eachCallBack = null) where T : class =>
        LoadAssetsAsyncUnion([label], eachCallBack);

    /// <summary>
    /// Union takes assets that match at least one key. The keys are copied, so later changes to the
    /// caller's list do not reach the load.
    /// </summary>
    public static LoadHandle<IReadOnlyList<T>> LoadAssetsAsyncUnion<T>(List<string> keys, Action<T>? eachCallBack = null)
        where T : class => Catalogue.LoadAll([.. keys], MergeMode.Union, eachCallBack);

    /// <summary>
    /// Intersection takes only assets that match all the keys, so each further key can only narrow
    /// the result.
    /// </summary>
    public static LoadHandle<IReadOnlyList<T>> LoadAssetsAsyncIntersection<T>(List<string> keys, Action<T>? eachCallBack = null)
        where T : class => Catalogue.LoadAll([.. keys], MergeMode.Intersection, eachCallBack);

    /// <summary>Releases a load by its handle, or by the asset that it gave.</summary>
    public static void Release(object handleOrAsset)
    {
        // Handles are recognised by type; whatever else arrives is passed to the catalogue as a
        // loaded asset.
        if (handleOrAsset is LoadHandle handle)
            handle.Release();
        else
            Catalogue.Release(handleOrAsset);
    }

    static void AutoRelease<T>(LoadHandle<T> handle, Action<T>? success) where T : class => handle.WhenDone(_ =>
    {
        try
        {
            if (handle.Succeeded)
                success?.Invoke(handle.Result);
        }
        finally
        {
            // Runs after a failed load and after an exception from success too, so neither leaves
            // the handle held.
            handle.Release();
        }
    });
}
