namespace Tonewheel.Engine;

/// <summary>Something that a track can drive, as up to four numbers. Properties of one name are the same to an animator.</summary>
public sealed class AnimatedProperty
{
    public static readonly AnimatedProperty Position = Of<Transform>("Position",
        (t, v) => t.LocalPosition = v.AsVector3(), t => t.LocalPosition.AsVector4());

    /// <summary>Keyed as Euler angles, so that a track can spin; cross-faded as a quaternion, the short way round.</summary>
    public static readonly AnimatedProperty Rotation = Of<Transform>("Rotation",
        (t, v) => t.LocalRotation = v.AsQuaternion(), t => t.LocalRotation.AsVector4());

    public static readonly AnimatedProperty Scale = Of<Transform>("Scale",
        (t, v) => t.LocalScale = v.AsVector3(), t => t.LocalScale.AsVector4());

    AnimatedProperty() { }

    internal string Name { get; private init; } = "";
    internal Func<Transform, Component?> Locate { get; private init; } = null!;
    internal Action<Component, Vector4> Set { get; private init; } = null!;
    internal Func<Component, Vector4>? Get { get; private init; }

    /// <summary>With a getter, an animator puts the value back while its state has no track for it.</summary>
    public static AnimatedProperty Of<T>(string name, Action<T, Vector4> set, Func<T, Vector4>? get = null) where T : Component => new()
    {
        Name = name,
        Locate = node => node as T ?? node.Get<T>(),
        Set = (target, value) => set((T)target, value),
        Get = get is null ? null : target => get((T)target),
    };

    internal Vector4 FromKeys(Vector4 keyed) => this == Rotation ? Quaternion.Euler(keyed.X, keyed.Y, keyed.Z).AsVector4() : keyed;

    internal Vector4 Blend(Vector4 from, Vector4 to, float share) => this == Rotation
        ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
        : Vector4.Lerp(from, to, share);
}
