/*
 * Runs one loading task at a time behind an overlay and relays its buttons and its reports.
 * Initialize must come first, since the static entry points go through the instance that it sets.
 * Loading shows the overlay and executes the task, which then reports through the static
 * underscore methods. A failure keeps the task, so that the retry button or the retry timer can
 * execute it again; completing or cancelling lets go of it and disposes it. The ring wait, the
 * retry wait and the fade are kept in fields so that a newer one can replace them.
 */
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Startup;

/// <summary>The overlay that shows one loading task at a time. It is kept across scenes.</summary>
public sealed class LoadingView : Component
{
    public const string LoadingClip = "UI_LoadingPanel_Loading";
    public const string DoneClip = "UI_LoadingPanel_Done";

    const int CancelText = 1023001;
    const int RetryText = 1023002;
    const int RetryingText = 1023003;
    const float FadeInSeconds = 0.3f;
    const float RetryDelay = 3f;

    static LoadingView? _instance;

    public Camera Camera = null!;
    public CanvasGroup View = null!;
    public CanvasGroup CancelView = null!;
    public CanvasGroup RetryView = null!;
    public CanvasGroup ProcessBarView = null!;
    public CanvasGroup LoadingRingView = null!;
    public Label TxtCancel = null!;
    public Label TxtRetry = null!;
    public Label TxtProcess = null!;
    public Label TxtContent = null!;
    public Button BtnRetry = null!;
    public Button BtnCancel = null!;
    public ParticleSystem Fx = null!;
    public RotaLocalZ[] Rotas = [];
    public ClipPlayer Animation = null!;

    ILoadingViewTask? _task;
    WaitTimeActionInstance? _retryWait;
    WaitTimeActionInstance? _ringWait;
    Tween? _fade;
    float _loadingLength;
    float _doneLength;

    public static LoadingView Instance => _instance ?? throw new InvalidOperationException("请先构建LoadingView");
    public static bool IsLoaded => _instance != null;

    /// <summary>A task has begun, and has neither completed nor been cancelled.</summary>
    public static bool IsBusy => _instance?._task != null;

    public bool IsShow { get; private set; }
    public CancelMode CancelMode { get; private set; }
    public RetryMode RetryMode { get; private set; }

    public static void Loading(ILoadingViewTask task) => Instance.ShowLoading(task);

    public static void _SetContent(string text) => Instance.SetContent(text);

    public static void _SetError(string text) => Instance.SetError(text);

    public static void _SyncProcess(float process) => Instance.OnProcessChanged(process);

    public static void _Failed() => Instance.OnFailed();

    public static void _Complete(bool hideView) => Instance.Complete(hideView);

    public void Initialize()
    {
        _instance = this;
        // The lengths are read once here: Show starts the rings when the loading clip has run
        // through, and Hide fades for as long as the done clip plays.
        _loadingLength = Animation.GetClip(LoadingClip)!.Length;
        _doneLength = Animation.GetClip(DoneClip)!.Length;
        BtnRetry.Clicked += Run;
        BtnCancel.Clicked += Cancel;
        View.Invalid();
        SceneObject.KeepAcrossScenes();
    }

    public void Show()
    {
        // A task that starts while the overlay is already up leaves the running clip and fade
        // alone.
        if (IsShow)
            return;
        IsShow = true;
        SwitchRings(false);
        View.BlocksRaycasts = true;
        Fade(1f, FadeInSeconds, () => Fx.SceneObject.SetActive(true));
        Animation.Play(LoadingClip);
        _ringWait?.ClearAction();
        _ringWait = TimerManager.Instance.WaitUpdateTimeToDo(_loadingLength, () => SwitchRings(true));
    }

