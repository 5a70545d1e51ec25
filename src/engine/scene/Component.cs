namespace Tonewheel.Engine;

/// <summary>A piece of behaviour on a scene object. An error in a hook is logged and ends only that call.</summary>
public abstract class Component
{
    [Transient] SceneObject _owner = null!;
    [Transient] bool _created, _running, _started, _dying, _destroyed;
    bool _enabled = true;

    /// <summary>The phases that list this component, a bit each.</summary>
    [Transient] internal int Phases;

    public SceneObject SceneObject => _owner;
    public Transform Transform => _owner.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning => _running;

    internal bool HasStarted => _started;
    internal bool IsDestroyed => _destroyed;

    public T? Get<T>() where T : class => _owner.Get<T>();

    public T? GetBelow<T>(bool includeInactive = false) where T : class => _owner.GetBelow<T>(includeInactive);

    public T[] GetAllBelow<T>(bool includeInactive = false) where T : class => _owner.GetAllBelow<T>(includeInactive);

    public T? GetAbove<T>() where T : class => _owner.GetAbove<T>();

    public override string ToString() => $"{GetType().Name} on {_owner?.Transform.Path}";

    /// <summary>Runs once, when the object is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first step or frame hook, when everything made alongside has been created.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Runs for each input event of the frame and then once to draw; see <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs even if the object was never active, so <see cref="OnCreated"/> may not have.</summary>
    protected virtual void OnDestroyed() { }

    internal virtual void OnAnimate() { }

    internal virtual void OnSimulate() { }

    /// <summary>Everything has its final pose for this frame.</summary>
    internal virtual void OnBeforeDraw() { }

    internal void OnFixedStepHook() => OnFixedStep();

    internal void OnFrameHook() => OnFrame();

    internal void OnLateFrameHook() => OnLateFrame();

    internal void OnGuiHook() => OnGui();

    internal void OnFocusChangedHook(bool focused) => OnFocusChanged(focused);

    internal void AttachTo(SceneObject owner) => _owner = owner;

    internal void Create()
    {
        if (_created || _dying || !_owner.ActiveInHierarchy)
            return;
        _created = true;
        Guarded(static c => c.OnCreated());
    }

    internal void Start()
    {
        if (_started || !_running)
            return;
        _started = true;
        Guarded(static c => c.OnStarted());
    }

    /// <summary>Brings <see cref="IsRunning"/> up to date, with the hook that the change calls for.</summary>
    internal void Refresh()
    {
        bool shouldRun = _created && _enabled && !_dying && _owner.ActiveInHierarchy;
        if (shouldRun == _running)
            return;
        _running = shouldRun;
        if (shouldRun)
        {
            Phase.Enlist(this);
            Guarded(static c => c.OnEnabled());
        }
        else
        {
            Guarded(static c => c.OnDisabled());
        }
    }

    internal void Finish()
    {
        if (_dying)
            return;
        _dying = true;
        Refresh();
        if (_owner.IsLive)
            Guarded(static c => c.OnDestroyed());
        _destroyed = true;
    }

    internal void Guarded(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Error($"{this}: {error}");
        }
    }
}
