using Tonewheel.Framework;

namespace Tonewheel.Screens;

/// <summary>Holds one model of the showcase. What is asked of it while the model loads takes effect when that arrives.</summary>
public abstract class StageModel : Component
{
    [Transient] LoadHandle? _loader;

    public bool IsLoaded => Model is not null;
    public bool IsShow { get; private set; }
    public Transform? Point { get; private set; }

    protected SceneObject? Model { get; private set; }

    public virtual void Hide() => Wish(Point, isShow: false);

    public abstract void UpdateState();

    /// <summary>Starts the load, whose end calls <see cref="Adopt"/>.</summary>
    protected abstract LoadHandle Load();

    protected void Wish(Transform? point, bool isShow)
    {
        (Point, IsShow) = (point, isShow);
        if (IsLoaded)
            UpdateState();
        else
            _loader ??= Load();
    }

    protected void Adopt(SceneObject model)
    {
        Model = model;
        model.SetActive(false);
        StaticUtlis.SetLayer(model, Layers.UIModel);
        UpdateState();
    }

    protected void MoveToPoint()
    {
        if (Point is null)
            return;
        Model!.Transform.SetParent(Point, keepWorldPose: false);
        Model.Transform.Reset();
    }

    protected override void OnDestroyed() => _loader?.Release();
}
