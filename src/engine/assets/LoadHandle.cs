namespace Tonewheel.Engine;

/// <summary>A catalogue operation. What it loaded is held until it is released.</summary>
[Transient]
public abstract class LoadHandle : Operation
{
    Action? _onRelease;

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    internal Func<float>? ProgressSource { get; set; }

    protected override float RunningProgress => ProgressSource?.Invoke() ?? 0f;

    /// <summary>A second release does nothing. A load that is still running goes on, and lets go of its result when it ends.</summary>
    public void Release()
    {
        if (!IsValid)
            return;
        IsValid = false;
        OnDone(() => _onRelease?.Invoke());
    }

    internal void OnRelease(Action action) => _onRelease += action;

    internal void Fail(string error) => End(error);
}

public class LoadHandle<T> : LoadHandle
{
    T _result = default!;

    /// <exception cref="InvalidOperationException">The load failed or has not ended.</exception>
    public T Result => Succeeded ? _result : throw new InvalidOperationException(Error ?? "The load has not ended.");

    /// <summary>Runs the action with the result, unless the load fails.</summary>
    public LoadHandle<T> Then(Action<T> action)
    {
        OnDone(() =>
        {
            if (Succeeded)
                action(_result);
        });
        return this;
    }

    public Awaiter<T> GetAwaiter() => new(this, () => Result);

    internal void Succeed(T result)
    {
        _result = result;
        End(null);
    }
}
