namespace Tessel;

/// <summary>Owns a level's systems, and updates and disposes them in the order in which they were built.</summary>
public abstract class BaseWorld : Component, IDispose
{
    public List<BaseSystem> Systems { get; } = [];

    public virtual void Initialize() { }

    public void Dispose()
    {
        foreach (var system in Systems)
            system.Dispose();
        Systems.Clear();
    }

    protected T BuildSystem<T>() where T : BaseSystem, new()
    {
        var system = new T();
        system.OnCreate();
        Systems.Add(system);
        return system;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Systems.Count; i++)
            Systems[i].OnUpdate();
    }

    protected override void OnDestroyed() => Dispose();
}
