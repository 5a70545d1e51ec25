namespace Tonewheel.Engine;

/// <summary>Computing work off the game's thread. A manual clock waits for it, so that runs repeat exactly.</summary>
public static class Background
{
    static readonly object Gate = new();
    static int _running;

    /// <summary>The task completes on the game's thread, at the start of a frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        lock (Gate)
            _running++;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                T value = work();
                MainThread.Post(() => result.SetResult(value));
            }
            catch (Exception error)
            {
                MainThread.Post(() => result.SetException(error));
            }
            lock (Gate)
            {
                _running--;
                Monitor.PulseAll(Gate);
            }
        });
        return result.Task;
    }

    public static void WaitUntilIdle()
    {
        lock (Gate)
        {
            while (_running > 0)
                Monitor.Wait(Gate);
        }
    }
}
