namespace Tonewheel.Engine;

/// <summary>What clip players and animators share: a turn each frame, after the tweens, while they are enabled.</summary>
public abstract class Animated : Component
{
    internal float Speed = 1;

    /// <summary>Runs on while the time scale is 0.</summary>
    internal bool Unscaled;

    internal override void OnAnimate() => Advance((Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed);

    private protected abstract void Advance(float seconds);
}
