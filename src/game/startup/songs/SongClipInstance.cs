/*
 * Fetches one song's audio, from the catalogue or by HTTP with a file cache, and hands it to
 * whoever asked. Load queues the callbacks and starts at most one fetch at a time; both routes end
 * in Answer, which stores the clip and empties the queue. Release ends the loader's life, at once
 * when idle or through Answer when a load is still running.
 */
using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Startup;

/// <summary>Loads and holds the audio of one song. All requests made while it loads are answered by that one load.</summary>
public sealed class SongClipInstance : Component, IGetProcess
{
    readonly List<(ActionHandler<AudioClip>? Complete, ActionHandler? Failed)> _requests = [];
    LoadHandle<AudioClip>? _handle;
    HttpRequest? _download;
    bool _isReleased;

    public MusicClipInfo ClipInfo { get; private set; } = null!;
    public string MusicId => ClipInfo.MusicId;
    public AudioClip? Clip { get; private set; }
    public bool IsLoading { get; private set; }

    /// <summary>The clip comes from the catalogue.</summary>
    public bool IsAssetFile { get; private set; }

    /// <summary>
    /// Gives the loader a scene object of its own that survives scene changes. ClipInfo is set
    /// straight after, and everything else here relies on it.
    /// </summary>
    public static SongClipInstance CreateInstance(MusicClipInfo info)
    {
        var owner = SceneObject.Spawn("SongClip-" + info.MusicId);
        owner.KeepAcrossScenes();
        var loader = owner.Add<SongClipInstance>();
        loader.ClipInfo = info;
        return loader;
    }

    public void Load(ActionHandler<AudioClip>? complete, ActionHandler? failed)
    {
        if (_isReleased)
        {
            failed?.Invoke();
            return;
        }
        // Queued before the checks below, so that Answer serves this request too when the clip is
        // already there.
        _requests.Add((complete, failed));
        if (Clip != null)
            Answer(Clip);
        else if (!IsLoading)
            StartLoad();
    }

    /// <summary>A running load is left to finish, but answers nobody.</summary>
    public void Release()
    {
        _isReleased = true;
        if (!IsLoading)
            Dispose();
    }

    /// <summary>
    /// Released counts as 0 even while a load still runs. StartLoad clears _handle, so during a
    /// download the value comes from _download.
    /// </summary>
    public float GetProcess() => _isReleased ? 0f : Clip != null ? 1f : _handle?.Progress ?? _download?.Progress ?? 0f;

    void StartLoad()
    {
        IsLoading = true;
        // A load starts only without a clip, so a handle still held here belongs to an earlier
        // attempt that gave none.
        _handle?.Release();
        _handle = null;
        GameConfig.TryAddLocalClipLoadQueue(ClipInfo);
        // Decided anew at each load and kept, because Dispose needs it to know who owns the clip.
        IsAssetFile = ClipInfo.GetFinalAddressType() == AddressType.Local;
        if (!IsAssetFile)
        {
            Download();
            return;
        }
        _handle = Catalogue.Load<AudioClip>(ClipInfo.AddressablePath!);
        _handle.WhenDone(handle => Answer(handle.Succeeded ? handle.Result : null));
    }

    async void Download()
    {
        string cachePath = ClipInfo.CachePath;
        bool isCached = File.Exists(cachePath);
        // A cached song goes through the same request as a remote one, by a file address, which
        // has to be built from an absolute path.
        using var request = _download = Http.Get(isCached ? new Uri(Path.GetFullPath(cachePath)).AbsoluteUri : ClipInfo.HttpPath);
        await request;
        if (!request.Succeeded)
            Log.Warning($"The song \"{MusicId}\" could not be fetched: {request.Error}");
        var clip = request.Succeeded ? await Background.Run(() => Decode(request.Bytes, isCached)) : null;
        // Cleared before Answer so that GetProcess does not read a request that is disposed when
        // this method ends.
        _download = null;
        Answer(clip);
    }

    // Off the main thread. Only a file that decodes is kept, and only as a whole.
    AudioClip? Decode(byte[] bytes, bool isCached)
    {
        AudioClip? clip = null;
        try
        {
            clip = AudioClip.FromBytes(MusicId, bytes);
        }
        catch (InvalidDataException error)
        {
            // Data that is no valid audio leaves the clip null, which Answer reports as a failed
            // load.
            Log.Warning(error.Message);
        }
        try
        {
            if (clip != null && !isCached)
                Files.WriteAtomically(ClipInfo.CachePath, bytes);
            else if (clip is null && isCached)
                Files.Delete(ClipInfo.CachePath);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // A failed cache write or delete is only logged; a decoded clip is still returned and
            // can be played.
            Log.Warning($"The song cache could not be updated: {error.Message}");
        }
        return clip;
    }

    /// <param name="clip">Null when the load failed.</param>
    void Answer(AudioClip? clip)
    {
        IsLoading = false;
        Clip = clip;
        clip?.Name = MusicId;
        // Clip is already set at this point, so Dispose also frees a clip that arrived after the
        // release.
        if (_isReleased)
        {
            Dispose();
            return;
        }
        // Callbacks may call Load again, which changes _requests, so the loop runs over a copy.
        // After a failure such a call starts a new load, as IsLoading is already false.
        var requests = _requests.ToArray();
        _requests.Clear();
        foreach (var (complete, failed) in requests)
        {
            if (clip != null)
                complete?.Invoke(clip);
            else
                failed?.Invoke();
        }
    }

    void Dispose()
    {
        foreach (var (complete, failed) in _requests)
        {
            complete?.Clear();
            failed?.Clear();
        }
        _requests.Clear();
        _handle?.Release();   // the catalogue unloads its clip once nobody holds it
        // A downloaded clip belongs to this loader and is unloaded here; a catalogue clip is given
        // up through its handle above.
        if (!IsAssetFile)
            Clip?.Unload();
        Clip = null;
        SceneObject.Destroy();
    }
}
