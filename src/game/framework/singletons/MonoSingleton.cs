namespace Tessel;

/// <summary>A component made on first request. It dies with its scene unless <see cref="Init"/> keeps it.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;

    /// <summary>Destroy hooks ask <see cref="HasInstance"/> first, or they bring the singleton back.</summary>
    public static T Instance
    {
        get
        {
            if (HasInstance)
                return _instance!;
            lock (_lock)
            {
                if (!HasInstance)
                    CreateInstance(SceneObject.Spawn(typeof(T).Name));
                return _instance!;
            }
        }
    }

    public static bool HasInstance => _instance.IsAlive();

    public static void SetInstanceNull() => _instance = null;

    public static void CreateInstance(SceneObject target)
    {
        if (HasInstance)
            return;
        _instance = target.Add<T>();
        _instance.Init();
    }

    /// <summary>Called on <see cref="Instance"/> to create the singleton at a chosen moment.</summary>
    public void Build() { }

    protected virtual void Init() { }
}

/// <summary>Every component's fields are authored data here, so this adds nothing to its base.</summary>
public abstract class SerializedMonoSingleton<T> : MonoSingleton<T> where T : SerializedMonoSingleton<T>, new();
