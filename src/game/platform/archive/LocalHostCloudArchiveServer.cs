/*
 * Acts as a cloud archive whose items live in the local preferences. StartServer reads the stored
 * items into Cloud and copies them to Cache. With staging off, SetData writes to Cloud and stores
 * it at once; with staging on, it writes to Cache, and the items wait for UploadSync, called
 * directly or by OnFrame's timer, to reach Cloud. Reads answer from Cloud, so a staged write is
 * visible only after an upload.
 */
using System.Text.Json;

namespace Tonewheel.Platform;

/// <summary>Keeps the cloud archive in the preferences and answers like a server.</summary>
public sealed class LocalHostCloudArchiveServer : MonoSingleton<LocalHostCloudArchiveServer>, ICloudArchive
{
    public const string PrefsKey = "KELDA_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";
    public const string UnreadablePrefsKey = PrefsKey + "_UNREADABLE";

    const float FallbackSyncTime = 5f;

    public LocalHostCloudArchive Cloud = new();
    public LocalHostCloudArchive Cache = new();
    public float AutoSyncTime = 30f;
    public float CurrentTime;
    public new bool IsRunning;
    public bool Modify;

    /// <summary>Holds writes back in <see cref="Cache"/> until an upload, as a real server's client would.</summary>
    public bool IsStaging;

    /// <summary>
    /// Without staging the server counts as reachable whatever IsRunning says.
    /// </summary>
    bool IsUnreachable => IsStaging && !IsRunning;

    /// <summary>
    /// Copies the dictionary but shares the items. Later writes to one archive do not show in the
    /// other, because SetData replaces an item and never changes one.
    /// </summary>
    public static void CopyData(LocalHostCloudArchive from, LocalHostCloudArchive to) => to.Data = new(from.Data);

    public void StartServer(float autoSyncTime)
    {
        Cloud = ReadStored();
        CopyData(Cloud, Cache);
        // An interval under one second becomes 5: 0.5 gives 5, while 1 stays 1.
        AutoSyncTime = autoSyncTime < 1f ? FallbackSyncTime : autoSyncTime;
        (CurrentTime, IsRunning, Modify, IsStaging) = (0f, true, false, false);
    }

    public void SetData(string key, long version, string content)
    {
        (IsStaging ? Cache : Cloud).Data[key] = new(key, version, content);
        // Only a staged write leaves something to upload; a direct one is stored just below.
        Modify = IsStaging;
        if (!IsStaging)
            Store();
    }

    /// <summary>A key that was never written has version 0 and no content.</summary>
    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        if (IsUnreachable)
            fail?.Invoke("连接服务器失败！");
        else
            success?.Invoke(Cloud.Data.TryGetValue(key, out var item) ? new(item.Key, item.Version, item.Content) : new(key, 0, ""));
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        if (IsUnreachable)
            fail?.Invoke("访问服务器失败！");
        else
            success?.Invoke(new([.. Cloud.Data.Values.Select(item => new ArchiveKeyInfo(item.Key, item.Version))]));
    }

    public void UploadSync()
    {
        // Returns with Modify unchanged, so pending writes are still there for a later upload.
        if (IsUnreachable)
            return;
        if (IsStaging)
        {
            // The two events bracket the copy: at the first, Cloud still has the old items, and at
            // the second, the new ones.
            KeldaSdk.Instance.InvokeOnCloudArchiveSyncBegin();
            CopyData(Cache, Cloud);
            KeldaSdk.Instance.InvokeOnCloudArchiveSyncEnd();
        }
        else
        {
            Store();
        }
        Modify = false;
    }

    public void TryAutoUploadSync()
    {
        if (Modify)
            UploadSync();
    }

    void ICloudArchive.GetArchiveKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) => GetKeys(success, fail);

    void ICloudArchive.GetArchiveData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        GetData(key, success, fail);

    void ICloudArchive.SetArchiveData(string key, long version, string content) => SetData(key, version, content);

    void ICloudArchive.UploadSyncArchive() => UploadSync();

    protected override void Init()
    {
        SceneObject.Name = "本地云存档模拟";
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        // The clock advances inside this test, and only while running and staging, since || stops
        // at the first true part. With an interval of 30, the upload is tried on the first frame
        // that takes the clock past 30 seconds.
        if (!IsRunning || !IsStaging || (CurrentTime += Time.Delta) <= AutoSyncTime)
            return;
        TryAutoUploadSync();
        // Restarts the wait even when there was nothing to upload.
        CurrentTime = 0f;
    }

    static LocalHostCloudArchive ReadStored()
    {
        var archive = new LocalHostCloudArchive();
        string stored = Prefs.GetString(PrefsKey);
        try
        {
            archive.FromJson(stored);
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored archive cannot be read and was set aside: {error.Message}");
            // Saved under the second key before the main one is deleted, so the text is kept and
            // the next start does not fail on it again. The archive returned is empty, because
            // FromJson had not yet assigned anything.
            Prefs.SetString(UnreadablePrefsKey, stored);
            Prefs.Delete(PrefsKey);
            Prefs.Save();
        }
        return archive;
    }

    void Store()
    {
        Prefs.SetString(PrefsKey, Cloud.ToJson());
        Prefs.Save();
    }
}
