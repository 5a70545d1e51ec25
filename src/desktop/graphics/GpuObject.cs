using System.Collections.Concurrent;

namespace Tonewheel.Desktop;

/// <summary>Something held by the graphics card. It is freed, on the drawing thread, once disposed or forgotten.</summary>
abstract class GpuObject : IDisposable
{
    static readonly ConcurrentQueue<GpuObject> Unused = [];

    int _retired;

    ~GpuObject() => Retire();

    public static void FreeUnused()
    {
        while (Unused.TryDequeue(out var unused))
            unused.Free();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Retire();
    }

    protected abstract void Free();

    void Retire()
    {
        if (Interlocked.Exchange(ref _retired, 1) == 0)
            Unused.Enqueue(this);
    }
}
