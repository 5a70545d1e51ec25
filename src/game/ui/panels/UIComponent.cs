using Tonewheel.Framework;

namespace Tonewheel.UI;

/// <summary>A list item or embedded widget: a pooled object and a view at once.</summary>
public class UIComponent : MonoPoolObject, IBuildBind
{
    public static T CreateInstance<T>() where T : UIComponent => UIManager.Instance.CreateInstance<T>();

    /// <summary>Takes an item from its pool and puts it at the origin of <paramref name="parent"/>.</summary>
    public static T CreateInstance<T>(Transform parent) where T : UIComponent
    {
        var item = CreateInstance<T>();
        item.Transform.SetParent(parent, keepWorldPose: false);
        item.Transform.Reset();
        return item;
    }

    public static T[] CreateInstances<T>(int num) where T : UIComponent => UIManager.Instance.CreateInstances<T>(num);

    /// <summary>An item straight from the catalogue, which belongs to no pool.</summary>
    public static Task<T> CreateInstanceAsync<T>(string path) where T : UIComponent, new()
    {
        var made = new TaskCompletionSource<T>();
        var load = Catalogue.Instantiate(path);
        load.WhenDone(_ =>
        {
            try
            {
                made.SetResult(load.Succeeded
                    ? ComponentBuilder.BuildBind<T>(load.Result)
                    : throw new InvalidOperationException($"加载失败{path},Failed"));
            }
            catch (Exception error)
            {
                made.SetException(error);
            }
        });
        return made.Task;
    }

    public virtual void OnBuildBindSuccess() => Bind();

    public virtual void SetVisible(bool isVisible) => SceneObject.SetActive(isVisible);

    public void ResetTransformPram() => (Transform.LocalPosition, Transform.LocalScale) = (Vector3.Zero, Vector3.One);

    protected virtual void Bind() => UIObjectBinder.Bind(this);
}
