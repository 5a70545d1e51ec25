namespace Tonewheel.Engine;

public enum WrapMode { Default, Once, Loop, PingPong, ClampForever }

/// <summary>Fires on every pass over its time, in seconds.</summary>
public readonly record struct AnimationEvent(float Time, int Id);

/// <summary>A component beside a clip player or an animator that hears the events of its clips.</summary>
public interface IAnimationEventReceiver
{
    void DoEvent(int eventID);
}

public sealed class AnimationClip : Asset
{
    public AnimationClip(string name, float length, WrapMode wrap = WrapMode.Once, params IEnumerable<Track> tracks)
    {
        Name = name;
        Length = length;
        Wrap = wrap;
        Tracks = [.. tracks];
    }

    public float Length { get; }
    internal WrapMode Wrap { get; }
    public IReadOnlyList<Track> Tracks { get; }
    public List<AnimationEvent> Events { get; private init; } = [];

    /// <summary>The same clip with a list of events of its own.</summary>
    public AnimationClip Copy() => new(Name, Length, Wrap, Tracks) { Events = [.. Events] };

    /// <summary>Poses a tree once, also a template. It looks every path up, so it is not for each frame.</summary>
    internal void Sample(Transform root, float time)
    {
        foreach (var track in Tracks)
            if (track.FindTarget(root) is { } target)
                track.Property.Set(target, track.ValueAt(time));
    }

    /// <summary>Where in the clip a player stands after it has run for so long.</summary>
    internal float TimeAt(float elapsed, WrapMode wrap) => wrap switch
    {
        WrapMode.Loop when Length > 0 => elapsed % Length,
        WrapMode.PingPong when Length > 0 => Length - MathF.Abs(elapsed % (2 * Length) - Length),
        _ => Math.Clamp(elapsed, 0, Length),
    };

    /// <summary>Fires what lies after one elapsed time and up to another. Before the start, `from` is negative.</summary>
    internal void FireEvents(SceneObject owner, float from, float to, WrapMode wrap)
    {
        if (Events.Count == 0)
            return;
        bool repeats = wrap is WrapMode.Loop or WrapMode.PingPong && Length > 0;
        int first = repeats ? (int)(MathF.Max(from, 0) / Length) : 0, last = repeats ? (int)(to / Length) : 0;
        for (int pass = first; pass <= last; pass++)
        {
            bool backwards = wrap == WrapMode.PingPong && pass % 2 == 1;
            for (int i = 0; i < Events.Count; i++)
            {
                float time = pass * Length + (backwards ? Length - Events[i].Time : Events[i].Time);
                if (time > from && time <= to)
                    owner.Get<IAnimationEventReceiver>()?.DoEvent(Events[i].Id);
            }
        }
    }
}
