namespace Tonewheel.Data;

public sealed partial class SaveData
{
    public static List<MusicData> MusicDataList => [.. Data.MusicData.Values];

    // The tutorial has no song record, but counts as a level.
    static int TutorialCount => PlayerPrefData.IsCompleteTutLevel() ? 1 : 0;

    public static MusicData FindMusicData(string songId) => Data.MusicData[songId];

    /// <summary>
    /// The tutorial is marked finished in the preferences at its finish, and its result reaches the profile only at the win,
    /// so a quit between the two leaves the mark without the result. The tutorial counts as finished only once the profile
    /// holds its result: its level reward settled, or a song won since. Otherwise it is due again, and pays again.
    /// </summary>
    public static void MatchTutorialToItsResult()
    {
        bool hasResult = Data.CurrentLevelReward > 0 || Data.MusicData.Values.Any(song => song.FinishTime > 0);
        if (hasResult == PlayerPrefData.IsCompleteTutLevel())
            return;
        if (hasResult)
        {
            Log("The profile holds the tutorial's result, so the tutorial is marked finished again.");
            PlayerPrefData.SetTutorialProcess(TutorialProcess.CompleteTutorialLevel1, true);
        }
        else
        {
            Engine.Log.Warning("The tutorial was marked finished, but its result was never saved: it is due again.");
            PlayerPrefData.SetTutorialProcess(TutorialProcess.None, true);
        }
    }

    public static bool HasMusicData(string songId) => Data.MusicData.ContainsKey(songId);

    public static void ChangeLikeState(string songId, bool save)
    {
        FindMusicData(songId).IsLike ^= true;
        SaveIf(save);
    }

    public static void UnlockSong(string songId, bool save)
    {
        FindMusicData(songId).IsUnlock = true;
        SaveIf(save);
    }

    public static void UnlockAllSong(bool save)
    {
        foreach (MusicData song in Data.MusicData.Values)
            song.IsUnlock = true;
        SaveIf(save);
    }

    /// <summary>Buys and unlocks a song.</summary>
    public static void BySong(MusicInfo song, bool save)
    {
        ModifyCoin(-song.UnlockCost, CoinChangeScene.unlocksong, true);
        UnlockSong(song.musicId, save);
    }

    /// <returns>Whether the score is a new best.</returns>
    public static bool SettleWinMusicData(string songId, int score, float tpRatio, bool save)
    {
        MusicData song = FindMusicData(songId);
        song.FinishTime++;
        song.TpRatio = float.MaxNumber(song.TpRatio, float.IsNaN(tpRatio) ? 0f : tpRatio);
        return SettleScore(song, score, save);
    }

    /// <returns>Whether the score is a new best.</returns>
    public static bool SettleFailMusicData(string songId, int score, bool save) => SettleScore(FindMusicData(songId), score, save);

    public static void AddLevelEnterTimes(string songId, bool save)
    {
        Data.AddLevelEnterTimes(songId);
        SaveIf(save);
    }

    public static int GetLevelEnterTimes(string songId) => Data.GetLevelEnterTimes(songId);

    public static int GetTotalFinishLevelTimes() => TutorialCount + Data.MusicData.Values.Sum(song => Math.Max(song.FinishTime, 0));

    public static int GetTotalFinishLevelTimesWithDiffSong() =>
        TutorialCount + Data.MusicData.Values.Count(song => song.FinishTime > 0);

    public static int GetTotalEnterTimes() => TutorialCount + Data.LevelEnterTimes.Values.Sum(times => Math.Max(times, 0));

    public static int GetTotalEnterTimesWithDiffSong() => TutorialCount + Data.LevelEnterTimes.Count;

    static bool SettleScore(MusicData song, int score, bool save)
    {
        bool isBest = score > song.Score;
        song.Score = Math.Max(song.Score, score);
        SaveIf(save);
        return isBest;
    }
}
