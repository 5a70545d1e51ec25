namespace Tonewheel.Engine;

/// <summary>A scene load. It ends, with the scene's root, once the creation hooks of the new scene have run.</summary>
public sealed class SceneHandle : LoadHandle<SceneObject>
{
    /// <summary>The progress at which a loaded scene waits for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    SceneObject? _template;
    bool _mayActivate;

    protected override float RunningProgress => _template is null ? 0f : ReadyProgress;

    public void Activate()
    {
        if (_mayActivate)
            return;
        _mayActivate = true;
        if (_template != null)
            MainThread.Post(Switch);
    }

    internal void Prepare(SceneObject template)
    {
        _template = template;
        if (_mayActivate)
            MainThread.Post(Switch);
    }

    void Switch()
    {
        var root = _template!.Copy();
        Scenes.Load(root.Name, root);
        Succeed(root);
    }
}
