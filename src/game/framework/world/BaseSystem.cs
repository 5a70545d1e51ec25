namespace Tessel;

/// <summary>One rule of a level's world: it reacts to events and may work every frame.</summary>
public abstract class BaseSystem : EventReceiver
{
    public virtual void OnCreate() { }
    public virtual void OnUpdate() { }
    public virtual void OnDispose() { }

    private protected override void Disposed() => OnDispose();
}
