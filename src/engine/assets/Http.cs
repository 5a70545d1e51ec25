namespace Tonewheel.Engine;

/// <summary>Web requests that end on the main thread. A time-out of 0 leaves only the limit on stalling.</summary>
public static class Http
{
    /// <summary>A request fails when nothing has arrived for this long.</summary>
    public static TimeSpan StallLimit { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Also reads "file://" addresses.</summary>
    public static HttpRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null, float timeoutSeconds = 0) =>
        new(HttpMethod.Get, url, null, headers, timeoutSeconds);

    public static HttpRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string>? headers = null,
        float timeoutSeconds = 0) =>
        new(HttpMethod.Post, url, body, headers, timeoutSeconds);
}
