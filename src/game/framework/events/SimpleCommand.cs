namespace Tessel.Event;

public interface ICommand
{
    void Execute(object? data);
}

/// <summary>The base of the global commands, which run before an event's listeners.</summary>
public class SimpleCommand : ICommand
{
    public virtual void Execute(object? data) { }
}
