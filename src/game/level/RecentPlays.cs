namespace Tonewheel.Level;

/// <summary>A pooled effect that can be cut short.</summary>
public interface IInterruptible
{
    int PlayId { get; }

    void Interrupt();
}

/// <summary>Keeps only the newest few plays of an effect alive.</summary>
sealed class RecentPlays(int keep)
{
    readonly Queue<IInterruptible> _plays = new();

    public void Add(IInterruptible newest)
    {
        _plays.Enqueue(newest);
        while (_plays.Count > keep)
        {
            // The id decides, not the place in the queue: the object may have ended and be serving a newer play.
            IInterruptible oldest = _plays.Dequeue();
            if (oldest.PlayId <= newest.PlayId - keep)
                oldest.Interrupt();
        }
    }
}
