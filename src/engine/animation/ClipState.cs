namespace Tonewheel.Engine;

/// <summary>One clip in one player.</summary>
public sealed class ClipState
{
    internal ClipState(AnimationClip clip, Transform root)
    {
        Clip = clip;
        Wrap = clip.Wrap;
        Targets = [.. clip.Tracks.Select(track => track.FindTarget(root))];
    }

    internal AnimationClip Clip { get; }
    internal string Name => Clip.Name;
    public float Length => Clip.Length;
    public WrapMode Wrap { get; set; }

    /// <summary>Seconds since it started; a looping clip counts on past its length.</summary>
    public float Time { get; set; }

    Component?[] Targets { get; }

    internal void Apply()
    {
        float time = Clip.TimeAt(Time, Wrap);
        for (int i = 0; i < Targets.Length; i++)
            if (Targets[i] is { } target && target.IsAlive())
                Clip.Tracks[i].Property.Set(target, Clip.Tracks[i].ValueAt(time));
    }
}
