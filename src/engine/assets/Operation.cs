using System.Runtime.CompilerServices;

namespace Tonewheel.Engine;

/// <summary>Something that ends later, on the main thread, and succeeds or fails.</summary>
public abstract class Operation
{
    List<Action>? _waiting;

    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed; null until then.</summary>
    public string? Error { get; private set; }

    /// <summary>0 to 1.</summary>
    public float Progress => IsDone ? 1f : RunningProgress;

    protected virtual float RunningProgress => 0f;

    /// <summary>Runs the action when the operation ends, either way; at once if it has ended.</summary>
    internal void OnDone(Action action)
    {
        if (IsDone)
            action();
        else
            (_waiting ??= []).Add(action);
    }

    protected void End(string? error)
    {
        if (IsDone)
            return;
        IsDone = true;
        Error = error;
        var waiting = _waiting;
        _waiting = null;
        foreach (var action in waiting ?? [])
            Log.Guard(action);
    }

    public readonly struct Awaiter<T>(Operation operation, Func<T> result) : INotifyCompletion
    {
        public bool IsCompleted => operation.IsDone;

        public void OnCompleted(Action continuation) => operation.OnDone(continuation);

        public T GetResult() => result();
    }
}

public static class OperationExtensions
{
    /// <summary>Runs the action when the operation ends, either way; at once if it has ended.</summary>
    public static T WhenDone<T>(this T operation, Action<T> action) where T : Operation
    {
        operation.OnDone(() => action(operation));
        return operation;
    }

    /// <summary>Awaits the end of the operation without throwing when it fails.</summary>
    public static Task<T> Ended<T>(this T operation) where T : Operation
    {
        var ended = new TaskCompletionSource<T>();
        operation.WhenDone(ended.SetResult);
        return ended.Task;
    }
}
