/*
 * Keeps loaders in ClipInstances by music id and records in UseStatus how recently each was
 * wanted. LoadClipAsync creates or reuses a loader and marks its song as used. ReleaseUnused drops
 * what has fallen out of the recent ids, at intervals after MainSceneMode and once on
 * GameSceneMode.
 */
using Tonewheel.Framework;
using Tonewheel.Ride;

namespace Tonewheel.Startup;

/// <summary>The cache of song audio: one loader for each song, released when the song has not been used lately.</summary>
public sealed class SongClips : MonoSingleton<SongClips>
{
    /// <summary>
    /// Applied only when ReleaseUnused runs, so more songs can be held between checks.
    /// </summary>
    public const int MAX_CLIP_COUNT = 6;
    public const float RELEASE_TIME_DELAY = 10f;

    public Dictionary<string, SongClipInstance> ClipInstances { get; } = [];

    /// <summary>Music ids, the one used most recently last.</summary>
    public List<string> UseStatus { get; } = [];
    /// <summary>
    /// Seconds counted since the last check, not the time of the next. It stands still while the
    /// automatic check is off.
    /// </summary>
    public float NextCheckTime { get; private set; }
    public bool AutoReleaseCheckIsOn { get; private set; }

    /// <summary>A song that is loaded already is answered inside the call.</summary>
    public void LoadClipAsync(string musicId, ActionHandler<AudioClip>? complete, ActionHandler? failed, out IGetProcess getProcess)
    {
        if (!ClipInstances.TryGetValue(musicId, out var loader))
            ClipInstances[musicId] = loader = SongClipInstance.CreateInstance(MusicCenter.Instance.GetMusicClipInfo(musicId));
        MarkUsed(musicId);
        getProcess = loader;
        // Comes last because complete or failed may run inside this call, when the loader should
        // already be marked and handed out.
        loader.Load(complete, failed);
    }

    public bool IsLoading(string musicId) => ClipInstances.GetValueOrDefault(musicId) is { IsLoading: true };

    public void Release(string musicId)
    {
        // Removed from the dictionary first, so a new request gets a fresh loader even while the
        // old one finishes its load.
        if (ClipInstances.Remove(musicId, out var loader))
            loader.Release();
    }

    public void MainSceneMode() => AutoReleaseCheckIsOn = true;

    /// <summary>Keeps only the preview's song and the level's.</summary>
    public void GameSceneMode()
    {
        AutoReleaseCheckIsOn = false;
        UseStatus.Clear();
        ReleaseUnused();
    }

    protected override void Init()
    {
        base.Init();
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!AutoReleaseCheckIsOn || (NextCheckTime += Time.Delta) <= RELEASE_TIME_DELAY)
            return;
        NextCheckTime = 0f;
        ReleaseUnused();
    }

    void ReleaseUnused()
    {
        // Marked just before trimming, so the preview's and the level's songs are the newest and
        // survive. With 8 ids the 2 oldest go; with 6 or fewer none do.
        MarkUsed(MusicCenter.Instance.MusicPlayer.CurrentPreviewMusicId);
        MarkUsed(GameManager.Instance.LevelMusicId);
        UseStatus.RemoveRange(0, Math.Max(0, UseStatus.Count - MAX_CLIP_COUNT));
        // Copied to a list because Release removes entries from the dictionary being read.
        foreach (string musicId in ClipInstances.Keys.Except(UseStatus).ToList())
            Release(musicId);
    }

    void MarkUsed(string? musicId)
    {
        if (string.IsNullOrEmpty(musicId))
            return;
        // Removing first keeps each id in the list once and moves it to the newest end.
        UseStatus.Remove(musicId);
        UseStatus.Add(musicId);
    }
}
