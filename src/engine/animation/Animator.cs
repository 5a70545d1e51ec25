/*
 * Each Advance picks the state, moves its time on, applies the pose and then fires the clip's
 * events. A waiting trigger goes before a state's own next state; both reach Enter through Play,
 * which restarts the time and makes the pose on show the start of the fade. The pose is built by
 * the first Advance after a controller is set.
 */
namespace Tonewheel.Engine;

/// <summary>Runs a state machine of clips. A trigger stays set until a transition takes it; disabling starts over.</summary>
public sealed class Animator : Animated
{
    readonly HashSet<string> _triggers = [];
    readonly Dictionary<string, int> _integers = [];

    AnimatorController? _controller;
    [Transient] AnimatorPose? _pose;
    [Transient] int _state;
    [Transient] float _elapsed, _fade;
    [Transient] bool _begun;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            // The next pose reads its rest values from the components when it is built, so the old
            // one must put them back first; otherwise the last animated values would become the
            // new rest.
            _pose?.Rest();
            (_controller, _pose) = (value, null);
            Enter(0, 0);
        }
    }

    /// <summary>During a fade, the state that is fading in.</summary>
    public AnimatorState? State => _controller is { States.Count: > 0 } ? _controller.States[_state] : null;

    public bool IsInTransition => _elapsed < _fade;

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetInteger(string name, int value) => _integers[name] = value;

    internal void Play(string state, float fade = 0)
    {
        for (int i = 0; i < _controller?.States.Count; i++)
        {
            if (_controller.States[i].Name != state)
                continue;
            Enter(i, fade);
            return;
        }

        throw new ArgumentException($"{SceneObject.Name} has no animator state \"{state}\".", nameof(state));
    }

    protected override void OnDisabled()
    {
        _triggers.Clear();
        Enter(0, 0);
    }

    void Enter(int state, float fade)
    {
        (_state, _fade, _elapsed, _begun) = (state, fade, 0, false);
        _pose?.BeginFade();
    }

    private protected override void Advance(float seconds)
    {
        if (State is null)
            return;
        _pose ??= new AnimatorPose(_controller!, Transform);
        // _begun gives a state at least one step, so a clip of length 0 is still shown before the
        // next state takes over.
        if (!TakeTrigger() && _begun && State.Next is { } next && _elapsed >= State.Clip.Length)
            Play(next, State.NextFade);

        var clip = State.Clip;
        // The -1 puts time 0 inside the range of a state's first step.
        float before = _begun ? _elapsed : -1;
        _begun = true;
        _elapsed += seconds;
        _pose.Apply(_state, clip.TimeAt(_elapsed, clip.Wrap), IsInTransition ? Ease.InOutSine.At(_elapsed / _fade) : 1);
        clip.FireEvents(SceneObject, before, _elapsed, clip.Wrap);
    }

    bool TakeTrigger()
    {
        if (_triggers.Count == 0)
            return false;
        foreach (var way in _controller!.Transitions)
        {
            // An integer that was never set counts as 0.
            if (way.Parameter is not null && _integers.GetValueOrDefault(way.Parameter) != way.Value)
                continue;
            // Remove tests for the trigger and uses it up at once, so it must follow the parameter
            // check: a transition that does not fit leaves the trigger set.
            if (!_triggers.Remove(way.Trigger))
                continue;
            Play(way.To, way.Fade);
            return true;
        }

        return false;
    }
}
