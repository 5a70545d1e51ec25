namespace Tonewheel.Startup;

/// <summary>One step of loading. It has no failure path: a step that can fail retries by itself.</summary>
public interface ILoadCommand
{
    /// <summary>Whether the completion callback is dropped once it has been called.</summary>
    bool AutoRelease { get; }

    void Execute(Action? complete);

    void NoticeComplete();

    /// <summary>Drops the completion callback without calling it.</summary>
    void Release();
}
