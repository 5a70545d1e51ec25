/*
 * Carries a scene load through its stages, one step a frame, while easing CurProcess for a
 * progress bar. BindScene begins the load with activation held back, and StartLoading lets the
 * frames advance it. When the bar is full the loader only reports completion; the scene appears
 * once the caller uses ShowScene.
 */
namespace Tessel;

/// <summary>Loads a scene without activating it, and smooths the load's progress for a bar.</summary>
public sealed class SceneLoader : Component
{
    const float SmoothSeconds = 1f;
    const float Overshoot = 1.1f;   // smoothing towards 1 would never arrive

    Stage _stage;
    Action? _completed;
    float _target;
    float _velocity;
    bool _isStarted;

    public enum Stage { One, Two, Three, Complete }

    public SceneHandle? AsyncOperation { get; private set; }
    public float CurProcess { get; private set; }
    public bool IsLoadDone { get; private set; }
    public bool IsLoadComplete => _stage == Stage.Complete;

    public void BindScene(string name)
    {
        (CurProcess, _target, _velocity, _stage, IsLoadDone) = (0f, 0f, 0f, Stage.One, false);
        AsyncOperation = Catalogue.LoadScene(name, activate: false);
    }

    public void StartLoading(Action? completed)
    {
        if (AsyncOperation is null)
        {
            Log.Error("加载的场景为NULL,检查是否未绑定场景索引。请调用BingScene函数");
            return;
        }
        _completed = completed;
        _isStarted = true;
    }

    /// <summary>
    /// The operation is looked up when the delay ends, not when the method is called.
    /// </summary>
    public void ShowScene(float delay) => TimerManager.Instance.WaitUpdateTimeToDo(delay, () => AsyncOperation?.Activate());

    protected override void OnFrame()
    {
        if (!_isStarted)
            return;
        switch (_stage)
        {
            case Stage.One:
                SmoothTowards(_target);
                _target = AsyncOperation!.Progress;
                // From here on the bar no longer follows the load and runs to its end by time
                // alone.
                if (_target >= SceneHandle.ReadyProgress)
                    _stage = Stage.Two;
                break;
            case Stage.Two:
                SmoothTowards(Overshoot);
                // The overshooting target carries the value past 1, so it is set back to exactly
                // 1.
                if (CurProcess >= 1f)
                    (CurProcess, _stage) = (1f, Stage.Three);
                break;
            // Comes a frame after the bar has filled. The stage changes before the callback, so
            // the callback already sees IsLoadComplete as true and cannot be invoked again.
            case Stage.Three:
                (_stage, IsLoadDone) = (Stage.Complete, true);
                _completed?.Invoke();
                break;
        }
    }

    void SmoothTowards(float target) => CurProcess = Maths.SmoothDamp(CurProcess, target, ref _velocity, SmoothSeconds, Time.Delta);
}
