/*
 * Gets the remote tuning at start-up and copies it into the game's configuration. OnExecute ends
 * the step at once when the channel is not Google or UseStored finds a usable stored text.
 * Otherwise it sends a request and starts a timer, and whichever comes first completes the step.
 * RequestRemoteComplete stores the answer, hands it to ABTest and then lets OverrideTuning copy
 * the accepted values. A stored text goes to ABTest alone and leaves GameConfig as it is.
 */
using Excel2Json.Data;
using Kelda;
using Tonewheel.Data;
using Tonewheel.Startup;
using static System.FormattableString;

namespace Tonewheel.Platform;

/// <summary>
/// The first start-up step. It asks until an answer has been stored; only a fresh answer changes <see cref="GameConfig"/>.
/// </summary>
public sealed class LoadCloudConfigCommand(Splash? splash) : SplashLoadCommand(splash)
{
    const int StatusText = 1001012;
    const float RequestTimeOut = 8f;
    const float Patience = 3f; // seconds that start-up waits; a later answer is still taken

    /// <summary>
    /// Runs for a failed request too: an unreadable or empty answer is tracked as 0, is not stored
    /// and skips the parser, but the steps after it still run.
    /// </summary>
    public static void RequestRemoteComplete(string text)
    {
        ABTest.Instance.FirebaseData = text;
        KelJsonObject? answer = Read(text);
        if (answer != null)
            StringPlayerPref.Set(StringPrefKey.firebaseData, text, false);
        // Written even when there was no usable answer. That does not stop the next start from
        // asking, because UseStored also needs a text that Read accepts.
        IntPlayerPref.Set(IntPrefKey.fire_base_version, GameConfig.FireBaseVersion, true);

        TrackEventManager.Track(ShuShuEventName.firebase_suc, new KVItems { [ShuShuFieldName.suc] = answer != null ? 1 : 0 });
        Log.Info(answer != null ? "加载到FireBase配置!" : "未加载到FireBase配置!");
        // The parser has to come before OverrideTuning, which reads the rc_ fields of the same
        // ABTest instance.
        if (answer != null)
            ABTest.Instance.Parser(answer);
        ABTest.Instance.SetUserProperty();
        OverrideTuning(ABTest.Instance);
    }

    protected override void OnExecute()
    {
        SetTipsByID(StatusText);
        if (AppConfig.CHANNEL != AppChannel.Google || UseStored())
        {
            NoticeComplete();
            return;
        }

        Log.Info("FireBase本地未保存");
        // Shared by the answer and the timer, so that NoticeComplete runs once. With an answer
        // after 5 seconds, the timer completes the step at 3; the answer is still stored and
        // applied, and its own Invoke then finds nothing left to run.
        var once = new Kelda.ActionHandler(NoticeComplete);
        KeldaSdk.Instance.RequestRemoteConfig(text =>
        {
            RequestRemoteComplete(text);
            once.Invoke(clear: true);
        }, RequestTimeOut);
        TimerManager.Instance.WaitUpdateTimeToDo(Patience, () => once.Invoke(clear: true));
    }

    /// <summary>Null unless the text is a JSON object with something in it.</summary>
    static KelJsonObject? Read(string text) =>
        KelJson.TryFromJson(text, out KelJsonObject? answer) && answer.Count > 0 ? answer : null;

    /// <summary>
    /// True when the stored version is not below GameConfig.FireBaseVersion and the text is a
    /// non-empty JSON object. Otherwise the text is deleted and the caller must ask again: a stored
    /// version of 4 against a current 5 is dropped without being read.
    /// </summary>
    static bool UseStored()
    {
        string stored = StringPlayerPref.Get(StringPrefKey.firebaseData);
        if (IntPlayerPref.Get(IntPrefKey.fire_base_version) < GameConfig.FireBaseVersion || Read(stored) is not { } answer)
        {
            StringPlayerPref.Delete(StringPrefKey.firebaseData, true);
            return false;
        }
        Log.Info("使用本地FireBase配置!" + stored);
        ABTest.Instance.Parser(answer);
        return true;
    }

