/*
 * Decides where start-up leads once loading is done. EnterGame checks for a pending tutorial,
 * records whether the player is new and sends an event that asks for the level.
 * ChooseTutorialLevel picks the tutorial from remote values, the country's binding or the default,
 * in that order.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Platform;

namespace Tonewheel.Startup;

// Start-up leads into a level, not the menu: the tutorial while it is pending, otherwise a recommended song.
public sealed partial class Splash
{
    const int EnteringLevelText = 1001004;
    const int EnteringTutorialText = 1001005;
    /// <summary>
    /// Marks that a source names no level; a remote value of -1 therefore falls through to the
    /// country's binding.
    /// </summary>
    const int NoLevel = -1;

    void EnterGame()
    {
        SendUserProperty(ShuShuUserName.device_memory, Device.MemoryMB);
        if (TutorialManager.Instance.HasTutorialLevel())
        {
            SetTips(Texts.Get(EnteringTutorialText));
            int levelId = ChooseTutorialLevel(MusicCenter.Instance.CountryCode);
            NoteNewUser(true);
            EventCenter.Instance.Notice(EventID.EntryTutorialLevel, levelId);
        }
        else
        {
            NoteNewUser(false);
            SetTips(Texts.Get(EnteringLevelText));
            // The callback travels with the event, so that a cancelled recommendation can still
            // lead to the main scene.
            EventCenter.Instance.Notice(EventID.EntryTSplashRecommendLevel, (Action)OnRecommendCancelled);
        }
    }

    static int ChooseTutorialLevel(string country)
    {
        int id = NoLevel;
        // The remote level counts only if the remote country matches that of the installed song
        // pack.
        if (MusicCenter.MatchCountryCode(ABTest.Instance.rc_country, country))
        {
            id = ABTest.Instance.rc_new_play_song;
            Log.Info($"###覆写引导关卡：{id}");
        }
        if (id == NoLevel)
        {
            Log.Info("使用本地默认引导关");
            id = GameConfig.TryGetCountryBinding(country, out var binding) ? binding.TutLevelId : NoLevel;
            SendUserProperty(ShuShuUserName.rc_country, "googlelocal_" + country);
        }
        // Whichever source gave the id, it must exist in the tutorial table. If the remote value
        // is 7 and the table lacks 7, the default is used and the country's binding is not tried.
        if (id != NoLevel && TableTool.Tables.TutorialLevel.Has("id", id))
            return id;
        Log.Info($"找不到匹配引导关：{id} 改用默认引导关：{GameConfig.TutDefaultLevelId}");
        return GameConfig.TutDefaultLevelId;
    }

    static void NoteNewUser(bool isNew)
    {
        SendUserProperty(ShuShuUserName.is_new_user, isNew ? 1 : 0);
        PlayerPrefData.Set(BoolPrefKey.is_new_user, isNew, true);
    }

    static void OnRecommendCancelled()
    {
        TrackEventManager.Track(ShuShuEventName.entry_recommend_fail, ShuShuFieldName.frame);
        SceneLoader.Instance.LoadScene(SceneNames.AddressableMainScene, out _, null);
    }

    static void SendUserProperty(ShuShuUserName name, object value) => KeldaSdk.Instance.SetUserProperty(new KVItems { { name, value } });
}
