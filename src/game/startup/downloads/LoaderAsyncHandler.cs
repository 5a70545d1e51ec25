/*
 * Lets a web request be polled as well as answered through callbacks. WebLoader calls OnComplete
 * first, which stores state and result, and then InvokeSuccess or InvokeFail. The task ends only
 * after those, so ResultState is still None while a callback runs.
 */
namespace Tonewheel.Startup;

/// <summary>A web request that can be polled.</summary>
public sealed class LoaderAsyncHandler<T> where T : DownloadHandler
{
    public Task? Task { get; set; }
    public Action<T?>? OnSuccess { get; set; }
    public Action<RequestResultState>? OnFail { get; set; }
    public T? Result { get; private set; }
    public RequestResultState RequestResultState { get; private set; }

    public bool IsValid => Task != null;
    public bool IsDone => Task is { IsCompleted: true };

    public ResultState ResultState =>
        !IsDone ? ResultState.None : RequestResultState == RequestResultState.Success ? ResultState.Success : ResultState.Fail;

    /// <summary>
    /// Result becomes null when the handler is not a T; the state is stored either way.
    /// </summary>
    public void OnComplete(RequestResultState state, DownloadHandler handler) => (RequestResultState, Result) = (state, handler as T);

    public void InvokeSuccess(T? result) => OnSuccess?.Invoke(result);

    public void InvokeFail(RequestResultState state) => OnFail?.Invoke(state);

    public void Release()
    {
        // The callbacks are looked up when invoked, so a request still running calls nobody after
        // this.
        Result?.Dispose();
        (Task, OnSuccess, OnFail, Result, RequestResultState) = (null, null, null, null, default);
    }
}
