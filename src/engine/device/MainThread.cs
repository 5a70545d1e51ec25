using System.Collections.Concurrent;

namespace Tonewheel.Engine;

/// <summary>Brings work back to the game's thread, at the start of a frame. Awaited tasks resume here too.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Waiting = new();
    static readonly Context Own = new();

    /// <summary>Makes the calling thread the game's. The frame loop does so itself; set-up that awaits does it first.</summary>
    public static void Claim() => SynchronizationContext.SetSynchronizationContext(Own);

    /// <summary>What is posted while others are being delivered waits for the next frame.</summary>
    public static void Post(Action action) => Waiting.Enqueue(action);

    internal static void Deliver()
    {
        Claim();
        for (int due = Waiting.Count; due > 0 && Waiting.TryDequeue(out Action? action); due--)
            Log.Guard(action);
    }

    sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
