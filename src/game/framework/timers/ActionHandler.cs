/*
 * Keeps a delegate in a replaceable slot, so a holder can keep one object and call Invoke while
 * the delegate behind it changes. After Clear or Dispose, Invoke does nothing until Bind sets
 * another action.
 */
namespace Tonewheel.Framework;

/// <summary>A callback that its requester can clear or rebind while a service holds on to it.</summary>
[Transient]
public sealed class ActionHandler(Action? action = null) : IDispose
{
    public Action? Action { get; private set; } = action;

    public static ActionHandler Create(Action? action) => new(action);
    public static ActionHandler<T> Create<T>(Action<T>? action) => new(action);

    public void Invoke() => Action?.Invoke();
    public void Bind(Action? action) => Action = action;
    public void Clear() => Action = null;
    public void Dispose() => Clear();
}

[Transient]
public sealed class ActionHandler<T>(Action<T>? action = null) : IDispose
{
    public Action<T>? Action { get; private set; } = action;

    public void Invoke(T t) => Action?.Invoke(t);
    public void Bind(Action<T>? action) => Action = action;
    public void Clear() => Action = null;
    public void Dispose() => Clear();
}
