/*
 * Holds the steps that GameWinSystem and GameFailSystem share. Each calls TryBegin first and stops
 * if it returns false, then Pay to get a partly filled result, and SendUserProperties once the
 * song's outcome is recorded. The state lies elsewhere: the claim in GameManager.LevelDone, the
 * ride's figures in WorldCache and the totals in SaveData.
 */
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Platform;

namespace Tonewheel.Ride;

/// <summary>What a win and a fail have in common.</summary>
static class Settlement
{
    /// <summary>True for the first caller in a level, and for no other.</summary>
    public static bool TryBegin()
    {
        // The flag stays set until GameManager.ClearLevelCache, so a GameFail that follows a
        // GameWin in the same level pays nothing.
        if (GameManager.Instance.LevelDone)
            return false;
        GameManager.Instance.LevelDone = true;
        return true;
    }

    /// <summary>Scores the ride and adds its coins and experience to the profile, which is not saved yet.</summary>
    public static WinFailData Pay(int bonusMotoId, CoinChangeScene scene)
    {
        var cache = WorldCache.Instance;
        var game = GameManager.Instance;
        var board = cache.Blackboard;
        // The share of the clip that was ridden: 30 of 120 seconds gives 0.25, shown as 25
        // percent. The percentage is truncated, so 0.999 shows 99 and only a full ride shows 100.
        float process = Math.Clamp(cache.Character.FollowTime / cache.Clip.Length, 0, 1);
        int coin = CustomUtlis.CalculateCoin(board, cache.NoteJson);
        var result = new WinFailData
        {
            PerfectNum = board.Perfect,
            GreatNum = board.Great,
            MissNum = board.Miss,
            CoinNum = CustomUtlis.CalculateBonusCoin(coin, TableTool.Reader.FindMotoById(bonusMotoId).buff),
            ExpNum = CustomUtlis.CalculateExp(board, cache.NoteJson, process),
            PercentNum = (int)(process * 100),
            CurentMusicID = game.LevelMusicId,
            Score = CustomUtlis.CalculateScore(board),
            IsTutorial = game.IsTutorialLevel,
            TutorialLevelId = game.TutorialLevelId,
            MissRatio = board.CalculateMissRatio(),
        };

        ProgressNotices.LevelResultFollows();
        // A ride without experience skips this call, while the coins are booked even when they are
        // 0.
        if (result.ExpNum > 0)
            SaveData.ModifyExp(result.ExpNum, save: false);
        SaveData.ModifyCoin(result.CoinNum, scene, save: false);
        return result;
    }

    public static void SendUserProperties()
    {
        var items = new KVItems();
        items.Add(ShuShuUserName.level_total_finish_times, SaveData.GetTotalFinishLevelTimes());
        items.Add(ShuShuUserName.level_total_finish_times_with_diff_song, SaveData.GetTotalFinishLevelTimesWithDiffSong());
        items.Add(ShuShuUserName.level_total_enter_times, SaveData.GetTotalEnterTimes());
        items.Add(ShuShuUserName.level_total_enter_times_with_diff_song, SaveData.GetTotalEnterTimesWithDiffSong());
        KeldaSdk.Instance.SetUserProperty(items);
    }
}
