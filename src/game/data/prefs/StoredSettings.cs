using Tonewheel.Framework;
using Tonewheel.Platform;

namespace Tonewheel.Data;

/// <summary>
/// Every key that the game keeps in the preferences: its kind, its range, its default and what the player calls it. The
/// rules are given to the store before its first read, which checks each stored value by them; a notice names a key as
/// the player reads it.
/// </summary>
public static class StoredSettings
{
    /// <param name="Name">The text that names the setting to the player.</param>
    public sealed record Setting(string Key, PrefKind Kind, double Min, double Max, double Default, int Name)
    {
        public PrefRule Rule => new(Key, Kind, Min, Max);
    }

    const double Any = double.MaxValue;

    public static readonly Setting MusicVolume = Real(PlayerPrefData.PLAYER_PREF_MUSIC_VOLUME, 0, 1, 1, 1250101);
    public static readonly Setting SoundVolume = Real(PlayerPrefData.PLAYER_PREF_SOUND_VOLUME, 0, 1, 1, 1250102);
    public static readonly Setting Vibration = Whole(PlayerPrefData.PLAYER_PREF_VIBRATION, 0, 1, 1, 1250103);
    public static readonly Setting Sensitivity = Real(PlayerPrefData.PLAYER_PREF_SENSITIVE, 0, 1, 0.3, 1250104);
    public static readonly Setting Tutorial = Whole(PlayerPrefData.TUTORIAL_PROCESS_KEY, 0, 1, 0, 1250105);
    public static readonly Setting FreeCoin = Whole(PlayerPrefData.FREE_COIN_RECEIVED_KEY, 0, 1, 0, 1250106);

    /// <summary>A first start takes the system's language; this default is what a lost or unknown language becomes.</summary>
    public static readonly Setting Language = Whole(
        LanguageManager.PLAYER_PREFS_KEY, 0, Enum.GetValues<LanguageType>().Length - 1, (int)LanguageManager.FallbackLanguage, 1250129);

    public static readonly IReadOnlyList<Setting> All =
    [
        MusicVolume, SoundVolume, Vibration, Sensitivity, Tutorial, FreeCoin,
        Whole(IntPlayerPref.GetKeyName(IntPrefKey.PopUpReview), 0, Any, 0, 1250107),
        Whole(IntPlayerPref.GetKeyName(IntPrefKey.NewMotorDeliveryAskPopUpCount), 0, Any, 0, 1250108),
        Whole(IntPlayerPref.GetKeyName(IntPrefKey.max_level), 0, Any, 0, 1250109),
        Whole(IntPlayerPref.GetKeyName(IntPrefKey.user_lifenum), 0, Any, 0, 1250110),
        Whole(IntPlayerPref.GetKeyName(IntPrefKey.fire_base_version), -Any, Any, 0, 1250111),
        Whole(IntPlayerPref.GetKeyName(IntPrefKey.usercoin_num_level), -Any, Any, 0, 1250112),
        Whole(IntPlayerPref.GetKeyName(IntPrefKey.sum_coin_from_level), -Any, Any, 0, 1250113),
        Whole(IntPlayerPref.GetKeyName(IntPrefKey.sum_coin_from_ad), -Any, Any, 0, 1250114),
        Whole(IntPlayerPref.GetKeyName(IntPrefKey.inters_pop_up_times), 0, Any, 0, 1250115),
        Whole(BoolPlayerPref.GetKeyName(BoolPrefKey.DynamicObstacle), 0, 1, 0, 1250116),
        Whole(BoolPlayerPref.GetKeyName(BoolPrefKey.is_new_user), 0, 1, 0, 1250117),
        Whole(BoolPlayerPref.GetKeyName(BoolPrefKey.pop_up_rate_us), 0, 1, 0, 1250118),
        Real(FloatPlayerPref.GetKeyName(FloatPrefKey.DynamicObstacleCountWeight), 0, 1, 0, 1250119),
        Real(FloatPlayerPref.GetKeyName(FloatPrefKey.DynamicObstacleDoubleSideWeight), 0, 1, 0, 1250120),
        Text(StringPlayerPref.GetKeyName(StringPrefKey.lastMusicId), 1250121),
        Text(StringPlayerPref.GetKeyName(StringPrefKey.firebaseData), 1250122),
        Text(StringPlayerPref.GetKeyName(StringPrefKey.play_queue_with_sort), 1250123),
        Text(StringPlayerPref.GetKeyName(StringPrefKey.play_queue), 1250124),
        Text(StringPlayerPref.GetKeyName(StringPrefKey.select_queue), 1250125),
        Text(StringPlayerPref.GetKeyName(StringPrefKey.last_login_day), 1250126),
        Text(StringPlayerPref.GetKeyName(StringPrefKey.local_clip_load_queue), 1250127),
        Whole(StyleTypePlayerPref.GetKeyName(StyleTypeKey.Tone), 0, Enum.GetValues<StyleType>().Length - 1, 0, 1250128),
        Language,
        Whole(LanguageManager.PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM, 0, 1, 0, 1250130),
        Text(KeldaSdk.DeviceIdKey, 1250131),
        Text(LocalHostCloudArchiveServer.PrefsKey, 1250132),
        Text(LocalHostCloudArchiveServer.UnreadablePrefsKey, 1250133),
        Text(ProgressNotices.KeptKey, 1250134),
        Whole(TrackEventManager.SongEnterTimesKeyPrefix + "*", 0, Any, 0, 1250135),
    ];

    /// <summary>Gives the store every rule. Call before the preferences are first read.</summary>
    public static void Declare() => Prefs.Declare(All.Select(setting => setting.Rule));

    /// <summary>What the player calls the setting under a stored key; null for a key the game does not keep.</summary>
    public static int? NameOf(string key) => All.FirstOrDefault(setting =>
        setting.Key == key || (setting.Key.EndsWith('*') && key.StartsWith(setting.Key[..^1], StringComparison.Ordinal)))?.Name;

    static Setting Whole(string key, double min, double max, double fallback, int name) =>
        new(key, PrefKind.Int, Math.Max(min, int.MinValue), Math.Min(max, int.MaxValue), fallback, name);

    static Setting Real(string key, double min, double max, double fallback, int name) => new(key, PrefKind.Float, min, max, fallback, name);

    static Setting Text(string key, int name) => new(key, PrefKind.Text, 0, 0, 0, name);
}
