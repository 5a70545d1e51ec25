/*
 * Runs the application's load as a chain. OnExecute fetches AppCoreSources, OnLoaded builds
 * tables, sounds and panels from it, and OnSongsReady, the callback given to MusicCenter, reads
 * the profile and updates it from the song list. The chain ends in NoticeComplete, except when the
 * profile is too new or cannot be read: then LoadWatch.Stop is given the reason and the command
 * does not complete. If the sources are already loaded, it completes at once and repeats none of
 * this.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.Startup;

/// <summary>Loads what the whole application needs, once: tables, charts, sounds, panels, songs and the profile.</summary>
public sealed class LoadAppCoreCommand(Splash? splash = null) : SplashLoadCommand(splash)
{
    const int LoadingCoreText = 1001013;

    protected override void OnExecute()
    {
        SetTipsByID(LoadingCoreText);
        if (AppCoreSources.IsLoaded)
        {
            NoticeComplete();
            return;
        }
        Log.Info("加载---AppCoreSources");
        Catalogue.Load<AppCoreSources>(AppCoreSources.Key).Then(OnLoaded);
    }

    void OnLoaded(AppCoreSources sources)
    {
        Log.Info($"加载---AppCoreSources 成功：{sources.Name}");
        // Comes first, so that AppCoreSources.Instance answers for whatever runs from here on.
        sources.Initialize();
        TableTool.Build(sources.TableAsset);
        NoteJsonLibrary.Instance.Initialize(sources.MusicJsonDatabase);
        Sounds.Instance.Initialize(sources.SoundDatabase);
        EventBinder.BindGlobalCommand();
        UIBinder.Bind();
        UIManager.Instance.Initialize(sources.UiDatabase);
        sources.LoadingView.Instantiate().Get<LoadingView>()!.Initialize();
        // The profile waits for this callback, because UpdateData and TryFreeUnlocked both read
        // ValidMusic.
        MusicCenter.Instance.Initialize(sources.GetSongJson(), OnSongsReady);
    }

    void OnSongsReady()
    {
        PlayerPrefData.Build();
        try
        {
            SaveDataTool.Build();
        }
        catch (NotSupportedException error)
        {
            // Nothing was written, and nothing will be: the load goes no further.
            Log.Warning(error.Message);
            LoadWatch.Stop(Texts.Get(ProgressNotices.TooNewTitle), Texts.Format(ProgressNotices.TooNewText, Device.DataFolder));
            return;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"The profile could not be read: {error.Message}");
            LoadWatch.Stop(Texts.Get(ProgressNotices.UnreadableTitle),
                Texts.Format(ProgressNotices.UnreadableText, Device.DataFolder, ProgressNotices.ReadReason(error)));
            return;
        }
        SaveData.MatchTutorialToItsResult();
        SaveData.UpdateData([.. MusicCenter.Instance.ValidMusic]);
        TryFreeUnlocked();
        UnlockAllRole();
        NoticeComplete();
    }

    /// <summary>Unlocks the share of the song list that the remote configuration gives away.</summary>
    public static void TryFreeUnlocked()
    {
        // Only a share above 0 gets past this test, which also names it; 0 or less gives nothing
        // away.
        if (!ABTest.HasInstance || ABTest.Instance.rc_free_unlock_music_percent is not (> 0 and var share))
            return;
        Log.Info(FormattableString.Invariant($"免费解锁歌曲：前{share * 100}%"));
        var songs = MusicCenter.Instance.ValidMusic;
        // The cast drops the fraction: a share of 0.25 of 10 songs gives 2. These are the first
        // songs of the list, including those already unlocked, so fewer than count may be left to
        // unlock.
        int count = (int)(share * songs.Count);
        var locked = songs.Take(count)
            .Where(song => SaveData.HasMusicData(song.musicId) && !SaveData.FindMusicData(song.musicId).IsUnlock)
            .ToList();
        if (locked.Count == 0)
            return;
        foreach (var song in locked)
            SaveData.UnlockSong(song.musicId, false);
        Log.Info(FormattableString.Invariant($"尝试解锁免费歌曲,前{share * 100}%,共：{count}首"));
        SaveDataTool.Save();
    }

    public static void UnlockAllRole()
    {
        Log.Info("尝试解锁所有角色...");
        // ToList fixes the set before anything is unlocked, so the count tested below is still
        // that of the roles found locked, and nothing is saved when there were none.
        var locked = SaveData.GetRoles().Where(role => !role.Unlocked).ToList();
        foreach (var role in locked)
            SaveData.UnlockRole(role.RoleId, false);
        if (locked.Count > 0)
            SaveDataTool.Save();
    }
}
