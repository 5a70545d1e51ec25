namespace Tonewheel.Startup;

public enum ResultState { None, Success, Fail }

/// <summary>Awaits several results in order.</summary>
public sealed class LoadingTask
{
    readonly Queue<Task<ResultState>> _tasks = [];

    public void AddTask(Task<ResultState> task) => _tasks.Enqueue(task);

    public void Clear() => _tasks.Clear();

    /// <summary>False at the first failure.</summary>
    public Task<bool> WaitingResult() => Drain(CancellationToken.None);

    /// <summary>Always takes the whole time-out, in game seconds, and then tells whether every task had passed by then.</summary>
    public async Task<bool> WaitingResultUseTimeout(float timeout)
    {
        using var over = new CancellationTokenSource();
        var run = Drain(over.Token);
        var waited = new TaskCompletionSource();
        TimerManager.Instance.WaitUpdateTimeToDo(timeout, waited.SetResult);
        await waited.Task;
        over.Cancel();   // a late result must not make this run take the tasks of the next one
        Clear();
        return run.IsCompletedSuccessfully && run.Result;
    }

    async Task<bool> Drain(CancellationToken over)
    {
        while (!over.IsCancellationRequested && _tasks.TryDequeue(out var task))
        {
            if (await task == ResultState.Fail)
                return false;
        }
        return true;
    }
}
