using System.Globalization;

namespace Tonewheel.Data;

public enum TutorialProcess { None, CompleteTutorialLevel1 }

/// <summary>The player's settings and tutorial progress. A changed setting reaches the disk with the next flush.</summary>
public static class PlayerPrefData
{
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

    public static float MusicVolume
    {
        get => Volume(PLAYER_PREF_MUSIC_VOLUME, "music");
        set => Change(PLAYER_PREF_MUSIC_VOLUME, MusicVolume, value, OnMusicVolumeChangedEvent);
    }

    public static float SoundVolume
    {
        get => Volume(PLAYER_PREF_SOUND_VOLUME, "sound");
        set => Change(PLAYER_PREF_SOUND_VOLUME, SoundVolume, value, OnSoundVolumeChangedEvent);
    }

    public static float Sensitive
    {
        get => Prefs.GetFloat(PLAYER_PREF_SENSITIVE, 0.3f);
        set => Change(PLAYER_PREF_SENSITIVE, Sensitive, value, OnSensitiveChangedEvent);
    }

    public static bool VibrationIsOn
    {
        get => PlayerPrefTools.GetBool(PLAYER_PREF_VIBRATION, true);
        set
        {
            if (value == VibrationIsOn)
                return;
            PlayerPrefTools.SetBool(PLAYER_PREF_VIBRATION, value);
            OnVibrationChangedEvent?.Invoke(value);
        }
    }

    public static bool HasReceiveFreeCoin => PlayerPrefTools.GetBool(FREE_COIN_RECEIVED_KEY, false);

    /// <summary>Makes the static constructor run.</summary>
    public static void Build() { }

    public static void SaveSetting() => Prefs.Save();

    public static int GetCurTutorialProcess() => Prefs.GetInt(TUTORIAL_PROCESS_KEY, 0);

    public static void SetTutorialProcess(TutorialProcess process, bool save)
    {
        Prefs.SetInt(TUTORIAL_PROCESS_KEY, (int)process);
        if (save)
            Prefs.Save();
    }

    public static bool IsCompleteTutLevel() => GetCurTutorialProcess() == (int)TutorialProcess.CompleteTutorialLevel1;

    public static void ReceiveFreeCoinDone() => StoreFreeCoin(received: true);

    public static void ResetParamWhenNewDay()
    {
        ResetFreeCoin();
        ResetOpenReviewParam();
    }

    public static void ResetFreeCoin() => StoreFreeCoin(received: false);

    public static void ResetOpenReviewParam() => Set(IntPrefKey.PopUpReview, 0, true);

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

    static void Change(string key, float current, float value, Action<float>? changed)
    {
        if (value == current)
            return;
        Prefs.SetFloat(key, value);
        changed?.Invoke(value);
    }

    /// <summary>A stored volume outside 0..1, NaN among them, would silence the game: it gives way to the default.</summary>
    static float Volume(string key, string name)
    {
        const float fallback = 1f;
        float volume = Prefs.GetFloat(key, fallback);
        if (volume is >= 0f and <= 1f)
            return volume;
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"The stored {name} volume, {volume}, is not between 0 and 1, so it is {fallback}."));
        Prefs.Reject(key);
        return fallback;
    }

    static void StoreFreeCoin(bool received)
    {
        PlayerPrefTools.SetBool(FREE_COIN_RECEIVED_KEY, received);
        Prefs.Save();
    }
}
