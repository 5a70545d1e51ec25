/*
 * Runs one start-up step: Execute keeps the caller's callback, OnExecute does the work, and
 * NoticeComplete invokes the callback and drops it if AutoRelease is true.
 */
namespace Tonewheel.Startup;

public abstract class LoadCommand : ILoadCommand
{
    Action? _complete;

    public virtual bool AutoRelease => true;

    public virtual void Execute(Action? complete)
    {
        _complete = complete;
        OnExecute();
    }

    public virtual void NoticeComplete()
    {
        _complete?.Invoke();
        if (AutoRelease)
            Release();
    }

    public virtual void Release() => _complete = null;

    protected abstract void OnExecute();
}
