namespace Kelda;

/// <summary>Lets an answer race a time-out: the first to invoke with <c>clear</c> leaves nothing for the other.</summary>
public sealed class ActionHandler(Action? complete)
{
    public Action? Complete = complete;

    public void Invoke(bool clear)
    {
        Action? complete = Complete;
        if (clear)
            Clear();
        complete?.Invoke();
    }

    public void Clear() => Complete = null;
}

/// <inheritdoc cref="ActionHandler"/>
public sealed class ActionHandler<T>(Action<T>? complete)
{
    public Action<T>? Complete = complete;

    public void Invoke(T value, bool clear)
    {
        Action<T>? complete = Complete;
        if (clear)
            Clear();
        complete?.Invoke(value);
    }

    public void Clear() => Complete = null;
}
