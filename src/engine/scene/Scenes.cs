namespace Tonewheel.Engine;

/// <summary>Takes a named message that was sent to its object.</summary>
public interface IMessageReceiver
{
    /// <returns>Whether the message was one of its own.</returns>
    bool Receive(string message, string argument);
}

/// <summary>The one running scene, together with the objects that are kept from scene to scene.</summary>
public static class Scenes
{
    static readonly List<SceneObject> RootList = [];
    static readonly Queue<SceneObject> Doomed = new();

    public static string ActiveName { get; private set; } = "";
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The old scene is gone and the new one's objects are about to be created.</summary>
    public static event Action? Unloaded;

    /// <summary>Puts a parentless tree into the running scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        RootList.Add(root);
        root.GoLive();
        root.RefreshActivity();
        return root;
    }

    /// <summary>Destroys all that is not kept, at once, and brings the given inert trees to life. Not for use inside a hook.</summary>
    public static void Load(string name, params IEnumerable<SceneObject> roots)
    {
        // Destroy hooks may spawn objects of their own, and those belong to the old scene as well.
        while (RootList.FindAll(root => !root.IsKept) is { Count: > 0 } leaving)
        {
            foreach (SceneObject root in leaving)
                root.DestroyNow();
        }
        Phase.SweepAll();
        ActiveName = name;
        Log.Guard(Unloaded);

        // All are in place before the first hook, so that it can find the others.
        SceneObject[] arriving = [.. roots];
        foreach (SceneObject root in arriving)
        {
            RootList.Add(root);
            root.GoLive();
        }
        foreach (SceneObject root in arriving)
            root.RefreshActivity();
    }

    /// <summary>The first object of that name, at any depth.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (SceneObject root in RootList)
        {
            if ((root.Name == name ? root : root.Transform.FindBelow(name)?.SceneObject) is { } found)
                return found;
        }
        return null;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (SceneObject root in RootList)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in RootList)
        {
            if (includeInactive || root.ActiveSelf)
                root.GetAllBelow(found, includeInactive);
        }
        return found;
    }

    /// <summary>Hands a message to the receivers on a named object at the start of the next frame. Any thread may send.</summary>
    public static void Send(string objectName, string message, string argument) => MainThread.Post(() =>
    {
        bool taken = false;
        foreach (IMessageReceiver receiver in Find(objectName)?.GetAll<IMessageReceiver>() ?? [])
            taken |= receiver.Receive(message, argument);
        if (!taken)
            Log.Warning($"Nothing on \"{objectName}\" takes the message \"{message}\"");
    });

    internal static void Forget(SceneObject root)
    {
        if (root.IsLive)
            RootList.Remove(root);
    }

    internal static void Doom(SceneObject target) => Doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out SceneObject? target))
            target.DestroyNow();
    }
}
