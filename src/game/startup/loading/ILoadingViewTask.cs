/*
 * Describes a load to the loading view: how to run, cancel and dispose of it, and which cancel and
 * retry choices it supports.
 */
namespace Tonewheel.Startup;

public enum CancelMode { NoSupport, AlwaysShow, ShowAfterFailed }

public enum RetryMode { NoSupport, AutoRetry3sec, ManualRetry }

/// <summary>Work that the loading view shows.</summary>
public interface ILoadingViewTask
{
    bool IsDone { get; }
    CancelMode CancelMode { get; }
    RetryMode RetryMode { get; }
    bool ShowProcessBar { get; }

    void Execute();

    void Cancel();

    void Dispose();
}
