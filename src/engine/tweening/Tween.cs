namespace Tonewheel.Engine;

/// <summary>A change over scaled time. It runs from the next update on, and outlives its scene unless it has an owner.</summary>
public abstract class Tween
{
    internal const int Forever = -1;

    Component? _owner;
    Action? _onDone;
    float _delay, _elapsed;
    int _loops = 1, _loop;
    bool _backAndForth, _begun;

    private protected Tween() => Tweens.Add(this);

    /// <summary>False once it has completed or was killed.</summary>
    internal bool IsActive { get; private set; } = true;
    internal bool IsPaused { get; private set; }

    /// <summary>Seconds of one pass.</summary>
    internal abstract float Duration { get; }

    internal bool IsNested { get; set; }
    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;
    private protected Ease Shape { get; private set; } = Ease.OutQuad;

    public static Tween To(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>The start value is read when the tween begins, after any delay.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(get, set, to, duration, static (a, b, t) => a + (b - a) * t);

    internal static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween<Vector2>(get, set, to, duration, static (a, b, t) => a + (b - a) * t);

    internal static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new ValueTween<Vector3>(get, set, to, duration, static (a, b, t) => a + (b - a) * t);

    public static TweenSequence Sequence() => new();

    public Tween Eased(Ease ease)
    {
        Shape = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        (_loops, _backAndForth) = (times, backAndForth);
        return this;
    }

    /// <summary>The tween dies silently with its owner.</summary>
    public Tween OwnedBy(Component owner)
    {
        _owner = owner;
        return this;
    }

    public Tween OnDone(Action action)
    {
        _onDone = action;
        return this;
    }

    internal void Pause() => IsPaused = true;

    internal void Play() => IsPaused = false;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Moves on to a time counted from the start of the delay.</summary>
    internal void Seek(float elapsed)
    {
        if (_owner is not null && !_owner.IsAlive())
            Kill();
        _elapsed = elapsed;
        if (!IsActive || elapsed < _delay)
            return;

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        bool done = elapsed >= TotalDuration || Duration <= 0;
        int loop = done ? Math.Max(_loops - 1, 0) : (int)((elapsed - _delay) / Duration);
        for (; _loop < loop && IsActive; _loop++)
        {
            Apply(Duration, IsBackwards);
            Rewind();
        }

        if (IsActive)
            Apply(done ? Duration : elapsed - _delay - loop * Duration, IsBackwards);
        if (!done || !IsActive)
            return;
        IsActive = false;
        _onDone?.Invoke();
    }

    /// <summary>Readies a part of a sequence for the next pass. It keeps the start value of its first.</summary>
    internal void Restart()
    {
        (IsActive, _elapsed, _loop) = (true, 0, 0);
        Rewind();
    }

    bool IsBackwards => _backAndForth && _loop % 2 == 1;

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected abstract void Apply(float time, bool backwards);
}
