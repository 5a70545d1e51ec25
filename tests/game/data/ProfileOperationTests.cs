/*
 * Checks what coins, songs, unlocks, rewards and preferences do to the player's profile and to the
 * reports sent about it. Each test runs inside Isolated.Run and calls Services.Start first, then
 * acts through SaveData or the preference classes. Results are read back from those classes, from
 * the reports that Services collects, or, once SaveDataTool.DataSetNull has dropped the profile in
 * memory, from what was saved.
 */
namespace Tonewheel.Tests;

public class ProfileOperationTests
{
    [Fact]
    public void Coins_stay_in_range_while_analytics_hear_the_amount_asked_for() => Isolated.Run(() =>
    {
        Services.Start();
        List<int> balances = [];
        SaveData.OnCoinValueChanged += () => balances.Add(SaveData.Coin);
        foreach (int amount in new[] { 300, 0, -500, int.MaxValue, 1, int.MinValue })
            SaveData.ModifyCoin(amount, amount == 300 ? CoinChangeScene.winsettle : CoinChangeScene.buy_pet, true);

        // The balance is held between 0 and int.MaxValue: 300 - 500 gives 0, and 1 on top of the
        // maximum adds nothing. The event fires only when the balance moves, so six calls give
        // four entries.
        Assert.Equal([300, 0, int.MaxValue, 0], balances);
        Assert.Equal([300, int.MaxValue, 1], Services.Events("obtain").Select(report => (int)report["num"]!));
        // Reports carry the amount asked for: 500, though only 300 was there. The negative of
        // int.MinValue does not fit an int, so it is reported as int.MaxValue.
        Assert.Equal([500, int.MaxValue], Services.Events("consume").Select(report => (int)report["num"]!));
        Assert.Contains("""{"user_coin_num_level":300}""", Services.Reports());
        Assert.Equal(300, Prefs.GetInt("#key_Int32__sum_coin_from_level"));
    });

    [Fact]
    public void A_song_keeps_its_bests_and_only_what_was_saved_survives_a_restart() => Isolated.Run(() =>
    {
        Services.Start();
        SaveData.UpdateData([Services.Song("a"), Services.Song("b")]);
        Assert.True(SaveData.SettleWinMusicData("a", 100, float.NaN, false));
        Assert.Equal(0f, SaveData.FindMusicData("a").TpRatio);
        // An equal score is no new best, hence false, yet the better ratio of 0.7 is kept.
        Assert.False(SaveData.SettleWinMusicData("a", 100, 0.7f, false));
        Assert.True(SaveData.SettleFailMusicData("a", 120, true));
        SaveData.SettleWinMusicData("b", 50, 0.5f, false);

        SaveDataTool.DataSetNull();
        // The win on b was not saved, so b comes back at zero. Song a counts its two wins; the
        // failed run raised its score but not its count.
        Assert.Equal([(120, 0.7f, 2), (0, 0f, 0)],
            SaveData.MusicDataList.Select(song => (song.Score, song.TpRatio, song.FinishTime)));
        PlayerPrefData.SetTutorialProcess(TutorialProcess.CompleteTutorialLevel1, false);
        Assert.Equal((3, 2, 1),
            (SaveData.GetTotalFinishLevelTimes(), SaveData.GetTotalFinishLevelTimesWithDiffSong(), SaveData.GetTotalEnterTimes()));
    });

    [Fact]
    public void Start_up_adds_what_is_new_and_never_locks_anything() => Isolated.Run(() =>
    {
        Services.Start();
        SaveData.UpdateData([Services.Song("was free"), Services.Song("was dear", 200), Services.Song("dear", 200)]);
        SaveData.UnlockSkin(102, SkinUnlockReason.shop, null, false);
        SaveDataV16 profile = SaveDataTool.Data;
        Assert.True(profile.Pets.Remove(1004) && profile.MotoData.Remove(18) && profile.RolesV2.Remove(3) && profile.RoleSkins.Remove(301));

        // A song once free stays unlocked at 200, one that becomes free is unlocked, and one
        // missing from the new list stays in the profile, still locked.
        SaveData.UpdateData([Services.Song("was free", 200), Services.Song("was dear")]);
        SaveDataTool.DataSetNull();
        Assert.Equal([true, true, false], SaveData.MusicDataList.Select(song => song.IsUnlock));
        Assert.Equal((1, false, 301),
            (SaveData.GetPetData(1004).Level, SaveData.FindMotoData(18).IsUnlock, SaveData.GetRoleData(3).SkinId));
        Assert.True(SaveData.GetSkinData(301).IsUnlocked && SaveData.GetSkinData(102).IsUnlocked);
    });

    [Fact]
    public void Buying_only_spends_and_a_level_reward_is_granted_once() => Isolated.Run(() =>
    {
        Services.Start();
        SaveData.ModifyCoin(600, CoinChangeScene.unknown, false);
        SaveData.BuyMotor(18, false);
        // Paying and unlocking are two calls: the coins are gone, but the motor stays locked until
        // UnlockMoto.
        Assert.Equal((100, false), (SaveData.Coin, SaveData.FindMotoData(18).IsUnlock));
        SaveData.UnlockMoto(18, MotorUnlockReason.shop, null, false);
        Assert.Equal("""{"motor_num":2,"motor_18":1}""", Services.Reports()[^1]);

        SaveData.EquipSkin(1, 202, false);
        SaveData.EquipSkin(2, 202, false);
        Assert.Equal([101, 202, 301], SaveData.GetEquipSkins());

        Assert.True(SaveData.TrySettleLevelReward(2, out _, out _));
        // Once level 2 is settled, neither it nor the lower level 1 pays again.
        Assert.False(SaveData.TrySettleLevelReward(2, out _, out _) || SaveData.TrySettleLevelReward(1, out _, out _));
        Assert.Equal(2, (int)Assert.Single(Services.Events("unlock_pet"))["level_reward_num"]!);
    });

    [Fact]
    public void Preferences_keep_their_stored_keys_and_announce_only_real_changes() => Isolated.Run(() =>
    {
        Services.Start();
        Assert.Equal("#key_Single__DynamicObstacleCountWeight", FloatPlayerPref.GetKeyName(FloatPrefKey.DynamicObstacleCountWeight));
        Prefs.SetInt("#key_Boolean__is_new_user", 2);
        Assert.False(PlayerPrefData.Get(BoolPrefKey.is_new_user));
        Prefs.SetString("#key_String__local_clip_load_queue", "[\"a\", 3");
        Assert.Empty(GameConfig.LocalClipLoadQueue);

        List<float> heard = [];
        PlayerPrefData.OnMusicVolumeChangedEvent += heard.Add;
        foreach (float volume in new[] { 1f, 0.5f, 0.5f })
            PlayerPrefData.MusicVolume = volume;
        // The volume starts at 1, so neither the first value nor the repeated 0.5 is a change.
        Assert.Equal([0.5f], heard);

        PlayerPrefData.ReceiveFreeCoinDone();
        SaveData.TryUpgradeLoginToday(true);
        Assert.True(PlayerPrefData.HasReceiveFreeCoin);
        // A stamp of 0 makes the next call see a new day, which clears the flag; the same-day call
        // above left it set.
        SaveDataTool.Data.LastLoginDayStamp = 0;
        SaveData.TryUpgradeLoginToday(true);
        Assert.False(PlayerPrefData.HasReceiveFreeCoin);
    });
}
