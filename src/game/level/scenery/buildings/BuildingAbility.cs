/*
 * Gives building behaviours their life-cycle hooks and a way to set shader properties per renderer
 * without editing the material. ListeningBuildingAbility adds a listener for one event, created
 * silent in OnInitialize, enabled by OnAppear and disabled by OnDisappear, so a hidden building
 * does not react.
 */
namespace Tonewheel.Level;

/// <summary>A behaviour anywhere in a building's template.</summary>
public abstract class BuildingAbility : Component
{
    [Transient] readonly PropertyOverrides _block = new();

    public virtual void OnInitialize() { }

    public virtual void OnAppear() { }

    public virtual void OnDisappear() { }

    protected void Override(string property, float value, params ReadOnlySpan<Renderer> renderers)
    {
        _block.SetFloat(property, value);
        Apply(renderers);
    }

    protected void Override(string property, Color value, params ReadOnlySpan<Renderer> renderers)
    {
        _block.SetColor(property, value);
        Apply(renderers);
    }

    void Apply(ReadOnlySpan<Renderer> renderers)
    {
        foreach (Renderer renderer in renderers)
            renderer.SetOverrides(_block);
    }
}

/// <summary>An ability that hears one event for as long as its building is shown.</summary>
public abstract class ListeningBuildingAbility(EventID heard) : BuildingAbility, IHandleEvent
{
    EventListener? _listener;

    /// <summary>
    /// A subclass that overrides this, OnAppear or OnDisappear must call the base version, or the
    /// listener is not created or switched. Before this call, SwitchOn and SwitchOff do nothing.
    /// </summary>
    public override void OnInitialize()
    {
        _listener = new EventListener(this, true);
        SwitchOff();
    }

    public override void OnAppear() => SwitchOn();

    public override void OnDisappear() => SwitchOff();

    public void SwitchOn() => _listener?.EnableAll();

    public void SwitchOff() => _listener?.DisableAll();

    public EventID[] EventList() => [heard];

    public abstract void HandleEvent(EventID eventId, object? data);

    protected override void OnDestroyed() => _listener?.Dispose();
}
