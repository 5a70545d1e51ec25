/*
 * Moves one value from where it was at Begin to a fixed target; later passes reuse that first
 * start value.
 */
namespace Tonewheel.Engine;

sealed class ValueTween<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix) : Tween where T : struct
{
    T _from;

    internal override float Duration { get; } = MathF.Max(duration, 0);

    private protected override void Begin() => _from = get();

    private protected override void Apply(float time, bool backwards)
    {
        // A zero duration counts as finished, which avoids dividing by zero.
        float share = Duration > 0 ? time / Duration : 1;
        if (backwards)
            share = 1 - share;
        set(share >= 1 ? to : mix(_from, to, Shape.At(share)));
    }
}
