/*
 * Links native answers to managed callbacks by number. Constructing a handler registers it under
 * the next number, and Run looks that number up and executes the handler. SessionCallBackResult
 * stands apart from this registry: Parser fills Rsp, and Execute passes on whatever Rsp holds
 * then.
 */
namespace Tonewheel.Platform;

/// <summary>A callback that the native side can name by number. It runs once.</summary>
public abstract class CallBackHandler
{
    static readonly Dictionary<long, CallBackHandler> Waiting = [];
    static long _lastId;

    readonly long _id = ++_lastId;

    protected CallBackHandler() => Waiting.Add(_id, this);

    /// <summary>The number of the handler made last.</summary>
    public static long GetCallBackID() => _lastId;

    /// <summary>
    /// A number that is unknown or has already run is ignored.
    /// </summary>
    public static void Run(long callbackId, object data) => Waiting.GetValueOrDefault(callbackId)?.Execute(data);

    public void Execute(object data)
    {
        // Removed before the callback runs, so a nested Run with the same number finds nothing,
        // and a callback that throws does not stay registered.
        Waiting.Remove(_id);
        OnExecute(data);
    }

    protected abstract void OnExecute(object data);
}

public sealed class GetCacheSizeResultHandler(Action<long>? complete) : CallBackHandler
{
    public Action<long>? Complete = complete;

    protected override void OnExecute(object data)
    {
        Complete?.Invoke(data.ToKelLong());
        Complete = null;
    }

    public sealed record ResultData(long Size);
}

public sealed class SessionCallBackResult<T>(long session, Action<T?>? onExecute)
{
    public readonly long Session = session;
    public T? Rsp;

    public void Parser(string json) => Rsp = KelJson.FromJson<T>(json);

    public void Execute() => onExecute?.Invoke(Rsp);
}
