namespace Tessel;

/// <summary>The waits of one kind. A new wait is held back until the next tick, so it never fires in the tick that made it.</summary>
sealed class WaitList
{
    readonly Queue<WaitTimeActionInstance> _pending = [];
    readonly List<WaitTimeActionInstance> _active = [];

    /// <summary>A wait that is already due runs inside this call.</summary>
    public WaitTimeActionInstance Start(WaitTimeActionInstance wait)
    {
        if (wait.CanInvoke())
            wait.Invoke();
        else
            _pending.Enqueue(wait);
        return wait;
    }

    public void Admit()
    {
        while (_pending.TryDequeue(out var wait))
            _active.Add(wait);
    }

    public void Tick(float seconds)
    {
        for (int i = 0; i < _active.Count; i++)
        {
            var wait = _active[i];
            if (wait.WaitType == WaitType.Frame)
                wait.AddFrame(1);
            else
                wait.AddWaitTime(seconds);
            if (wait.CanInvoke())
                wait.Invoke();
        }

        _active.RemoveAll(static wait => wait.IsComplete);
    }
}
