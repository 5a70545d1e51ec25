/*
 * Drives one clip by hand, frame by frame. PlayAnimUnScale finds the clip's state and arms
 * sampling; OnFrame then moves the state's time, samples the pose and treats the end according to
 * the wrap mode. Anim has to be set before the first play, which BuildBind does for a sampler it
 * adds.
 */
namespace Tonewheel.Framework;

/// <summary>Plays a clip on unscaled time, so that it runs while the game is paused.</summary>
public sealed class AnimationSampler : Component
{
    const float PINGPANG_COEF = -1f;

    public ClipPlayer Anim = null!;

    ClipState _animationState = null!;
    Action? _completeHandle;
    float _progressTime, _pingPangCoef;
    bool _sampling;

    public static AnimationSampler BuildBind(ClipPlayer anim)
    {
        if (ComponentBuilder.TryAdd(anim.SceneObject, out AnimationSampler sampler))
            sampler.Init(anim);
        return sampler;
    }

    public void Init(ClipPlayer animation) => Anim = animation;

    public void PlayAnimUnScale(string clipName, Action? completeHandle = null)
    {
        _animationState = Anim[clipName] ?? throw new ArgumentException($"{SceneObject.Name} has no clip {clipName}.");
        Anim.Play(clipName);
        Anim.Sample();
        (_progressTime, _pingPangCoef) = (_animationState.Time, 1f);
        (_sampling, _completeHandle) = (true, completeHandle);
    }

    public void Stop()
    {
        _sampling = false;
        Anim.Stop();
    }

    public void RefreshPingPangCoef() => _pingPangCoef *= PINGPANG_COEF;

    protected override void OnFrame()
    {
        if (!_sampling)
            return;
        float length = _animationState.Length;
        // The clamp lets the end be met exactly: in a 1 second clip, 0.95 plus a step of 0.1
        // becomes 1, and the excess is dropped.
        _animationState.Time = _progressTime = Math.Clamp(_progressTime + Time.UnscaledDelta * _pingPangCoef, 0f, length);
        Anim.Sample();

        bool atEnd = _progressTime >= length;
        switch (_animationState.Wrap)
        {
            case WrapMode.Loop when atEnd:
                // The end pose was sampled above; the next frame continues from the start.
                _progressTime = 0f;
                break;
            case WrapMode.PingPong when atEnd || _progressTime <= 0f:
                // Reverses the direction at either end. Looping and ping-pong clips never reach
                // the completion callback.
                RefreshPingPangCoef();
                break;
            case WrapMode.Default or WrapMode.Once or WrapMode.ClampForever when atEnd:
                // Stops first, so that a callback which plays another clip does not have it
                // stopped again.
                Stop();
                _completeHandle?.Invoke();
                break;
        }
    }
}
