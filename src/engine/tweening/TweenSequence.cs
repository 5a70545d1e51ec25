namespace Tonewheel.Engine;

/// <summary>Tweens, waits and calls on one time line. It always runs forwards, and each part keeps its own ease.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Part)> _parts = [];
    float _duration;

    internal TweenSequence() { }

    internal override float Duration => _duration;

    /// <summary>Starts the tween when everything before it has ended.</summary>
    public TweenSequence Then(Tween tween)
    {
        tween.IsNested = true;
        _parts.Add((_duration, tween));
        return Wait(tween.TotalDuration);
    }

    public TweenSequence Call(Action action) => Then(Sequence().OnDone(action));

    public TweenSequence Wait(float seconds)
    {
        _duration += seconds;
        return this;
    }

    private protected override void Apply(float time, bool backwards)
    {
        for (int i = 0; i < _parts.Count && IsActive; i++)
        {
            var (start, part) = _parts[i];
            // Compared as the sum that built the time line, so that rounding never leaves a part short of its end.
            if (time >= start + part.TotalDuration)
                part.Seek(part.TotalDuration);
            else if (time >= start)
                part.Seek(time - start);
        }
    }

    private protected override void Rewind()
    {
        foreach (var (_, part) in _parts)
            part.Restart();
    }
}
