/*
 * Wraps the platform API's HTTP answers and defines the shape of its JSON replies. A plain
 * response can be turned into a typed one, which carries the parsed body.
 */
namespace Tonewheel.Platform;

/// <summary>An answer of the platform API.</summary>
public class NorlApiResponse(HttpPostSuccessResult result)
{
    public HttpPostSuccessResult HttpResponse { get; } = result;
    public string BodyString => HttpResponse.Data;
    public long StateCode => HttpResponse.StateCode;
    public bool IsSuccess => StateCode == 200;

    /// <summary>
    /// Parses anew on each call, whatever the status.
    /// </summary>
    public T? ReadBodyAs<T>() => KelJson.FromJson<T>(BodyString);

    /// <summary>
    /// The body is parsed only for status 200; any other code, 201 included, leaves Body at its
    /// default.
    /// </summary>
    public NorlApiResponse<T> ToResponse<T>() => new(HttpResponse) { Body = IsSuccess ? ReadBodyAs<T>() : default };
}

public sealed class NorlApiResponse<T>(HttpPostSuccessResult result) : NorlApiResponse(result)
{
    public T? Body { get; init; }
}

public sealed class NorlAddress
{
    public string? ServiceBaseAddress;
    public string? UserApiBaseAddress;
    public string ToolsApiBaseAddress = "";
}

public class KelRsp
{
    public string ret = "";
    public string error = "";

    /// <summary>
    /// Exact match: "OK" or an empty ret counts as failure.
    /// </summary>
    public bool IsOK() => ret == "ok";
}

public sealed class KelRsp<T> : KelRsp
{
    public T? result;
}

public sealed class InitSdkRsp : KelRsp;
