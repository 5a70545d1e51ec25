/*
 * Gathers keyed tracks through chained calls and turns them into an AnimationClip, either by Build
 * or by implicit conversion where a clip is expected.
 */
using System.Runtime.CompilerServices;

namespace Tonewheel.Content;

/// <summary>Writes a clip track by track. It lasts until its last key unless it is given a length.</summary>
public sealed class ClipBuilder(string name, WrapMode wrap = WrapMode.Once, float? length = null)
{
    readonly List<Track> _tracks = [];

    public ClipBuilder Position(string path, params ClipKey[] keys) => Track(path, AnimatedProperty.Position, keys);

    public ClipBuilder Rotation(string path, params ClipKey[] keys) => Track(path, AnimatedProperty.Rotation, keys);

    public ClipBuilder Scale(string path, params ClipKey[] keys) => Track(path, AnimatedProperty.Scale, keys);

    /// <summary>
    /// The source text of the setter names the property, and only the key's X reaches it.
    /// </summary>
    public ClipBuilder Number<T>(string path, Action<T, float> set, ClipKey[] keys,
        [CallerArgumentExpression(nameof(set))] string field = "") where T : Component =>
        Track(path, AnimatedProperty.Of<T>(field, (target, v) => set(target, v.X)), keys);

    public ClipBuilder Track(string path, AnimatedProperty property, params ClipKey[] keys)
    {
        // Keys may be written in any order; those at equal times keep the order given.
        _tracks.Add(new Track(path, property, [.. keys.Select(key => key.Frame).OrderBy(frame => frame.Time)]));
        return this;
    }

    /// <summary>
    /// Without a given length at least one track is needed, as Max throws on an empty list.
    /// </summary>
    public AnimationClip Build() => new(name, length ?? _tracks.Max(track => track.Length), wrap, _tracks);

    public static implicit operator AnimationClip(ClipBuilder builder) => builder.Build();
}
