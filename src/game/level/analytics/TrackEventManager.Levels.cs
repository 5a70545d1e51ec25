/*
 * Builds and sends the analytics events for the start and end of a level, with the user properties
 * that go with them. LevelStart updates the song's entry count and stores the level id, name,
 * finish count and hearts in static fields. LevelEnd later reads those same values through
 * LevelFields, so both events of a run describe the same level. LevelStart must therefore run
 * first, or the end event carries defaults or the previous level's values.
 */
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Ride;
using Field = Tonewheel.Platform.ShuShuFieldName;

namespace Tonewheel.Platform;

public static partial class TrackEventManager
{
    // Left here by whoever works them out while the level loads.
    public static float DiffFactor;
    public static string cache_sky_box_name = "";
    public static string Cache_Scene_Style = "";

    // Taken at the start, because a win changes them before its report is sent.
    static int _cache_finish_times;
    static int _cache_level_heart = 3;
    static string _level_name = "";

    /// <summary>
    /// The start type is one ahead of the scene enum, so type 1 becomes scene 0; a result that the
    /// enum does not define becomes unknown.
    /// </summary>
    public static SongResultEventSceneName LevelScene =>
        (SongResultEventSceneName)((int)GameManager.Instance.StartFromType - 1) is var scene && Enum.IsDefined(scene)
            ? scene
            : SongResultEventSceneName.unknown;

    /// <summary>
    /// Null without a boss and also when its IsAlive() is false, in which case the boss fields are
    /// left out of the events.
    /// </summary>
    static BossBlackboard? LevelBoss => WorldCache.Instance.Boss is { } boss && boss.IsAlive() ? boss.Blackboard : null;

    public static void LevelStart()
    {
        GameManager game = GameManager.Instance;
        string song = game.LevelMusicId;
        // Read before the count goes up, so a value below 1 marks the song's first entry and
        // max_level is modified only then.
        int enterTimes = GetSongEnterTimes(song);
        if (enterTimes < 1)
            IntPlayerPref.Modify(IntPrefKey.max_level, 1);
        // Has to precede LevelFields, which sets first_enter when the count is exactly 1: a new
        // song goes from 0 to 1 and is flagged, the next run makes it 2 and is not.
        SetSongEnterTimes(song, enterTimes + 1);
        AddPlaySongQueueWithSort(song);

        // With 7 finished levels the id is 8, and it stays 8 in the end event even if a win has
        // raised the saved total to 8 by then.
        _cache_finish_times = SaveData.GetTotalFinishLevelTimes();
        _cache_level_heart = game.LevelHp;
        _cache_level_id = _cache_finish_times + 1;
        _level_name = $"{song}_{SongName(song)}";

        KVItems items = LevelFields(song, Field.start, LevelScene);
        items[Field.loading_time] = Time.Now - game.LevelStartLoadTime;
        if (LevelBoss != null)
        {
            items[Field.boss_appear_time] = _boss_appear_time;
            items[Field.boss_disappear_time] = _boss_disappear_time;
        }
        Track(ShuShuEventName.level, items);
    }

    public static void SetUserProperty_OnLevelStart()
    {
        string song = GameManager.Instance.LevelMusicId;
        KVItems properties = new()
        {
            [ShuShuUserName.play_queue] = AddPlaySongQueue(song),
            [ShuShuUserName.finish_level] = SaveData.GetTotalFinishLevelTimes(),
            [ShuShuUserName.level_total_enter_times] = SaveData.GetTotalEnterTimes(),
            [ShuShuUserName.level_total_enter_times_with_diff_song] = SaveData.GetTotalEnterTimesWithDiffSong(),
        };
        if (LevelScene == SongResultEventSceneName.songList)
            properties[ShuShuUserName.select_queue] = AddSelectQueue(song);
        KeldaSdk.Instance.SetUserProperty(properties);
    }

    public static void LevelEnd(SongResultEventReportData report)
    {
        // The scene comes from the report, where it was stored when the report system was created,
        // and not from the current start type.
        KVItems items = LevelFields(report.MusicId, report.IsWin ? Field.win : Field.fail, report.TriggerScene);
        items[Field.level_time] = Maths.Clamp(report.CurrentDuration, 0f, report.TotalDuration);
        items[Field.revive_num] = report.ReviveNum;
        items[Field.is_exception] = report.IsBreakReturn ? 1 : 0;
        items[Field.miss_rate] = report.MissRate;
        // A ride of 45 out of 180 gives 0.25; a total of zero gives 0 instead of a division by
        // zero.
        items[Field.complete_rate] = report.TotalDuration > 0f ? Maths.Clamp01(report.CurrentDuration / report.TotalDuration) : 0f;
        // This asks the blackboard whether the boss lives, while LevelBoss asked the boss itself,
        // so a kill shows as 1 only while LevelBoss still returns its blackboard.
        if (LevelBoss is { } boss)
            items[Field.kill_boss] = boss.IsAlive ? 0 : 1;
        Track(ShuShuEventName.level, items);
        KeldaSdk.Instance.SetUserProperty(new KVItems { [ShuShuUserName.cur_career_lv] = SaveData.GetPlayerLv() });
    }

    /// <summary>
    /// Fields common to both events. The entry count, play queue and boss health are read at the
    /// time of the call, the rest of the level's data from the static fields.
    /// </summary>
    static KVItems LevelFields(string song, Field status, SongResultEventSceneName scene)
    {
        KVItems items = new()
        {
            [Field.level_id] = _cache_level_id,
            [Field.level_name] = _level_name,
            [Field.song_id] = song,
            [Field.level_status] = status,
            [Field.first_enter] = GetSongEnterTimes(song) == 1 ? 1 : 0,
            [Field.scene] = scene,
            [Field.played_song_list] = StringPlayerPref.Get(StringPrefKey.play_queue_with_sort),
            [Field.total_new_songs] = IntPlayerPref.Get(IntPrefKey.max_level),
            [Field.hard_factor] = DiffFactor,
            [Field.finish_times] = _cache_finish_times,
            [Field.sky_box] = cache_sky_box_name,
            [Field.level_heart] = _cache_level_heart,
            [Field.scene_style] = Cache_Scene_Style,
        };
        if (LevelBoss is { } boss)
        {
            items[Field.boss_level_id] = WorldCache.Instance.BossId;
            items[Field.boss_attack_time] = _cache_boss_attack_time;
            items[Field.boss_max_hp] = boss.MaxHp;
            items[Field.boss_hp] = boss.Hp;
        }
        if (WorldCache.Instance.Pet is { } pet && pet.IsAlive())
            items[Field.pet_id] = pet.Blackboard.PetId;
        return items;
    }
}
