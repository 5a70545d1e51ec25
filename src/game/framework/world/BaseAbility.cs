namespace Tonewheel.Framework;

/// <summary>An event-aware building block of the rider or the motorbike, switched and disposed by its owner.</summary>
public abstract class BaseAbility : EventReceiver
{
    public virtual void Enable(object? data = null) { }
    public virtual void Disable(object? data = null) { }

    protected virtual void OnDispose() { }

    private protected override void Disposed() => OnDispose();
}
