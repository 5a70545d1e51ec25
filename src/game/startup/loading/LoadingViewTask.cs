/*
 * Base for a task that the loading overlay runs: StartLoading hands it over, and the overlay calls
 * Execute, Cancel and Dispose, which forward to the hooks of the subclass. The notices go to the
 * overlay itself and act on whichever task it holds at that moment.
 */
namespace Tonewheel.Startup;

public abstract class LoadingViewTask : ILoadingViewTask
{
    public virtual bool IsDone { get; private set; }
    public abstract CancelMode CancelMode { get; }
    public abstract RetryMode RetryMode { get; }
    public virtual bool ShowProcessBar => true;

    public virtual void Execute() => OnExecute();

    public virtual void Cancel() => OnCancel();

    public virtual void Dispose() => OnDispose();

    public void StartLoading() => LoadingView.Loading(this);

    /// <summary>
    /// Can run several times for one task, since each retry executes it again.
    /// </summary>
    protected abstract void OnExecute();

    protected abstract void OnCancel();

    protected abstract void OnDispose();

    protected static void SetContent(string text) => LoadingView._SetContent(text);

    protected static void SetError(string text) => LoadingView._SetError(text);

    protected static void NoticeChangedProcess(float process) => LoadingView._SyncProcess(process);

    protected static void NoticeFailed() => LoadingView._Failed();

    protected void NoticeComplete(bool hideView)
    {
        LoadingView._Complete(hideView);
        // Set after the overlay has let go of the task, so whoever polls IsDone continues only
        // then.
        IsDone = true;
    }
}
