namespace Tonewheel.Engine.UI;

/// <summary>A value on its way to a target on unscaled time. It is worked out when read, so a settled one costs nothing.</summary>
readonly record struct Fade(Vector4 From, Vector4 To, float Start, float Duration)
{
    public Fade(Vector4 value) : this(value, value, 0f, 0f)
    {
    }

    public Vector4 Value => Duration > 0f ? Vector4.Lerp(From, To, Maths.Clamp01((Time.UnscaledNow - Start) / Duration)) : To;

    public Fade Towards(Vector4 target, float duration) => new(Value, target, Time.UnscaledNow, duration);
}
