/*
 * Runs the facade's web requests against loopback servers and checks what their callbacks are
 * told. Outcome turns a request into one string, the answer or "failed", and also proves that only
 * one callback ran, on the calling thread. The tests change a server's status, headers or body
 * between requests, so the order of steps matters, as do the indexes into Requests.
 */
using System.Text;

namespace Tonewheel.Tests;

public class NetworkTests
{
    static KeldaSdk Sdk => KeldaSdk.Instance;

    [Fact]
    public void A_request_ends_in_one_callback_whatever_the_server_does() => Isolated.Run(() =>
    {
        using LoopbackServer server = Serve("{\"speed\": 3}");
        Assert.Equal("200 {\"speed\": 3}",
            Outcome((ok, fail) => Sdk.HttpGet(server.Url, got => ok($"{got.StatusCode} {got.Data}"), fail, new() { ["X-Song"] = "a" })));
        Assert.Equal("200", Outcome((ok, fail) => Sdk.HttpPost(server.Url, "hello", got => ok(got.StateCode), fail)));
        Assert.Equal("3", Outcome((ok, _) => Sdk.LoadCdnConfig(server.Url + "/c", config => ok(config["speed"]!), 0)));
        Assert.Contains("X-Song: a", server.Requests[0]);
        Assert.Matches("(?s)^POST .*hello$", server.Requests[1]);
        Assert.Matches(@"^GET /c\?=\d{10} ", server.Requests[2]);

        // A page that is not JSON gives an empty config, not a failure.
        server.Body = "<html>"u8.ToArray();
        Assert.Equal("0", Outcome((ok, _) => Sdk.LoadCdnConfig(server.Url, config => ok(config.Count), 0)));
        server.Status = 404;
        Assert.Equal("failed", Outcome((ok, fail) => Sdk.HttpGet(server.Url, got => ok(got), fail)));
        (server.Status, server.Stalls) = (200, true);
        // The status is back at 200, so only the one-second timeout can end this request.
        Assert.Equal("failed", Outcome((ok, fail) => Sdk.HttpGet(server.Url, got => ok(got), fail, timeOut: 1)));
    });

    [Fact]
    public void Overseas_the_time_comes_from_the_first_site_with_a_date() => Isolated.Run(() =>
    {
        // Asked before the test sets any time sites, so there is no date to be had.
        Assert.Equal("failed", Outcome(AskTime));

        using LoopbackServer down = Serve(""), undated = Serve(""), garbled = Serve(""), good = Serve("");
        (down.Status, garbled.Headers, good.Headers) = (500, "Date: soon\r\n", "Date: Sat, 01 Jul 2023 00:00:00 GMT\r\n");
        // The first three sites are passed over: one answers 500, one sets no date and one has a
        // date that can't be parsed. Midnight GMT on the fourth is 1688169600 in Unix seconds.
        Settings.Set("server.timeSites", $"{down.Url}, {undated.Url}, {garbled.Url}, {good.Url}");
        Assert.Equal("1688169600", Outcome(AskTime));
        Assert.Equal("127.0.0.1", Outcome((ok, fail) => Sdk.GetArea(area => ok(area.ip), fail)));
    });

    [Fact]
    public void Inland_only_a_well_formed_answer_gives_the_time_and_the_address() => Isolated.Run(() =>
    {
        using LoopbackServer api = Serve(""), geolocation = Serve("{\"city\": \"Hangzhou\"}");
        Services.Start("channel=Test", "server.api=" + api.Url, "server.geolocation=" + geolocation.Url);
        // A good answer is an address, a bar and a number of seconds. One bad half spoils both:
        // "x&admin=1|5" has a usable number, yet the time fails too.
        foreach (string garbage in new[] { "<html>", "1.2.3.4", "1.2.3.4|soon", "x&admin=1|5" })
        {
            api.Body = Encoding.UTF8.GetBytes(garbage);
            Assert.Equal("failed", Outcome(AskTime));
            Assert.Equal("failed", Outcome((ok, fail) => Sdk.GetIp(ip => ok(ip), fail)));
        }

        // The fraction is cut off, not rounded: 1688169600.9 gives 1688169600.
        api.Body = "2001:db8::1|1688169600.9"u8.ToArray();
        Assert.Equal("1688169600", Outcome(AskTime));
        // The address service now fails, but the area is still found, with the address from the
        // earlier answer.
        api.Status = 500;
        Assert.Equal("Hangzhou", Outcome((ok, fail) => Sdk.GetArea(area => ok(area.city), fail)));
        Assert.StartsWith("GET /json?ip=2001%3Adb8%3A%3A1 ", geolocation.Requests[0]);
        // This is valid JSON, but an array has no fields to read, so it counts as a failure.
        geolocation.Body = "[]"u8.ToArray();
        Assert.Equal("failed", Outcome((ok, fail) => Sdk.GetArea(area => ok(area.city), fail)));
    });

    static LoopbackServer Serve(string body) => new(Encoding.UTF8.GetBytes(body));

    static void AskTime(Action<object> ok, Action<string> fail) => Sdk.GetNTP(time => ok(time), fail);

    /// <summary>The one thing that a request's callbacks were told, on the game's thread.</summary>
    static string Outcome(Action<Action<object>, Action<string>> request)
    {
        List<(string Text, int Thread)> outcomes = [];
        void Note(object text) => outcomes.Add(($"{text}", Environment.CurrentManagedThreadId));

        request(Note, _ => Note("failed"));
        Network.Await(() => outcomes.Count > 0);
        // Five more frames give a wrong second callback time to arrive, which Assert.Single would
        // then report.
        Frames.Run(5);
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(outcomes).Thread);
        return outcomes[0].Text;
    }
}
