/*
 * Passes cloud-save calls to the channel's own archive, or to a local server when Ask finds none.
 * The choice is made anew on each call, so it follows IsEnable and the attached SDK. SetData
 * checks its arguments before either archive sees them.
 */
namespace Tonewheel.Platform;

public sealed partial class KeldaSdk
{
    const float ArchiveSyncSeconds = 30f;
    /// <summary>
    /// 63 × 1024, so at two bytes each a content may have 32,256 chars.
    /// </summary>
    const int ArchiveContentLimit = 64512; // bytes of UTF-16

    public static event Action? OnCloudArchiveSyncBeginEvent;
    public static event Action? OnCloudArchiveSyncEndEvent;

    ICloudArchive Archive => Ask<ICloudArchive>() ?? LocalArchive;

    // Not yet running on a channel with an archive of its own, whose SDK is off or missing.
    static LocalHostCloudArchiveServer LocalArchive
    {
        get
        {
            // Init starts the server only for a channel that offers no archive. On the others the
            // first fallback call starts it here, and the check keeps later calls from starting it
            // again.
            if (!LocalHostCloudArchiveServer.Instance.IsRunning)
                LocalHostCloudArchiveServer.Instance.StartServer(ArchiveSyncSeconds);
            return LocalHostCloudArchiveServer.Instance;
        }
    }

    public bool UseLocalHostCloudArchiveServer() => Ask<ICloudArchive>() == null;

    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Archive.GetArchiveKeys(success, fail);

    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        Archive.GetArchiveData(key, success, fail);

    public void CloudArchive_SetData(string key, long version, string content)
    {
        // Bad arguments throw straight to the caller, as there is no fail callback here.
        if (version < 1)
            throw new ArgumentException($"version 需要大于0，当前为：{version}");
        // Length counts UTF-16 units: 32,256 of them give 64,512 and pass, 32,257 give 64,514 and
        // throw.
        int size = content.Length * sizeof(char);
        if (size > ArchiveContentLimit)
        {
            throw new ArgumentException(
                $"超出存储大小64k（size:{size}>{ArchiveContentLimit}），请拆分成多个key，key:{key} version:{version}   content:{content}");
        }
        Archive.SetArchiveData(key, version, content);
    }

    public void CloudArchive_UploadSync() => Archive.UploadSyncArchive();

    public void InvokeOnCloudArchiveSyncBegin() => OnCloudArchiveSyncBeginEvent?.Invoke();

    public void InvokeOnCloudArchiveSyncEnd() => OnCloudArchiveSyncEndEvent?.Invoke();
}
