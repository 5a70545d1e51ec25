/*
 * Sends a GET request and hands the body to a callback in the form its DownloadHandler gives it.
 * The public methods differ in handler type and in how much of an error they pass on, and they all
 * end in Load. Load awaits the request, lets the handler decode the body, then calls completed and
 * after it success or fail. CreateAsyncLoader ties these callbacks to a LoaderAsyncHandler, so
 * that the answer can also be polled.
 */
namespace Tonewheel.Startup;

public enum RequestResultState { Success, Error }

/// <summary>
/// ErrorCode is a text: the request's own error, or the message of the exception thrown while
/// decoding.
/// </summary>
public readonly record struct RequestErrorResult(RequestResultState State, string ErrorCode);

/// <summary>One-shot GET requests answered through callbacks. Each task ends after its callback has run.</summary>
public static class WebLoader
{
    public static Task LoadAsync(string url, Action<DownloadHandler>? success, Action<RequestErrorResult>? fail) =>
        Load(url, new DownloadHandler(), success, fail);

    public static Task LoadAsyncTexture(string url, Action<TextureDownloadHandler>? success, Action<RequestResultState>? fail) =>
        Load(url, new TextureDownloadHandler(), success, error => fail?.Invoke(error.State));

    /// <summary>The format is told by the content.</summary>
    public static Task LoadAsyncAudioClip(string url, Action<AudioClipDownloadHandler>? success, Action<RequestErrorResult>? fail) =>
        Load(url, new AudioClipDownloadHandler(), success, fail);

    /// <param name="completed">Runs first, whatever the outcome.</param>
    public static Task LoadAsyncFromLoader<T>(string url, DownloadHandler? handler, Action<T?>? success, Action<RequestResultState>? fail,
        Action<RequestResultState, DownloadHandler>? completed) where T : DownloadHandler =>
        Load(url, handler ?? new DownloadHandler(), body => success?.Invoke(body as T), error => fail?.Invoke(error.State), completed);

    public static LoaderAsyncHandler<T> CreateAsyncLoader<T>(string url, DownloadHandler? handler, Action<T?>? success,
        Action<RequestResultState>? fail) where T : DownloadHandler
    {
        var loader = new LoaderAsyncHandler<T> { OnSuccess = success, OnFail = fail };
        // The loader's own methods are passed, not success and fail themselves, so that its
        // Release can still cut the callbacks off.
        loader.Task = LoadAsyncFromLoader<T>(url, handler, loader.InvokeSuccess, loader.InvokeFail, loader.OnComplete);
        return loader;
    }

    public static LoaderAsyncHandler<DownloadHandler> CreateAsyncLoader(string url, Action<DownloadHandler?>? success,
        Action<RequestResultState>? fail) => CreateAsyncLoader(url, null, success, fail);

    static async Task Load<T>(string url, T handler, Action<T>? success, Action<RequestErrorResult>? fail,
        Action<RequestResultState, DownloadHandler>? completed = null) where T : DownloadHandler
    {
        using var request = await Http.Get(url);
        // Disposing empties Data and Text when Load ends, but leaves a decoded Texture or Clip
        // set.
        using var body = handler;
        // The body is decoded only if the request had no error; null means that both went well.
        string? error = request.Error ?? Receive(request, body);
        completed?.Invoke(error is null ? RequestResultState.Success : RequestResultState.Error, body);
        if (error is null)
            success?.Invoke(body);
        else
            fail?.Invoke(new RequestErrorResult(RequestResultState.Error, error));
    }

    /// <summary>
    /// Turns a body of the wrong kind into an error text. Other exceptions pass through to the task
    /// that Load returned.
    /// </summary>
    static string? Receive(HttpRequest request, DownloadHandler handler)
    {
        try
        {
            handler.Receive(request);
            return null;
        }
        catch (InvalidDataException error)
        {
            return error.Message;
        }
    }
}
