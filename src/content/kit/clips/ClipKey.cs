namespace Tonewheel.Content;

/// <summary>A key written as a tuple: the time in seconds, the value, and at will the ease by which it is reached.</summary>
public readonly record struct ClipKey(Keyframe Frame)
{
    ClipKey(float time, Vector4 value, Ease? ease = null) : this(new Keyframe(time, value, ease)) { }

    public static implicit operator ClipKey((float Time, float Value) k) => new(k.Time, new Vector4(k.Value));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) k) => new(k.Time, new Vector4(k.Value), k.Ease);

    public static implicit operator ClipKey((float Time, float X, float Y, float Z) k) => new(k.Time, new Vector4(k.X, k.Y, k.Z, 0));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) k) =>
        new(k.Time, new Vector4(k.X, k.Y, k.Z, 0), k.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value) k) => new(k.Time, k.Value.AsVector4());

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) k) => new(k.Time, k.Value.AsVector4(), k.Ease);
}
