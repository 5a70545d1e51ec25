/*
 * Carries archive data in two groups: the results an ICloudArchive hands to its callers, and the
 * messages exchanged with the channel SDKs. In both, a saved item is a key, a version and a
 * content, and a list of keys leaves the content out.
 */
namespace Tonewheel.Platform;

public readonly record struct CloudArchiveGetDateResult(string Key, long Version, string Content);

public readonly record struct CloudArchiveGetKeysResult(ArchiveKeyInfo[] KeyVersion);

public sealed record ArchiveKeyInfo(string key = "", long version = 0);

// The channel SDKs' archive traffic. The member names are its wire format.

public sealed record GetCloudArchiveDataRsp(bool success, string? err, GetCloudArchiveDataRspData? data);

public sealed record GetCloudArchiveDataRspData(string key, long version, string content);

public sealed record GetCloudArchiveKeysRsp(bool success, string? err, ArchiveKeyInfo[]? keys);

public sealed record NorlArchiveReq64KData(long version, string key, string content);

public sealed record NorlArchiveReqAllKeyData(ArchiveKeyInfo[] keys, int count);

public sealed record NorlArchiveModel<T>(string ret, T? data);

public sealed class NorlArchiveKeyData
{
    public string key = "";
    public long version;
    public string content = "";

    public void Set(long version, string content) => (this.version, this.content) = (version, content);

    /// <summary>
    /// A shallow copy is enough: strings cannot change, so a later Set on one object leaves the
    /// other as it was.
    /// </summary>
    public NorlArchiveKeyData Clone() => (NorlArchiveKeyData)MemberwiseClone();
}
