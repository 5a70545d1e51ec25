/*
 * Makes the HTTP requests and builds on them the server time, the public address, the area and the
 * CDN configuration. HttpGet and HttpPost prefer the channel's own HTTP and otherwise use the
 * shared KelHttpClient. For overseas builds the time comes from the Date header of listed sites
 * and the address is the loopback one. For the others both come from a single /info answer, which
 * TakeInfo checks and whose address it keeps in _ip. GetArea first needs the address from GetIp.
 */
using System.Globalization;
using System.Net;

namespace Tonewheel.Platform;

// Every request here ends in exactly one callback, whatever the server answers.
public sealed partial class KeldaSdk
{
    const int LookupTimeOut = 60; // seconds
    const string Loopback = "127.0.0.1";

    /// <summary>
    /// Set only by TakeInfo, once an answer has passed its checks. A successful GetNTP on a build
    /// that is not overseas therefore also saves GetIp its request.
    /// </summary>
    string? _ip;

    /// <summary>
    /// Created on first use and then shared, so a channel with its own HTTP may never need the
    /// scene object.
    /// </summary>
    public KelHttpClient KelHttpClient => field ??= KelHttpClient.CreateInstance();

    static string InfoUrl => Settings.Get("server.api").TrimEnd('/') + "/info";

    public static long TimeStampNow() => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>Appends the time, to get past caches.</summary>
    public static string GetUrl(string url) => $"{url}?={TimeStampNow()}";

    /// <summary>
    /// KelHttpClient implements HttpGet explicitly, so it is reached here through IHttpGet, the
    /// type of the whole ?? expression. A time-out of 0 means no limit there.
    /// </summary>
    public void HttpGet(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = 0) =>
        (Ask<IHttpGet>() ?? KelHttpClient).HttpGet(url, success, fail, header, timeOut);

    public void HttpPost(string url, string postData, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = 0) =>
        (Ask<IHttpPost>() ?? KelHttpClient).HttpPost(url, postData, success, fail, header, timeOut);

    /// <summary>The server's time in Unix seconds.</summary>
    public void GetNTP(Action<long>? success, Action<string>? fail)
    {
        bool isSea = IsSeaApp();
        string[] sites =
            Settings.Get("server.timeSites").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // The empty text is what fail receives if the overseas list holds no site at all, since no
        // request has yet given a reason.
        TryGetNTP(isSea, success, fail, new Queue<string>(isSea ? sites : [InfoUrl]), "");
    }

    /// <summary>
    /// Tries the urls in order and takes each off the caller's queue. Any failure, whether of the
    /// request or of reading its answer, moves on to the next; when none is left, fail gets the
    /// last reason. With two sites, if the first times out and the second has no Date, fail hears
    /// only about the Date.
    /// </summary>
    public void TryGetNTP(bool isSea, Action<long>? success, Action<string>? fail, Queue<string> urls, string error)
    {
        if (urls.TryDequeue(out string? url))
            HttpGet(url, isSea ? ReadDate : ReadInfo, TryNext, null, LookupTimeOut);
        else
            fail?.Invoke(error);

        void TryNext(string reason) => TryGetNTP(isSea, success, fail, urls, reason);

        void ReadInfo(HttpGetSuccessResult answer) => TakeInfo(answer.Data, success, TryNext);

        void ReadDate(HttpGetSuccessResult answer)
        {
            if (!answer.Header.TryGetValue("Date", out string? date))
                TryNext("header no  key:Date");
            else if (DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset moment))
                success?.Invoke(moment.ToUnixTimeSeconds());
            else
                TryNext("The Date header is not a date.");
        }
    }

    public void GetIp(Action<string>? success, Action<string>? fail)
    {
        // A stored address wins; an overseas build without one gets the loopback address and sends
        // no request.
        if (_ip != null || IsSeaApp())
            success?.Invoke(_ip ?? Loopback);
        else
            HttpGet(InfoUrl, answer => TakeInfo(answer.Data, _ => success?.Invoke(_ip!), fail), fail, null, LookupTimeOut);
    }

    public void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        if (IsSeaApp())
        {
            // Overseas builds never ask the geolocation service; they get this fixed answer at
            // once.
            success?.Invoke(new AreaData { country = "海外", ip = Loopback, code = 200, desc = "success" });
            return;
        }
        string service = Settings.Get("server.geolocation").TrimEnd('/');
        // The area request starts only after the address is known, and each of the two has its own
        // 60 seconds. Escaping matters for an IPv6 address, whose colons become %3A.
        GetIp(ip => HttpGet($"{service}/json?ip={Uri.EscapeDataString(ip)}", ReadArea, fail, null, LookupTimeOut), fail);

        void ReadArea(HttpGetSuccessResult answer)
        {
            if (KelJson.TryFromJson(answer.Data, out AreaData? area))
                success?.Invoke(area);
            else
                fail?.Invoke("The area is not a JSON object of the expected form.");
        }
    }

    /// <summary>Completes with an empty dictionary when anything goes wrong.</summary>
    public void LoadCdnConfig(string url, Action<Dictionary<string, object?>>? complete, int timeOut)
    {
        // Goes to KelHttpClient directly, even if the channel has its own HTTP. A failed request
        // is passed on as an empty body, so both outcomes meet in Finish.
        KelHttpClient.Get(GetUrl(url), answer => Finish(answer.Data), _ => Finish(""), null, timeOut);

        void Finish(string body)
        {
            Log(KelJson.TryFromJson(body, out KelJsonObject? config) ? "load config done" : "load config error");
            complete?.Invoke(config ?? []);
        }
    }

    // The platform API server answers "<our address>|<its Unix seconds>".
    void TakeInfo(string body, Action<long>? success, Action<string>? fail)
    {
        // Parts after the second are ignored, and the fraction is cut: "<address>|12.9|x" gives
        // 12. The finite check is needed because TryParse also accepts NaN and infinity.
        if (body.Split('|', StringSplitOptions.TrimEntries) is [var ip, var time, ..] && IPAddress.TryParse(ip, out _)
            && double.TryParse(time, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && double.IsFinite(seconds))
        {
            // Must come before success, because GetIp reads _ip inside that callback.
            _ip = ip;
            success?.Invoke((long)seconds);
        }
        else
        {
            fail?.Invoke("The answer to /info is not an address and a time.");
        }
    }
}
