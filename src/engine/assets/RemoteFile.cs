using System.Security.Cryptography;
using System.Text;

namespace Tonewheel.Engine;

/// <summary>The file behind a remote catalogue entry. It is fetched once and then kept in the data folder.</summary>
sealed class RemoteFile(string url, long size)
{
    HttpRequest? _request;

    public long Size => size;
    public bool IsCached => File.Exists(CachePath);
    public long ReceivedBytes => _request is { } request ? (long)(request.Progress * size) : 0;

    // Named by a hash, so that no address can reach outside the folder.
    public string CachePath =>
        Path.Combine(Device.DataFolder, "catalogue", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    /// <summary>Calls back with null once the file is on the device, or with the error.</summary>
    public void Fetch(Action<string?> done)
    {
        if (_request is not { IsDone: false })
            _request = Http.Get(url);
        _request.WhenDone(request =>
        {
            _request = null;
            done(request.Error ?? Store(request.Bytes));
        });
    }

    string? Store(byte[] bytes)
    {
        if (bytes.Length != size)
            return $"Expected {size} bytes and received {bytes.Length}.";
        try
        {
            Files.WriteAtomically(CachePath, bytes);
            return null;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return error.Message;
        }
    }
}
