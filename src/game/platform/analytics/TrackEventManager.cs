/*
 * Turns player actions into reports. Screen reports go through Ue, which adds the scene and the
 * action, and unlock reports go through Unlock; both end in Track, which hands the event to the
 * SDK. Some values are cached in static fields by one call and read by a later one, so UeShow_Game
 * has to come before UeAction_Game, and UeShow_GetMotor before GetMotorOnClick. Bare names such as
 * open and level_id are ShuShuFieldName members, brought in by the static import.
 */
using Tonewheel.Data;
using Tonewheel.Startup;
using static Tonewheel.Platform.ShuShuFieldName;

namespace Tonewheel.Platform;

/// <summary>Reports what the player does.</summary>
public static partial class TrackEventManager
{
    static string _cache_get_motor_show_reason = "";
    /// <summary>
    /// Taken when the game screen opens, so later actions on that screen report the same level even
    /// if the finish count has risen since.
    /// </summary>
    static int _cache_game_level_id;
    static string _cache_game_song_id = "", _cache_game_song_name = "";

    // Taken at the level's start, because a win changes it before its report is sent.
    static int _cache_level_id;

    // Left here by the boss's schedule as the level loads.
    public static float _cache_boss_attack_time, _boss_appear_time, _boss_disappear_time;

    public static void Track(ShuShuEventName eventName, KVItems items) => KeldaSdk.Instance.DoEventMultiple(eventName, items);

    public static void Track(ShuShuEventName eventName, ShuShuFieldName fieldName) =>
        Track(eventName, new KVItems { [fieldName] = 1 });

    /// <summary>
    /// A null or empty origin leaves open_from out of the report instead of sending it blank.
    /// </summary>
    public static void UeShow(ShuShuUeScene ueScene, string? from = null) => Ue(ueScene, open, Optional(open_from, from));

    public static void UeClose(ShuShuUeScene ueScene) => UeAction(ueScene, close);

    public static void UeAction(ShuShuUeScene ueScene, string action) => Ue(ueScene, action, []);

    public static void UeAction(ShuShuUeScene ueScene, ShuShuFieldName action) => Ue(ueScene, action, []);

    public static void UeShow_GetMotor(int motor, MotorUnlockReason why, int levelRewardId)
    {
        // A level reward carries its id in the reason, so id 7 gives level_reward_7; other reasons
        // are sent by name alone.
        _cache_get_motor_show_reason = why == MotorUnlockReason.level_reward ? $"{why}_{Extension.TextOf(levelRewardId)}" : why.ToString();
        UeShow(ShuShuUeScene.get_motor, _cache_get_motor_show_reason);
    }

    public static void GetMotorOnClick() => UeAction(ShuShuUeScene.get_motor, "click_reason_from_" + _cache_get_motor_show_reason);

    public static void UeShow_Win(bool hasPopUp) => UeShowResults(ShuShuUeScene.win, hasPopUp);

    public static void UeShow_Fail(bool hasPopUp) => UeShowResults(ShuShuUeScene.fail, hasPopUp);

    public static void UeShow_Game(string songId)
    {
        _cache_game_song_id = songId;
        // The level being opened is one past those finished: with 4 finished, it is 5.
        _cache_game_level_id = SaveData.GetTotalFinishLevelTimes() + 1;
        _cache_game_song_name = SongName(_cache_game_song_id);
        UeAction_Game(open);
    }

    public static void UeAction_Game(ShuShuFieldName action) => Ue(ShuShuUeScene.game, action,
        new KVItems { [level_id] = _cache_game_level_id, [song_id] = _cache_game_song_id, [song_name] = _cache_game_song_name });

    public static void AddCurrency(ShuShuCurrencyName currency, int amount, string coinScene) =>
        Track(ShuShuEventName.obtain, new KVItems { [name] = currency, [num] = amount, [scene] = coinScene });

    public static void CostCurrency(ShuShuCurrencyName currency, int amount, string coinScene, string? typeName = null)
    {
        KVItems items = new() { [name] = currency, [num] = amount, [scene] = coinScene };
        if (!string.IsNullOrEmpty(typeName))
            items[typename] = typeName;
        Track(ShuShuEventName.consume, items);
    }

    /// <summary>
    /// The reward id counts only when the reason is a level reward. For other reasons it becomes
    /// null here, and Optional then leaves the field out; pets and skins follow the same rule.
    /// </summary>
    public static void UnlockMotor(int motor, MotorUnlockReason why, int? levelRewardId) =>
        Unlock(ShuShuEventName.unlock_motor, motor_id, motor, why, why == MotorUnlockReason.level_reward ? levelRewardId : null);

    public static void UnlockPet(int pet, PetUnlockReason why, int? levelRewardId) =>
        Unlock(ShuShuEventName.unlock_pet, pet_id, pet, why, why == PetUnlockReason.level_reward ? levelRewardId : null);

    public static void UnlockSkin(int skin, SkinUnlockReason why, int? levelRewardId) =>
        Unlock(ShuShuEventName.unlock_skin, skin_id, skin, why, why == SkinUnlockReason.level_reward ? levelRewardId : null);

    /// <summary>
    /// LoginCommand counts the current day before it starts the login, so the number sent already
    /// includes today.
    /// </summary>
    public static void SetUserProperty_OnLogin() =>
        KeldaSdk.Instance.SetUserProperty(new KVItems { [ShuShuUserName.user_life_num] = IntPlayerPref.Get(IntPrefKey.user_lifenum) });

    /// <summary>
    /// Null and empty text give an empty set, while 0 is a value and is kept. The set is new on
    /// each call, because Ue and Unlock add their own fields to it.
    /// </summary>
    static KVItems Optional(ShuShuFieldName field, object? value) => value is null or "" ? [] : new() { [field] = value };

    /// <summary>
    /// Asks whether the song is known before fetching it, so a report can still go out for an id
    /// that MusicCenter does not have.
    /// </summary>
    static string SongName(string id) =>
        MusicCenter.Instance.HasMusicInfo(id) ? MusicCenter.Instance.GetMusicInfo(id).musicName : "unknown";

    /// <summary>
    /// Writes into the set it is given, so pass a new one for each report. The action may be a
    /// field name or free text, such as the motor click's reason.
    /// </summary>
    static void Ue(ShuShuUeScene ueScene, object action, KVItems items)
    {
        items[scene] = ueScene;
        items[ue_action] = action;
        Track(ShuShuEventName.ue, items);
    }

    static void UeShowResults(ShuShuUeScene ueScene, bool hasPopUp) =>
        Ue(ueScene, open, new KVItems { [has_popup] = hasPopUp ? 1 : 0, [level_id] = _cache_level_id });

    static void Unlock(ShuShuEventName eventName, ShuShuFieldName idField, int id, Enum why, int? levelRewardId)
    {
        KVItems items = Optional(level_reward_num, levelRewardId);
        items[reason] = why;
        items[idField] = id;
        Track(eventName, items);
    }
}
