namespace Tonewheel.Engine;

/// <summary>A value at a time in seconds. With an ease it is reached by that; without, on a smooth curve through its neighbours.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease? Ease = null);

/// <summary>The keys of one property of the node at a path below the animated object ("" is that object).</summary>
public sealed class Track(string path, AnimatedProperty property, Keyframe[] keys)
{
    public string Path => path;
    internal AnimatedProperty Property => property;
    public float Length => keys[^1].Time;

    internal Component? FindTarget(Transform root) =>
        (path.Length == 0 ? root : root.Find(path)) is { } node ? property.Locate(node) : null;

    internal Vector4 ValueAt(float time) => property.FromKeys(Interpolate(time));

    Vector4 Interpolate(float time)
    {
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (time <= keys[0].Time)
            return keys[0].Value;
        int next = 1;
        while (keys[next].Time <= time)
            next++;

        Keyframe a = keys[next - 1], b = keys[next];
        float span = b.Time - a.Time, t = (time - a.Time) / span, left = 1 - t;
        if (b.Ease is { } ease)
            return Vector4.Lerp(a.Value, b.Value, ease.At(t));
        return Vector4.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * left * (Slope(next - 1) * left - Slope(next) * t);
    }

    /// <summary>Flat at the ends and at every peak, so the curve never leaves the range of its keys.</summary>
    Vector4 Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return Vector4.Zero;
        Vector4 before = Chord(keys[index - 1], keys[index]), after = Chord(keys[index], keys[index + 1]), slope = default;
        for (int i = 0; i < 4; i++)
            if (before[i] * after[i] > 0)
                slope[i] = 2 * before[i] * after[i] / (before[i] + after[i]);
        return slope;
    }

    static Vector4 Chord(Keyframe a, Keyframe b) => b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : Vector4.Zero;
}
