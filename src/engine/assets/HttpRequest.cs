/*
 * Runs one web or file request from construction to its end. The constructor checks the address
 * and starts Send on a worker thread, which fills in status, headers and bytes and returns an
 * error text or null; End is then posted to the main thread. The results are written off the main
 * thread, so read them only once the request has ended. Two limits apply: _abort covers the whole
 * request, and a source linked to it covers each wait for data.
 */
using System.Text;

namespace Tonewheel.Engine;

/// <summary>A running or ended web request. It fails on a transport error and on a status of 400 or above.</summary>
public sealed class HttpRequest : Operation, IDisposable
{
    /// <summary>
    /// Shared by the web requests. Its own time-out is off because each request brings its limits
    /// in a token.
    /// </summary>
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    readonly CancellationTokenSource _abort = new();
    readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Written by the worker thread while RunningProgress reads it, hence volatile.
    /// </summary>
    volatile float _progress;

    internal HttpRequest(HttpMethod method, string url, byte[]? body, IReadOnlyDictionary<string, string>? headers, float timeoutSeconds)
    {
        Url = url;
        // The text is checked too: a bare path would pass as the address of a file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !url.Contains("://")
            || !(address.Scheme is "http" or "https" || address.IsFile && method == HttpMethod.Get))
        {
            MainThread.Post(() => End("Malformed URL"));
            return;
        }
        // The clock starts here, so the time-out includes any wait for a worker thread.
        if (timeoutSeconds > 0)
            _abort.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        var message = Compose(method, address, body, headers);
        Task.Run(async () =>
        {
            string? error = await Send(message);
            MainThread.Post(() => End(error));
        });
    }

    public string Url { get; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }
    public IReadOnlyDictionary<string, string> Headers => _headers;
    public byte[] Bytes { get; private set; } = [];
    /// <summary>
    /// GetString keeps a leading byte order mark, which would upset a parser, so it is trimmed.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    protected override float RunningProgress => _progress;

    /// <summary>Gives the request itself, also when it failed.</summary>
    public Awaiter<HttpRequest> GetAwaiter() => new(this, () => this);

    /// <summary>A request that is still running fails as aborted.</summary>
    public void Dispose()
    {
        // The cancelled Send still posts its own End afterwards, so End has to cope with a second
        // call.
        _abort.Cancel();
        End("Request aborted");
    }

    static HttpRequestMessage Compose(HttpMethod method, Uri address, byte[]? body, IReadOnlyDictionary<string, string>? headers)
    {
        var message = new HttpRequestMessage(method, address) { Content = body is null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            // The request refuses headers that describe a body, such as Content-Type; those go to
            // the content, and are dropped when there is no body.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    async Task<string?> Send(HttpRequestMessage message)
    {
        // Linked, so that _abort also cancels it, while its own timer can be set again without
        // moving the overall time-out.
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        try
        {
            if (message.RequestUri!.IsFile)
            {
                Bytes = await File.ReadAllBytesAsync(message.RequestUri.LocalPath, stall.Token);
                StatusCode = 200;
                return null;
            }
            stall.CancelAfter(Http.StallLimit);
            // Returns once the headers are in. Waiting for the whole body here would put a long
            // download under a single stall limit and leave no progress to report.
            using var response = await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                _headers[name] = string.Join(", ", values);
            StatusCode = (int)response.StatusCode;
            // The body is read before the status is judged, so a failed request still offers the
            // server's answer in Bytes.
            Bytes = await Receive(response.Content, stall);
            return StatusCode >= 400 ? $"HTTP/{response.Version} {StatusCode} {response.ReasonPhrase}" : null;
        }
        catch (OperationCanceledException)
        {
            return "Request timeout";
        }
        catch (Exception error)   // whatever went wrong, the caller is waiting for an end
        {
            return error.Message;
        }
        finally
        {
            message.Dispose();
        }
    }

    async Task<byte[]> Receive(HttpContent content, CancellationTokenSource stall)
    {
        await using var stream = await content.ReadAsStreamAsync(stall.Token);
        var received = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int read; (read = await stream.ReadAsync(buffer, stall.Token)) > 0;)
        {
            // Each piece restarts the stall timer, so a slow download may run on as long as data
            // keeps coming.
            stall.CancelAfter(Http.StallLimit);
            received.Write(buffer, 0, read);
            // Without a stated length, progress stays 0 until the end; with one, 64 KB of 256 KB
            // gives 0.25.
            if (content.Headers.ContentLength is > 0 and long total)
                _progress = (float)received.Length / total;
        }
        return received.ToArray();
    }
}
