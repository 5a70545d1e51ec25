namespace Tonewheel.Engine;

/// <summary>Plays one named clip at a time. A clip that ends or is stopped leaves its last pose.</summary>
public sealed class ClipPlayer : Animated
{
    public List<AnimationClip> Clips = [];

    /// <summary>The clip that <see cref="Play()"/> plays; the first when it is not set.</summary>
    internal string? DefaultClip;
    public bool PlayOnEnable;

    [Transient] Dictionary<AnimationClip, ClipState>? _states;
    [Transient] ClipState? _current;
    [Transient] bool _playing, _fresh;

    internal bool IsPlaying => _playing;

    public ClipState? this[string name]
    {
        get
        {
            if (GetClip(name) is not { } clip)
                return null;
            _states ??= [];
            if (!_states.TryGetValue(clip, out var state))
                _states[clip] = state = new ClipState(clip, Transform);
            return state;
        }
    }

    public AnimationClip? GetClip(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        return null;
    }

    /// <summary>Adds a clip, in the place of one of the same name if there is one.</summary>
    public ClipPlayer AddClip(AnimationClip clip)
    {
        int index = Clips.FindIndex(other => other.Name == clip.Name);
        if (index < 0)
            Clips.Add(clip);
        else
            Clips[index] = clip;
        return this;
    }

    public bool IsPlayingClip(string name) => _playing && _current!.Name == name;

    public bool Play() => Clips.Count > 0 && Play(DefaultClip ?? Clips[0].Name);

    /// <summary>Plays the clip from its start, also when it is playing already.</summary>
    public bool Play(string name)
    {
        if (this[name] is not { } state)
        {
            Log.Warning($"{SceneObject.Name} has no clip \"{name}\".");
            return false;
        }

        state.Time = 0;
        (_current, _playing, _fresh) = (state, true, true);
        return true;
    }

    public void Stop() => _playing = false;

    /// <summary>Applies the pose of the clip played last, at the time that its state holds.</summary>
    public void Sample() => _current?.Apply();

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (!_playing)
            return;
        var state = _current!;
        float before = _fresh ? -1 : state.Time;
        _fresh = false;
        state.Time += seconds;
        if (state.Wrap is WrapMode.Default or WrapMode.Once && state.Time >= state.Length)
            _playing = false;
        state.Apply();
        state.Clip.FireEvents(SceneObject, before, state.Time, state.Wrap);
    }
}