    public void Hide()
    {
        if (!IsShow)
            return;
        // If the overlay is hidden before the loading clip has run through, the pending wait would
        // otherwise start the rings again after they are stopped below.
        _ringWait?.ClearAction();
        IsShow = false;
        Animation.Play(DoneClip);
        SwitchRings(false);
        Fade(0f, _doneLength, View.Invalid);
        Fx.SceneObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        Fx.SceneObject.SetActive(false);
        View.Invalid();
    }

    void ShowLoading(ILoadingViewTask task)
    {
        Camera.Enabled = true;
        Show();
        _task = task;
        RetryView.Invalid();
        CancelView.Invalid();
        TxtContent.Text = "";
        TxtCancel.Text = Texts.Get(CancelText);
        TxtRetry.Text = Texts.Get(RetryText);
        TxtProcess.Text = "0%";
        Fx.Enabled = true;
        CancelMode = task.CancelMode;
        RetryMode = task.RetryMode;
        ProcessBarView.SetValid(task.ShowProcessBar);
        // Run comes last because Execute may report before it returns, and those reports need the
        // task, the modes and the reset texts in place. A later reset would wipe what the task has
        // just shown.
        Run();
    }

    void Run()
    {
        // Run is reached from a new task, the retry button and the retry timer. Dropping a pending
        // wait keeps an old timer from executing the task a second time.
        _retryWait?.ClearAction();
        if (CancelMode == CancelMode.AlwaysShow)
            CancelView.Valid();
        RetryView.Invalid();
        _task?.Execute();
    }

    void Cancel()
    {
        // The button can still be clicked while the view fades out.
        if (_task is not { } task)
            return;
        // The field is emptied before the task is told, so a second click finds nothing to cancel,
        // and a completion reported from within the task's Cancel cannot dispose it twice.
        _task = null;
        _retryWait?.ClearAction();
        Hide();
        task.Cancel();
        task.Dispose();
    }

    void SetContent(string text) => SetStatus(text, Color.White, showRing: true);

    void SetError(string text) => SetStatus(text, Color.Red, showRing: false);

    void SetStatus(string text, Color color, bool showRing)
    {
        TxtContent.Text = text;
        TxtContent.Color = color;
        LoadingRingView.SetValid(showRing);
    }

    /// <summary>
    /// Takes a fraction, not a percentage: 0.256 shows as 25.6% and 1 as 100.0%. The invariant
    /// culture keeps the decimal point whatever the system language is.
    /// </summary>
    void OnProcessChanged(float process) => TxtProcess.Text = FormattableString.Invariant($"{process * 100f:F1}%");

    /// <summary>
    /// Keeps the task for another run. Manual retry waits for the button, while automatic retry
    /// replaces any error text with the retrying text, brings the ring back and calls Run after
    /// RetryDelay.
    /// </summary>
    void OnFailed()
    {
        CancelView.SetValid(CancelMode != CancelMode.NoSupport);
        RetryView.SetValid(RetryMode == RetryMode.ManualRetry);
        if (RetryMode != RetryMode.AutoRetry3sec)
            return;
        SetContent(Texts.Get(RetryingText));
        _retryWait?.ClearAction();
        _retryWait = TimerManager.Instance.WaitUpdateTimeToDo(RetryDelay, Run);
    }

    /// <summary>
    /// With hideView false the overlay stays up although IsBusy turns false, and someone else must
    /// call Hide, as StartIn does when it reveals the level.
    /// </summary>
    void Complete(bool hideView)
    {
        if (hideView)
            Hide();
        _task?.Dispose();
        _task = null;
    }

    void Fade(float alpha, float seconds, Action done)
    {
        // Two live tweens would both write the alpha. The new one starts from the current value,
        // so hiding at 0.4 fades from 0.4 and does not jump to 1 first.
        _fade?.Kill();
        _fade = Tween.To(View.Alpha, alpha, seconds, value => View.Alpha = value).OnDone(done);
    }

    void SwitchRings(bool isOn)
    {
        foreach (var ring in Rotas)
        {
            if (isOn)
                ring.Play();
            else
                ring.Stop();
        }
    }
}
