namespace Tonewheel.Data;

// The member names are the stored keys: renaming one loses what players have under it.

public enum IntPrefKey
{
    PopUpReview,
    NewMotorDeliveryAskPopUpCount,
    max_level,
    user_lifenum,
    fire_base_version,
    usercoin_num_level,
    sum_coin_from_level,
    sum_coin_from_ad,
    inters_pop_up_times,
}

public enum BoolPrefKey { DynamicObstacle, is_new_user, pop_up_rate_us }

public enum FloatPrefKey { DynamicObstacleCountWeight, DynamicObstacleDoubleSideWeight }

public enum StringPrefKey
{
    lastMusicId,
    firebaseData,
    play_queue_with_sort,
    play_queue,
    select_queue,
    last_login_day,
    local_clip_load_queue,
}

public enum StyleTypeKey { Tone }

public enum StyleType { Default, Second }
