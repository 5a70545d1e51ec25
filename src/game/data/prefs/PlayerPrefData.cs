/*
 * Gives the game typed access to the player's settings, tutorial progress and daily flags, all
 * kept in Prefs. The volume and sensitivity setters go through Change, which stores a new value
 * and then tells the listeners; defaults come from StoredSettings. The static constructor ties the
 * daily reset to SaveData.OnLoginDayChanged, so the class must be initialised before that event is
 * raised. The Get and Set overloads pass enum keys on to the typed bindings.
 */
namespace Tonewheel.Data;

/// <summary>
/// Stored as a number, so existing members must keep their values. StoredSettings.Tutorial allows 0
/// to 1; a further step needs a wider range there.
/// </summary>
public enum TutorialProcess { None, CompleteTutorialLevel1 }

/// <summary>The player's settings and tutorial progress. A changed setting reaches the disk with the next flush.</summary>
public static class PlayerPrefData
{
    /// <summary>
    /// These texts are the stored keys, and StoredSettings builds its rules from them; changing one
    /// leaves the saved value behind under the old text. Being constants, they are compiled into
    /// their users, so reading them does not run the static constructor.
    /// </summary>
    public const string PLAYER_PREF_MUSIC_VOLUME = "PLAYER_PREF_MUSIC_VOLUME";
    public const string PLAYER_PREF_SOUND_VOLUME = "PLAYER_PREF_SOUND_VOLUME";
    public const string PLAYER_PREF_VIBRATION = "PLAYER_PREF_VIBRATION";
    public const string PLAYER_PREF_SENSITIVE = "PLAYER_PREF_SENSITIVE";
    public const string TUTORIAL_PROCESS_KEY = "TUTORIAL_PROCESS_KEY";
    public const string FREE_COIN_RECEIVED_KEY = "FREE_COIN_RECEIVED_KEY";

    static PlayerPrefData() => SaveData.OnLoginDayChanged += ResetParamWhenNewDay;

    public static event Action<float>? OnMusicVolumeChangedEvent;
    public static event Action<float>? OnSoundVolumeChangedEvent;
    public static event Action<float>? OnSensitiveChangedEvent;
    public static event Action<bool>? OnVibrationChangedEvent;

    /// <summary>
    /// Keep the value within 0 to 1, the range StoredSettings declares for this key. An absent key
    /// reads as its default, 1.
    /// </summary>
    public static float MusicVolume
    {
        get => Prefs.GetFloat(PLAYER_PREF_MUSIC_VOLUME, (float)StoredSettings.MusicVolume.Default);
        set => Change(PLAYER_PREF_MUSIC_VOLUME, MusicVolume, value, OnMusicVolumeChangedEvent);
    }

    public static float SoundVolume
    {
        get => Prefs.GetFloat(PLAYER_PREF_SOUND_VOLUME, (float)StoredSettings.SoundVolume.Default);
        set => Change(PLAYER_PREF_SOUND_VOLUME, SoundVolume, value, OnSoundVolumeChangedEvent);
    }

    /// <summary>
    /// Shares the 0 to 1 range of the volumes, but an absent key reads as 0.3.
    /// </summary>
    public static float Sensitive
    {
        get => Prefs.GetFloat(PLAYER_PREF_SENSITIVE, (float)StoredSettings.Sensitivity.Default);
        set => Change(PLAYER_PREF_SENSITIVE, Sensitive, value, OnSensitiveChangedEvent);
    }

    public static bool VibrationIsOn
    {
        // The default is a number in StoredSettings, where 1 stands for on. Unlike the float
        // settings, the first read of an absent key also writes that default.
        get => PlayerPrefTools.GetBool(PLAYER_PREF_VIBRATION, StoredSettings.Vibration.Default == 1);
        set
        {
            if (value == VibrationIsOn)
                return;
            PlayerPrefTools.SetBool(PLAYER_PREF_VIBRATION, value);
            OnVibrationChangedEvent?.Invoke(value);
        }
    }

    public static bool HasReceiveFreeCoin => PlayerPrefTools.GetBool(FREE_COIN_RECEIVED_KEY, StoredSettings.FreeCoin.Default == 1);

    /// <summary>Makes the static constructor run.</summary>
    public static void Build() { }

    public static void SaveSetting() => Prefs.Save();

    public static int GetCurTutorialProcess() => Prefs.GetInt(TUTORIAL_PROCESS_KEY, (int)StoredSettings.Tutorial.Default);

    /// <summary>
    /// Without save, the step waits in the store for the next flush, which lets a caller group
    /// several writes.
    /// </summary>
    public static void SetTutorialProcess(TutorialProcess process, bool save)
    {
        Prefs.SetInt(TUTORIAL_PROCESS_KEY, (int)process);
        if (save)
            Prefs.Save();
    }

    public static bool IsCompleteTutLevel() => GetCurTutorialProcess() == (int)TutorialProcess.CompleteTutorialLevel1;

    public static void ReceiveFreeCoinDone() => StoreFreeCoin(received: true);

    /// <summary>
    /// Runs when the login day changes: the free coin can be received again and the review pop-up
    /// count returns to 0. Each of the two resets flushes by itself.
    /// </summary>
    public static void ResetParamWhenNewDay()
    {
        ResetFreeCoin();
        ResetOpenReviewParam();
    }

    public static void ResetFreeCoin() => StoreFreeCoin(received: false);

    public static void ResetOpenReviewParam() => Set(IntPrefKey.PopUpReview, 0, true);

    /// <summary>
    /// The enum type of the key picks the overload, and with it the binding and the value type.
    /// </summary>
    public static int Get(IntPrefKey key) => IntPlayerPref.Get(key);
    public static bool Get(BoolPrefKey key) => BoolPlayerPref.Get(key);
    public static float Get(FloatPrefKey key) => FloatPlayerPref.Get(key);
    public static string Get(StringPrefKey key) => StringPlayerPref.Get(key);
    public static StyleType Get(StyleTypeKey key) => StyleTypePlayerPref.Get(key);

    public static void Set(IntPrefKey key, int value, bool save) => IntPlayerPref.Set(key, value, save);
    public static void Set(BoolPrefKey key, bool value, bool save) => BoolPlayerPref.Set(key, value, save);
    public static void Set(FloatPrefKey key, float value, bool save) => FloatPlayerPref.Set(key, value, save);
    public static void Set(StringPrefKey key, string value, bool save) => StringPlayerPref.Set(key, value, save);
    public static void Set(StyleTypeKey key, StyleType value, bool save) => StyleTypePlayerPref.Set(key, value, save);

    /// <summary>
    /// An equal value returns early, so setting the same volume twice writes and notifies once. The
    /// value is stored before the event is raised, so a listener that reads the property already
    /// gets the new one. With no listeners, changed is null and only the write happens.
    /// </summary>
    static void Change(string key, float current, float value, Action<float>? changed)
    {
        if (value == current)
            return;
        Prefs.SetFloat(key, value);
        changed?.Invoke(value);
    }

    static void StoreFreeCoin(bool received)
    {
        PlayerPrefTools.SetBool(FREE_COIN_RECEIVED_KEY, received);
        // Flushed at once, unlike the settings above, so the flag does not depend on a later
        // SaveSetting.
        Prefs.Save();
    }
}
