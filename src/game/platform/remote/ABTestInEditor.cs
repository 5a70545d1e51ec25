/*
 * Holds values set by hand and copies them over the remote configuration in ABTest. Nothing
 * happens until OverrideParameter is called with Override on. It then writes to the shared ABTest
 * instance and also sets the fake country code in GameConfig.
 */
using Tonewheel.Data;

namespace Tonewheel.Platform;

/// <summary>Authored values that stand in for a remote answer during development.</summary>
public sealed class ABTestInEditor : Asset
{
    /// <summary>
    /// While false, OverrideParameter leaves ABTest and GameConfig as they are.
    /// </summary>
    public bool Override;
    public bool rc_is_show_build_model = true;
    public string rc_country = "local";
    /// <summary>
    /// Some names here differ from their ABTest fields: this one is copied to rc_new_play_song.
    /// ABTest.Parser matches keys to its own fields, so a new value needs a line in
    /// OverrideParameter as well.
    /// </summary>
    public int re_new_playSong = -1;
    public int use_scene_style_v2, use_tone_style_v2;
    public int max_heart_in_normal_level = -1;
    public float free_unlock_music_percent;
    public int light_tone_near_generate_ms_factor = 500;
    public int continue_light_tone_max_count = -1, speed_rate = -1, settle_coin_factor = -1, rc_boss_level_factor = -1;
    public double rc_normal_level_max_hard_factor = 0.02, rc_boss_level_hard_factor = 0.02;
    public int rc_close_scene_r5 = -1, rc_google_open_rate_us = -1;
    public string rc_top_song_sort_origin = "";
    public string CountryCode = "";
    public int rc_close_settle_back_btn = -1, rc_r5_low_mode = -1, rc_r6_low_mode = -1, rc_rate_us_popup_level = -1;

    /// <summary>
    /// All values are copied, defaults such as -1 included; one field cannot be left to the remote
    /// answer. A later ABTest.Parser call replaces each value whose key it can read, so this must
    /// run after it for the authored values to hold.
    /// </summary>
    public void OverrideParameter()
    {
        if (!Override)
            return;
        ABTest values = ABTest.Instance;
        // The ABTest field is a text, so the switch is written as "Y" or "N".
        values.rc_is_show_build_model = rc_is_show_build_model ? "Y" : "N";
        values.rc_country = rc_country;
        values.rc_new_play_song = re_new_playSong;
        values.rc_use_scene_style_v2 = use_scene_style_v2;
        values.rc_use_tone_style_v2 = use_tone_style_v2;
        values.rc_max_heart_in_normal_level = max_heart_in_normal_level;
        values.rc_free_unlock_music_percent = free_unlock_music_percent;
        values.rc_light_tone_near_generate_ms_factor = light_tone_near_generate_ms_factor;
        values.rc_continue_light_tone_max_count = continue_light_tone_max_count;
        values.rc_speed_rate = speed_rate;
        values.rc_settle_coin_factor = settle_coin_factor;
        values.rc_boss_level_factor = rc_boss_level_factor;
        values.rc_normal_level_max_hard_factor = rc_normal_level_max_hard_factor;
        values.rc_boss_level_hard_factor = rc_boss_level_hard_factor;
        values.rc_close_scene_r5 = rc_close_scene_r5;
        values.rc_google_open_rate_us = rc_google_open_rate_us;
        values.rc_top_song_sort_origin = rc_top_song_sort_origin;
        values.rc_close_settle_back_btn = rc_close_settle_back_btn;
        values.rc_r5_low_mode = rc_r5_low_mode;
        values.rc_r6_low_mode = rc_r6_low_mode;
        values.rc_rate_us_popup_level = rc_rate_us_popup_level;
        // Not an ABTest value, so a later remote answer read by Parser does not change it.
        GameConfig.LOCAL_FAKE_COUNTRY_CODE = CountryCode;
    }
}
