namespace Tonewheel.Startup;

/// <summary>Runs steps one after another, once. It can itself be a step of another queue.</summary>
public sealed class LoadCommandQueue : LoadCommand
{
    public Queue<ILoadCommand> Queue { get; } = [];

    public LoadCommandQueue(params ILoadCommand[] commands)
    {
        foreach (var command in commands)
            Add(command);
    }

    public void Add(ILoadCommand command) => Queue.Enqueue(command);

    protected override void OnExecute() => ExecuteNext();

    void ExecuteNext()
    {
        if (Queue.TryDequeue(out var next))
            next.Execute(ExecuteNext);
        else
            NoticeComplete();
    }
}
