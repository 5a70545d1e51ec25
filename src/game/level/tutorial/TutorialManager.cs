/*
 * Looks up a tutorial level's row, keeps its song id and note JSON, and starts loading its audio
 * clip. LoadLevelResource fills SongId and MusicJsonTxt before it returns, while Clip is set only
 * when the load ends, so read Clip from the callback onwards. ReleaseLevelCacheSource drops the
 * clip and its handle but leaves the two texts.
 */
using Excel2Json.Data;
using Tonewheel.Data;

namespace Tonewheel.Level;

/// <summary>Loads a tutorial level's chart and song, and holds one such song at a time.</summary>
public sealed class TutorialManager : MonoSingleton<TutorialManager>
{
    public string SongId = "";
    public AudioClip? Clip;
    public string MusicJsonTxt = "";

    LoadHandle<AudioClip>? clipLoader;

    protected override void Init() => SceneObject.KeepAcrossScenes();

    public bool HasTutorialLevel() => HasTutorialLevel(TutorialProcess.None);

    public bool HasTutorialLevel(TutorialProcess progress) => PlayerPrefData.GetCurTutorialProcess() == (int)progress;

    /// <summary>Completes even when the song fails to load; <see cref="Clip"/> is then empty.</summary>
    public void LoadLevelResource(int tutorialLevelId, Action? complete)
    {
        TableDataTutorialLevel row = TableTool.Reader.FindTutorialLevelById(tutorialLevelId);
        // Must come before the new load: the handle field is overwritten below, and the old clip
        // could then no longer be released from here.
        ReleaseLevelCacheSource();
        Log.Info("---" + row);
        Log.Info(row.musicJson);
        SongId = row.songId;
        MusicJsonTxt = NoteJsonLibrary.Instance.GetByName(Path.GetFileNameWithoutExtension(row.musicJson));

        clipLoader = Catalogue.Load<AudioClip>(row.clipLoadPath);
        clipLoader.WhenDone(handle =>
        {
            Clip = handle.Succeeded ? handle.Result : null;
            if (Clip is null)
                Log.Warning($"The tutorial's song failed to load: {row.clipLoadPath}");
            complete?.Invoke();
        });
    }

    public void ReleaseLevelCacheSource()
    {
        // With no handle, or one no longer valid, there is nothing to free, so a repeated call
        // does no more than clear the fields.
        if (clipLoader is { IsValid: true })
            clipLoader.Release();
        clipLoader = null;
        Clip = null;
    }
}
