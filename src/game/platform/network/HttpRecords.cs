/*
 * Defines the data that HTTP calls hand over. The two result structs are what callers' callbacks
 * receive, from KelHttpClient or a channel SDK alike, while the Rsp records mirror the report of
 * an SDK that does its own HTTP.
 */
namespace Tonewheel.Platform;

public readonly record struct HttpGetSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StatusCode);

public readonly record struct HttpPostSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StateCode);

/// <summary>The IP-geolocation service's answer.</summary>
public sealed class AreaData
{
    /// <summary>
    /// GetArea's overseas answer sets only country, ip, code and desc; the other texts keep these
    /// empty defaults, and net stays null.
    /// </summary>
    public string country = "", short_name = "", province = "", city = "", area = "", isp = "", ip = "", desc = "";
    public string? net;
    public long code;
}

// What a channel SDK that does its own HTTP reports. The member names are its wire format.

public sealed record HttpGetRsp(bool success, HttpGetRspSuccessResult? successResult, HttpGetRspErrResult? errResult);

public sealed record HttpGetRspSuccessResult(string data, Dictionary<string, string> header, long statusCode);

public sealed record HttpGetRspErrResult(string errMsg, long errno);

/// <summary>
/// The spelling succesResult is part of the wire format, so correcting it would break the match.
/// </summary>
public sealed record HttpPostRsp(bool success, HttpPostRspSuccessData? succesResult, HttpPostRspErrData? errResult);

public sealed record HttpPostRspSuccessData(string data, Dictionary<string, string> header, long statusCode);

public sealed record HttpPostRspErrData(string errMsg, long errno);
