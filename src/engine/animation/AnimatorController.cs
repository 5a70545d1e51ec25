namespace Tonewheel.Engine;

/// <summary>With a next state, the animator fades into that one when the clip has played through.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, string? Next = null, float NextFade = 0.15f);

/// <summary>A way from any state. With a parameter, it is taken only while that integer has the value.</summary>
internal sealed record AnimatorTransition(string Trigger, string To, float Fade = 0.1f, string? Parameter = null, int Value = 0);

/// <summary>An animator's states and the triggers that lead to them. It starts in the first state.</summary>
public sealed class AnimatorController : Asset
{
    internal List<AnimatorState> States { get; private init; } = [];
    internal List<AnimatorTransition> Transitions { get; private init; } = [];

    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip).Distinct();

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorController State(AnimationClip clip, string? next = null, float fade = 0.15f)
    {
        States.Add(new AnimatorState(clip.Name, clip, next, fade));
        return this;
    }

    public AnimatorController On(string trigger, string to, float fade = 0.1f, string? parameter = null, int value = 0)
    {
        Transitions.Add(new AnimatorTransition(trigger, to, fade, parameter, value));
        return this;
    }

    /// <summary>The same machine with other clips; `replace` is asked once for each.</summary>
    public AnimatorController WithClips(Func<AnimationClip, AnimationClip> replace)
    {
        var clips = Clips.ToDictionary(clip => clip, replace);
        return new()
        {
            Name = Name,
            States = [.. States.Select(state => state with { Clip = clips[state.Clip] })],
            Transitions = [.. Transitions],
        };
    }
}
