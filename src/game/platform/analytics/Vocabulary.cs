/*
 * Holds the fixed words of the reports: events, screens, currency, fields, user properties and
 * levels. Reporting code turns a member into text, so the receiver sees its name, and its number
 * matters only where code casts or stores it. A member without a number follows on from the one
 * before, so inserting one in the middle shifts those after it up to the next explicit value. Add
 * new members at the end to keep the numbers steady.
 */
namespace Tonewheel.Platform;

// The member names are the names sent: never rename them.

public enum ShuShuEventName
{
    /// <summary>
    /// The explicit 6 leaves 5 unused: first_music is 4, entry_recommend_fail 6 and inters_ad_try
    /// 7.
    /// </summary>
    none, first_frame, end_frame, firebase_suc, first_music, entry_recommend_fail = 6, inters_ad_try, ue, level, consume,
    obtain, unlock_motor, unlock_pet, unlock_skin, rate_us,
}

public enum ShuShuUeScene
{
    /// <summary>
    /// Zero is revive, as this list has no empty member, so a variable left at its default names a
    /// real screen. The explicit 5 leaves 4 unused, between game_room and game.
    /// </summary>
    revive, new_motor_delivery, get_coin, game_room, game = 5, get_motor, home_recommend, home_music, home_room, win, fail,
    home_music_all_song, home_music_new_song, home_music_favourite_song, rate_us,
}

public enum ShuShuCurrencyName { coin }

public enum SongResultEventSceneName
{
    /// <summary>
    /// Here unknown is 7 and splashRecommend is 0, so an unset value reads as splashRecommend; set
    /// unknown explicitly where it is meant.
    /// </summary>
    splashRecommend, songMain, songList, again, failagain, winnext, failnext, unknown, tutorial,
}

/// <summary>
/// Members play two parts: some, such as song_id, are keys of a report, while others, such as open
/// and close, are sent as the value of ue_action.
/// </summary>
public enum ShuShuFieldName
{
    /// <summary>
    /// click_btn_video comes to 50 and click_btn_home is set to 55, so 51 to 54 are unused.
    /// </summary>
    none, start_music, music_25, music_50, music_75, music_100, revive_num, is_exception, frame, suc, song_id, song_name,
    total_new_songs, played_song_list, first_enter, boss_level_id, hard_factor, finish_times, sky_box, boss_attack_time,
    level_heart, boss_max_hp, boss_hp, boss_appear_time, boss_disappear_time, kill_boss, pet_id, scene, ue_action, mode,
    level_id, level_name, level_time, level_consume_num, level_cosume_name, level_status, loading_time, miss_rate,
    complete_rate, name, num, typename, has_popup, reason, motor_id, skin_id, level_reward_num, open_from, open, close,
    click_btn_video, click_btn_home = 55, click_btn_skin, click_btn_next_level, click_btn_retry, click_game_start, time_out,
    start, win, fail, manual, free, auto, home_recommend, home_music, buy_motor_coin_not_enough, buy_skin_coin_not_enough,
    buy_pet_coin_not_enough, scene_style, click_btn_close, click_star, skip_rate_us_shop,
}

public enum ShuShuUserName
{
    /// <summary>
    /// none is 55 in this list, not 0, so a default value means rc_is_firebase. The explicit 60 on
    /// play_queue leaves 59 unused, after google_country_code at 58.
    /// </summary>
    rc_is_firebase, rc_next_music_sort_id, rc_old_player_first_play_song, rc_is_open_top_song_sort, rc_new_play_song,
    rc_country, rc_difficulty_type, rc_is_show_build_model, rc_is_sr_toturial, rc_is_fshow_next, rc_is_end_play_music,
    rc_top_song_sort, rc_top_song_sort_origin, rc_end_panel_down_time, rc_game_is_show_banner, rc_nun_song_num_change,
    rc_adjacent_abs_per, rc_hard_obstacle_factor, rc_end_panel_is_show_banner, rc_num_moto_gift_show,
    rc_old_user_moto_gift_show, rc_festival_song_pos, rc_festival_song_sort, rc_splash_hard_obstacle_factor,
    rc_old_user_moto_gift_show_inter, rc_is_show_other_inter, rc_old_user_is_show_home_btn, rc_is_show_motor_trail,
    rc_old_user_moto_gift_is_ignore, rc_local_max_level_num, rc_per_obs_show, rc_difficulty_add_factor, rc_inter_show_after,
    rc_inters_gap_times_show, rc_use_scene_style_v2, rc_use_tone_style_v2, rc_normal_level_max_hard_factor,
    rc_boss_level_hard_factor, rc_max_heart_in_normal_level, rc_free_unlock_music_percent,
    rc_light_tone_near_generate_ms_factor, rc_continue_light_tone_max_count, rc_speed_rate, rc_settle_coin_factor,
    rc_boss_level_factor, rc_boss_appear_normalized, rc_boss_appear_normalized_factor, rc_boss_appear_normalized_limit,
    rc_boss_disappear_normalized, rc_boss_disappear_normalized_factor, rc_boss_disappear_normalized_limit, rc_boss_hp,
    rc_boss_hp_factor, rc_boss_max_hp, rc_ad_newuser_intershow, none, is_new_user, new_user_contine_song_num,
    google_country_code, play_queue = 60, select_queue, user_life_num, finish_level, user_coin_num_level, user_coin_num_buy,
    cur_career_lv, motor_num, level_total_enter_times, level_total_enter_times_with_diff_song, level_total_finish_times,
    level_total_finish_times_with_diff_song, rc_close_scene_r5, rc_google_open_rate_us, rc_close_settle_back_btn,
    rc_r5_low_mode, rc_r6_low_mode, rc_rate_us_popup_level, device_memory,
}

/// <summary>
/// Each number equals the one in its name, which lets code cast both ways: (EventLevel)3 prints as
/// Level_3, and (int)Level_10 is 10. A number outside 0 to 10 prints as the bare number.
/// </summary>
public enum EventLevel { Level_0, Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9, Level_10 }
