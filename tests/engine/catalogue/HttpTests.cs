/*
 * Tests requests against a server on this machine and against a local file. Finish waits until a
 * request is done, whether it succeeded or failed, and the tests then look at its text, status or
 * error.
 */
namespace Tonewheel.Tests;

public class HttpTests
{
    [Fact]
    public void Requests_carry_headers_and_bodies_both_ways() => Isolated.Run(() =>
    {
        using var server = new LoopbackServer("答案"u8.ToArray());
        var post = Finish(Http.Post(server.Url + "/save", "a=1"u8.ToArray(), new Dictionary<string, string>
        {
            ["X-Who"] = "rider",
            ["Content-Type"] = "text/plain",
        }));
        // The two characters take three bytes each in UTF-8, hence a length of 6.
        Assert.Equal((true, 200, "答案", "6"), (post.Succeeded, post.StatusCode, post.Text, post.Headers["content-length"]));
        Assert.All(["POST /save", "X-Who: rider", "Content-Type: text/plain", "a=1"], part => Assert.Contains(part, server.Requests[0]));

        string path = Path.Combine(Device.DataFolder, "a song #1.txt");
        File.WriteAllText(path, "local");
        // AbsoluteUri escapes the space and the #, which would otherwise begin a fragment; the
        // bare path is not accepted as a URL.
        Assert.Equal("local", Finish(Http.Get(new Uri(path).AbsoluteUri)).Text);
        Assert.Equal("Malformed URL", Finish(Http.Get(path)).Error);
        Assert.Equal("Malformed URL", Finish(Http.Get("")).Error);
    });

    [Fact]
    public void Error_statuses_stalls_and_dead_servers_end_as_failures() => Isolated.Run(() =>
    {
        var server = new LoopbackServer(new byte[1000]) { Status = 404 };
        Assert.Contains("404", Finish(Http.Get(server.Url)).Error);

        (server.Status, server.Stalls) = (200, true);
        var running = Http.Get(server.Url);
        // The stalling server stops halfway, so the request is surely under way when it is
        // disposed of.
        Network.Await(() => running.Progress == 0.5f);
        running.Dispose();
        Assert.Equal("Request aborted", running.Error);
        Assert.Equal("Request timeout", Finish(Http.Get(server.Url, timeoutSeconds: 0.1f)).Error);
        // The request before set its own time limit; this one has none and must end by the shared
        // stall limit.
        Http.StallLimit = TimeSpan.FromSeconds(0.1);
        Assert.Equal("Request timeout", Finish(Http.Get(server.Url)).Error);

        server.Dispose();
        Assert.False(Finish(Http.Get(server.Url)).Succeeded);
    });

    static HttpRequest Finish(HttpRequest request)
    {
        Network.Await(() => request.IsDone);
        return request;
    }
}
