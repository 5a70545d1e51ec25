/*
 * Checks how a remote config answer is fetched, stored and applied when the game starts.
 * LoadCloudConfigCommand does the work; the tests then read ABTest, which holds the received
 * values, and GameConfig, which holds those the game plays with. FramesUntilDone runs one start
 * and tells a stored answer (0 frames) from a fetched one (1 frame).
 */
namespace Tonewheel.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void A_fresh_answer_tunes_the_game_and_a_stored_one_only_gives_the_values()
    {
        using var folder = new TemporaryFolder();
        // Both launches share the folder, so the second finds the first one's answer and must run
        // after it.
        Launch(folder.Path, """{"rc_settle_coin_factor":800,"rc_speed_rate":"x","rc_boss_hp":0,"rc_close_scene_r5":1}""", isFresh: true);
        Launch(folder.Path, """{"rc_settle_coin_factor":1}""", isFresh: false);

        static void Launch(string data, string answer, bool isFresh) => Isolated.Run(() =>
        {
            Assert.Equal(isFresh ? 1 : 0, FramesUntilDone(answer));
            // The second launch still reads 800, not the 1 that the phone offers; "x" is not a
            // number, so that value is -1.
            Assert.Equal((800, -1), (ABTest.Instance.rc_settle_coin_factor, ABTest.Instance.rc_speed_rate));
            // A boss hp of 0 is a real value and replaces 3. From a stored answer GameConfig keeps
            // its own 400 and 3, though ABTest holds the received ones.
            Assert.Equal(isFresh ? (800, 70, 0) : (400, 70, 3), (GameConfig.SettleCoinFactor, GameConfig.SpeedRate, GameConfig.BossHp));
            Assert.Equal(isFresh ? EnumSceneStyle.R6 : EnumSceneStyle.R5, GameConfig.GetSceneStyle(2));
        }, data);
    }

    [Fact]
    public void Garbage_blocks_neither_this_start_nor_the_next() => Isolated.Run(() =>
    {
        foreach (string garbage in new[] { "<html>", "[1]", "null", "{\"rc_speed_rate\":", "{}" })
        {
            // With the current version stored as well, the garbage can't be passed over merely as
            // an older build's answer.
            IntPlayerPref.Set(IntPrefKey.fire_base_version, GameConfig.FireBaseVersion, false);
            StringPlayerPref.Set(StringPrefKey.firebaseData, garbage, false);
            Assert.Equal(1, FramesUntilDone(garbage));
            Assert.False(StringPlayerPref.Has(StringPrefKey.firebaseData));
            Assert.Equal(0, (int)Services.Events("firebase_suc")[^1]["suc"]!);
        }
    });

    [Fact]
    public void An_answer_stored_by_an_older_build_is_asked_for_again() => Isolated.Run(() =>
    {
        IntPlayerPref.Set(IntPrefKey.fire_base_version, 137299, false);
        StringPlayerPref.Set(StringPrefKey.firebaseData, """{"rc_boss_hp":9}""", false);
        FramesUntilDone("""{"rc_difficulty_add_factor":"0.03","rc_country":"","rc_boss_hp_factor":"NaN","rc_boss_hp":[1]}""");
        // The stored 9 is gone, and unusable new values fall back: the array to -1, "NaN" to -1
        // and the empty country to "local".
        Assert.Equal((-1, -1f, "local"), (ABTest.Instance.rc_boss_hp, ABTest.Instance.rc_boss_hp_factor, ABTest.Instance.rc_country));
        KelJsonObject properties = KelJsonObject.FromJson(Services.Reports()[^1]);
        // The factor is reported in hundredths, so "0.03" becomes 3.
        Assert.Equal((60, 3.0), (properties.Count, properties["rc_difficulty_add_factor"]!.ToKelDouble()));
    });

    [Fact]
    public void Start_up_waits_three_seconds_and_a_later_answer_still_counts() => Isolated.Run(() =>
    {
        Services.Start();
        // Without an activity the request gets no answer, so only the time limit can complete the
        // command.
        NativeBridge.Activity = null;
        int completed = 0;
        new LoadCloudConfigCommand(null).Execute(() => completed++);
        Frames.Wait(2.9);
        Assert.Equal(0, completed);
        Frames.Wait(1.1);
        Assert.Equal(1, completed);

        Scenes.Send(Kelda.GoogleSdkCallBack.ObjectName, "KelAAndroidReqRemoteConfigCallback", """{"rc_speed_rate":90}""");
        Frames.Wait(5);
        // The late answer is applied, but the command does not complete a second time.
        Assert.Equal((1, 90, """{"rc_speed_rate":90}"""), (completed, GameConfig.SpeedRate, ABTest.Instance.FirebaseData));
    });

    static int FramesUntilDone(string answer)
    {
        Services.Start("phone.remote=" + answer);
        (bool isDone, int frames) = (false, 0);
        new LoadCloudConfigCommand(null).Execute(() => isDone = true);
        // A result of 0 means that Execute called back before returning; 600 means that it never
        // did within the limit.
        for (; !isDone && frames < 600; frames++)
            Frames.Run();
        return frames;
    }
}
