namespace Tessel;

/// <summary>A plain object made on first request, which lives as long as the process.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is not null)
                return _instance;
            lock (_lock)
            {
                if (_instance is null)
                {
                    _instance = new T();
                    _instance.Init();
                }

                return _instance;
            }
        }
    }

    public void Build() { }

    protected virtual void Init() { }
}
