/*
 * Makes sure a scene object has a component of the wanted type. Each BuildBind lets TryAdd find or
 * add it, and calls OnBuildBindSuccess just for a new one. Repeated calls on one target therefore
 * return the living component without binding it again.
 */
namespace Tessel;

/// <summary>Adds a component unless it is there already; only a new one receives the parameters.</summary>
public static class ComponentBuilder
{
    public static TComponent BuildBind<TComponent>(SceneObject target) where TComponent : Component, IBuildBind, new()
    {
        // The component is already on the target when OnBuildBindSuccess runs.
        if (TryAdd(target, out TComponent component))
            component.OnBuildBindSuccess();
        return component;
    }

    public static TComponent BuildBind<TComponent, TParam>(SceneObject target, TParam param)
        where TComponent : Component, IBuildBind<TParam>, new()
    {
        // If the component exists, param is dropped without notice; a caller with a new value must
        // set it on the returned component.
        if (TryAdd(target, out TComponent component))
            component.OnBuildBindSuccess(param);
        return component;
    }

    public static TComponent BuildBind<TComponent, TParam1, TParam2>(SceneObject target, TParam1 param1, TParam2 param2)
        where TComponent : Component, IBuildBind<TParam1, TParam2>, new()
    {
        if (TryAdd(target, out TComponent component))
            component.OnBuildBindSuccess(param1, param2);
        return component;
    }

    public static TComponent BuildBind<TComponent, TParam1, TParam2, TParam3>(
        SceneObject target, TParam1 param1, TParam2 param2, TParam3 param3)
        where TComponent : Component, IBuildBind<TParam1, TParam2, TParam3>, new()
    {
        if (TryAdd(target, out TComponent component))
            component.OnBuildBindSuccess(param1, param2, param3);
        return component;
    }

    /// <summary>Gives the target's component either way; true when it had to be added.</summary>
    public static bool TryAdd<TComponent>(SceneObject target, out TComponent component) where TComponent : Component, new()
    {
        var existing = target.Get<TComponent>();
        // Tests for life, not just for null: a component that is found but no longer alive counts
        // as missing, and a new one is added.
        bool isNew = !existing.IsAlive();
        component = isNew ? target.Add<TComponent>() : existing!;
        return isNew;
    }
}
