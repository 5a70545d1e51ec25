namespace Tessel;

/// <summary>Creates the level's world on a scene object of its own, and forgets it when that object goes.</summary>
public static class ESModule
{
    public static event Action? OnWorldDestroyEvent;

    public static BaseWorld? World { get; private set; }
    public static EntityCollection? EntityCollection { get; private set; }
    public static SceneObject? ESModuleObject { get; private set; }

    public static void NewWord<T>() where T : BaseWorld, new()
    {
        ESModuleObject = SceneObject.Spawn("ESModule");
        ESModuleObject.Add<ESModuleSupporter>();
        World = ESModuleObject.Add<T>();
        EntityCollection = ComponentBuilder.BuildBind<EntityCollection>(ESModuleObject);
        Entity.Reset();
        World.Initialize();
    }

    public static T? GetWorld<T>() where T : BaseWorld => World as T;

    public static void DestroyWorld()
    {
        if (ESModuleObject is not { } host)
            return;
        ESModuleObject = null;   // first, since destroying the host leads back here
        host.Destroy();
        InvokeOnWorldDestroyEvent();
        (World, EntityCollection) = (null, null);
    }

    public static void InvokeOnWorldDestroyEvent()
    {
        OnWorldDestroyEvent?.Invoke();
        OnWorldDestroyEvent = null;
    }

    public static void AddEntity(IEntity entity) => EntityCollection?.AddEntity(entity);

    public static void RemoveEntity(IEntity entity) => EntityCollection?.RemoveEntity(entity);

    public static void CheckWorld() { }
}

public sealed class ESModuleSupporter : Component
{
    protected override void OnDestroyed()
    {
        // A host that goes late must not take a newer world with it.
        if (ESModule.ESModuleObject == SceneObject)
            ESModule.DestroyWorld();
    }
}
