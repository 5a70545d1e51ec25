/*
 * Finds components by testing each one's runtime type against T, walking the tree afresh at every
 * call. Get searches a single object, and GetBelow and GetAbove recurse through it; the array
 * forms wrap overloads that fill one shared list. Destroyed components remain in the object's
 * list, so each search has to skip them.
 */
namespace Tonewheel.Engine;

// Look-ups take classes and interfaces alike, and go in hierarchy order. "Below" and "above" include the object itself.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }
        return null;
    }

    /// <summary>
    /// A component derived from T also counts as present. When one is added to an active object in
    /// a scene, its creation hook has run before this returns.
    /// </summary>
    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>() where T : class
    {
        List<T> found = [];
        GetAll(found);
        return [.. found];
    }

    /// <summary>Appends to a list that the caller can use again.</summary>
    internal void GetAll<T>(List<T> into) where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found && !component.IsDestroyed)
                into.Add(found);
        }
    }

    /// <summary>
    /// Depth first: a child's whole subtree is searched before its next sibling. The activity test
    /// reads the child's own flag, so it works in inert templates too, and an inactive child hides
    /// everything under it. The object searched from is never tested itself.
    /// </summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                found = child.GetBelow<T>(includeInactive);
        }
        return found;
    }

    public T[] GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        GetAllBelow(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to a list that the caller can use again.</summary>
    internal void GetAllBelow<T>(List<T> into, bool includeInactive = false) where T : class
    {
        GetAll(into);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                child.GetAllBelow(into, includeInactive);
        }
    }

    /// <summary>
    /// The nearest match wins, whether or not the objects on the way are active; past the topmost
    /// parent the result is null.
    /// </summary>
    internal T? GetAbove<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetAbove<T>();
}