    static void OverrideTuning(ABTest rc)
    {
        // Zero and negative factors are ignored, so the current factor stays.
        if (rc.rc_light_tone_near_generate_ms_factor > 0)
        {
            GameConfig.OverrideNearLightToneMsFactor(rc.rc_light_tone_near_generate_ms_factor);
            Log.Info($"abTest rc_light_tone_near_generate_ms_factor：{rc.rc_light_tone_near_generate_ms_factor}");
        }
        Take(ref GameConfig.ContinuousLightToneMax, rc.rc_continue_light_tone_max_count, 1, "连续音符最大数量：");
        Take(ref GameConfig.SpeedRate, rc.rc_speed_rate, 1, "abTest rc_speed_rate：");
        Take(ref GameConfig.SettleCoinFactor, rc.rc_settle_coin_factor, 1, "abTest rc_settle_coin_factor：");
        Take(ref GameConfig.BossLevelFactor, rc.rc_boss_level_factor, 1, "abTest rc_boss_level_factor：");
        Take(ref GameConfig.BossAppearNormalized, rc.rc_boss_appear_normalized, 0, "abTest rc_boss_appear_normalized：");
        Take(ref GameConfig.BossAppearNormalizedFactor, rc.rc_boss_appear_normalized_factor, 0,
            "abTest rc_boss_appear_normalized_factor：");
        Take(ref GameConfig.BossAppearNormalizedLimit, rc.rc_boss_appear_normalized_limit, 0,
            "abTest rc_boss_appear_normalized_limit：");
        Take(ref GameConfig.BossDisappearNormalized, rc.rc_boss_disappear_normalized, 0, "abTest rc_boss_disappear_normalized：");
        Take(ref GameConfig.BossDisappearNormalizedFactor, rc.rc_boss_disappear_normalized_factor, 0,
            "abTest rc_boss_disappear_normalized_factor：");
        Take(ref GameConfig.BossDisappearNormalizedLimit, rc.rc_boss_disappear_normalized_limit, 0,
            "abTest rc_boss_disappear_normalized_limit：");
        Take(ref GameConfig.BossHp, rc.rc_boss_hp, 0, "abTest rc_boss_hp：");
        Take(ref GameConfig.BossHpUpFactor, rc.rc_boss_hp_factor, 0, "abTest rc_boss_hp_factor：");
        Take(ref GameConfig.BossMaxHp, rc.rc_boss_max_hp, 0, "abTest rc_boss_max_hp：");

        if (rc.rc_close_scene_r5 == 1)
        {
            GameConfig.RemoveSceneStyle(EnumSceneStyle.R5);
            Log.Info("abTest 移除R5");
        }
        // Every value but -1 is logged, though only 1 removes the style.
        if (rc.rc_close_scene_r5 != -1)
            Log.Info($"abTest rc_close_scene_r5：{rc.rc_close_scene_r5}");
        if (rc.rc_google_open_rate_us == 1)
        {
            GameConfig.GooglePopUpRateUsFlag = true;
            Log.Info("abTest open google rate us");
        }
        Take(ref GameConfig.POP_RATE_UP_LEVEL_FACTOR, rc.rc_rate_us_popup_level, 1, "ab test pop up rate us level:");
    }

    /// <summary>
    /// Replaces the tuning value unless the remote one is below the minimum, which is itself
    /// accepted. With a minimum of 1, a remote 0 changes nothing; with a minimum of 0, a remote 0
    /// is taken and -1 is not.
    /// </summary>
    static void Take<T>(ref T tuning, T remote, T atLeast, string label) where T : INumber<T>
    {
        if (remote < atLeast)
            return;
        tuning = remote;
        Log.Info(Invariant($"{label}{remote}"));
    }
}
