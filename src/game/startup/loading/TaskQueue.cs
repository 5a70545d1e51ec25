/*
 * Runs queued factories strictly in order: Prepare fills the queue, Start empties it, and Dispose
 * drops those not yet begun.
 */
namespace Tonewheel.Startup;

public readonly record struct ProgressChangedArg(int TaskCount, int DoneCount)
{
    /// <summary>
    /// No tasks gives 0, which avoids dividing by zero; 1 of 4 gives 0.25.
    /// </summary>
    public float Percent => TaskCount <= 0 ? 0f : DoneCount >= TaskCount ? 1f : (float)DoneCount / TaskCount;
}

/// <summary>Starts tasks one after another and reports after each.</summary>
public sealed class TaskQueue : IDisposable
{
    readonly Queue<Func<Task>> _factories = [];

    public void Prepare(params IEnumerable<Func<Task>> factories)
    {
        foreach (var factory in factories)
            _factories.Enqueue(factory);
    }

    public async Task Start(Action<ProgressChangedArg>? progressChangedHandle)
    {
        // Taken before dequeuing shrinks the queue. Factories added during the run still start,
        // but the total stays.
        int count = _factories.Count;
        for (int done = 1; _factories.TryDequeue(out var factory); done++)
        {
            await factory();
            progressChangedHandle?.Invoke(new ProgressChangedArg(count, done));
        }
    }

    public void Dispose() => _factories.Clear();
}
