/*
 * Settles a won ride when GameWin arrives. HandleEvent claims the level through Settlement, which
 * scores and pays the ride, then records the song, settles the reward due for the number of
 * finished levels and fills a queue of pop-ups. The result, with that queue and the next song in
 * it, goes to the results panel last, after the save and the OnGameWin notice. The steps build on
 * one another: the song's finish count and the total of finished levels are read only after the
 * win was recorded.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Platform;
using Tonewheel.Screens;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Ride;

public sealed class GameWinSystem : BaseSystem
{
    public sealed class LevelRewardResult
    {
        /// <summary>
        /// Stays false when no reward is due, and also when the reward's type has no case in
        /// SettleLevelReward.
        /// </summary>
        public bool Success;
        /// <summary>
        /// Set when a reward other than coins was owned already; QueueReward then offers a choice
        /// of the same kind in its place.
        /// </summary>
        public bool ActiveThreeOne;
        public EnumRewardType RewardType = EnumRewardType.None;
        public int Coin;
        public int MotorId;
        public int PetId;
        public int SkinId;
        /// <summary>
        /// The opposite of ActiveThreeOne for a motorbike, pet or skin. Both stay false for coins,
        /// which therefore queue nothing.
        /// </summary>
        public bool PopUp;
        public int LevelRewardId;
    }

    public override EventID[] EventList() => [EventID.GameWin];

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (!Settlement.TryBegin())
            return;
        var cache = WorldCache.Instance;
        var result = Settlement.Pay(cache.Moto.MotorId, CoinChangeScene.winsettle);
        string song = result.CurentMusicID;
        int fullScore = CustomUtlis.CalculateSongTotalScore(cache.NoteJson);
        result.GameWinFlag = true;
        // The cast keeps this from being an integer division: 300 of 400 points gives 0.75, not 0.
        // A song without notes has a full score of 0 and gets a ratio of 0.
        result.TpRatio = fullScore > 0 ? Math.Clamp((float)result.Score / fullScore, 0, 1) : 0;
        // For a tutorial the left side is true, so SettleWinMusicData is not called and the flag
        // is set regardless of the score.
        result.NewRecordFlag = result.IsTutorial || SaveData.SettleWinMusicData(song, result.Score, result.TpRatio, save: true);

        var reward = SettleLevelReward();
        // Pay has booked the ride's own coins by now, so this line raises only the total that the
        // panel shows.
        result.CoinNum += reward.Coin;
        result.PopUpQueue = new SettlePopUpQueue();
        QueueReward(result.PopUpQueue, reward);
        QueueNotices(result.PopUpQueue);
        Settlement.SendUserProperties();

        result.NextSong = MusicCenter.Instance.NextSongSelector.GetNextSong();
        // Outside tutorials only the first finish unlocks a song: a FinishTime of 2 or more skips
        // this. HasMusicData is tested first because FindMusicData is then asked only for a song
        // that has an entry.
        if (SaveData.HasMusicData(song) && (result.IsTutorial || SaveData.FindMusicData(song).FinishTime == 1))
            SaveData.UnlockSong(result.NextSong, save: true);

        // Nothing above is sure to save after a tutorial, which is marked as done by now. All of it is written once, at the
        // end of this frame.
        SaveDataTool.Save();
        EventCenter.Instance.Notice(EventID.OnGameWin);
        UIManager.Instance.OpenPanel(PanelType.WinFaill, result);
    }

    /// <summary>Grants the reward for the number of finished levels, if that has one and it is still due.</summary>
    public static LevelRewardResult SettleLevelReward()
    {
        var result = new LevelRewardResult();
        if (!SaveData.TrySettleLevelReward(SaveData.GetTotalFinishLevelTimes(), out int rewardId, out bool owned))
            return result;

        var tables = TableTool.Reader;
        var row = tables.FindLevelRewardById(rewardId);
        result.RewardType = row._rewardType._Enum;
        result.LevelRewardId = row.id;
        switch (result.RewardType)
        {
            case EnumRewardType.Coin:
                result.Coin = row.arg1.ToInt();
                break;
            case EnumRewardType.Motor:
                result.MotorId = tables.FindMotoByName(row.arg1).id;
                break;
            case EnumRewardType.Pet:
                result.PetId = tables.FindPetByName(row.arg1).id;
                break;
            case EnumRewardType.RoleSkin:
                result.SkinId = tables.FindRoleSkinByName(row.arg1).id;
                break;
            // The type and row id are filled in by now, but Success and both pop-up flags stay
            // false, so nothing is queued for such a row.
            default:
                return result;
        }

        result.Success = true;
        if (result.RewardType != EnumRewardType.Coin)
            (result.ActiveThreeOne, result.PopUp) = (owned, !owned);
        return result;
    }

    /// <summary>
    /// Adds at most one pop-up. The flags decide between announcing a new item and offering a
    /// choice, and a result with neither flag falls through without a match.
    /// </summary>
    static void QueueReward(SettlePopUpQueue queue, LevelRewardResult reward)
    {
        switch (reward)
        {
            case { PopUp: true, RewardType: EnumRewardType.Motor }:
                queue.AddItem_GetMotor(reward.MotorId, MotorUnlockReason.level_reward, true, reward.LevelRewardId, false);
                break;
            case { PopUp: true, RewardType: EnumRewardType.Pet }:
                queue.AddItem_GetPet(reward.PetId, PetUnlockReason.level_reward, true, false);
                break;
            case { PopUp: true, RewardType: EnumRewardType.RoleSkin }:
                queue.AddItem_GetSkin(reward.SkinId, SkinUnlockReason.level_reward, true, false);
                break;
            case { ActiveThreeOne: true }:
                var kind = reward.RewardType switch
                {
                    EnumRewardType.Motor => ThreeOneRewardType.Motor,
                    EnumRewardType.Pet => ThreeOneRewardType.Pet,
                    _ => ThreeOneRewardType.Skin,
                };
                queue.AddItem_ThreeOne(CustomUtlis.CreateThreeOneRewards(kind), false);
                break;
        }
    }

    static void QueueNotices(SettlePopUpQueue queue)
    {
        // The level after those finished so far: with 9 finished, level 10 is tested for a boss,
        // so the notice comes one level ahead.
        int nextLevel = SaveData.GetTotalFinishLevelTimes() + 1;
        if (GameConfig.IsBossLevel(nextLevel, out _) && GameConfig.BossNotificationIsOpening())
            queue.AddItem_BossAttack(false);

        if (AppConfig.CHANNEL != AppChannel.Google || BoolPlayerPref.Get(BoolPrefKey.pop_up_rate_us))
            return;
        // With a factor of 5 the earliest prompt follows the fifth finished level, when nextLevel
        // is 6.
        if (nextLevel <= GameConfig.POP_RATE_UP_LEVEL_FACTOR || !(GameConfig.IsAmazonApp() || GameConfig.GooglePopUpRateUsFlag))
            return;
        queue.AddItem_RateUs();
        // Marked as soon as it is queued, so the check above keeps later wins from queuing it
        // again.
        BoolPlayerPref.Set(BoolPrefKey.pop_up_rate_us, true, true);
    }
}
