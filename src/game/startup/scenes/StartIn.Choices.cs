/*
 * Settles the choices for a level from three sources: the level cached in the game manager, the
 * values set on the scene, and remote settings. StartIn stores the results of the GetFinal methods
 * in the world cache before the load steps run. The motorbike offer comes later, when a level that
 * is not a tutorial is revealed, and keeps its own counter in the player preferences.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Platform;
using Tonewheel.Screens;
using Tonewheel.UI;

namespace Tonewheel.Startup;

// What the level is played with: song, motorbike, difficulty, hit points, and whether a new motorbike is offered first.
public sealed partial class StartIn
{
    const int FullHp = 3;
    const int EasySongs = 3;
    const int EasyAndNormalSongs = 6;
    const int Unset = -1;

    static ABTest Remote => ABTest.Instance;

    /// <summary>
    /// Test mode wins over a cached level, so the values set on the scene are then used.
    /// </summary>
    bool IsLevelChosen => Game.HasLevelCache() && !IsTest;

    public AudioClip GetFinalAudioClip() => IsLevelChosen ? Game.LevelClip! : Song;

    public int GetFinalMotor() => IsLevelChosen ? Game.LevelMotoId : MotoId;

    public string GetFinalMusicJson() => (IsLevelChosen ? Game.MusicJsonTxt : MusicJsonText?.Text) ?? "";

    public DifficultyType GetFinalDifficulty()
    {
        // A returning player who comes from the splash recommendation can be sent to the tutorial
        // difficulty by a remote switch, ahead of the remote difficulty type.
        bool isReturning = CustomUtlis.IsOldUser() && Game.StartFromType == LevelStartFromType.SplashRecommend;
        if (Game.IsTutorialLevel || (isReturning && Remote.rc_is_sr_toturial == "Y"))
            return DifficultyType.Tutorial;
        return Remote.rc_difficulty_type switch
        {
            "local" or "hard" => DifficultyType.Hard,
            "easy" => DifficultyType.Easy,
            "normal" => DifficultyType.Normal,
            "dynamic" => GetDifficultyByPlace(),
            _ => GetAuthoredDifficulty(),
        };
    }

    /// <summary>The valid motorbikes that the player does not own.</summary>
    public static List<TableDataMoto> FilterValidTryMotors() =>
        [.. TableTool.Tables.moto.GetValidMotors().Where(moto => !SaveData.FindMotoData(moto.id).IsUnlock)];

    /// <summary>
    /// The level about to be played is the finished count plus one. A boss level, or a remote value
    /// of 0 or less, gives full hit points; otherwise the value is capped, so 2 gives 2 and 5 gives
    /// 3.
    /// </summary>
    internal static int GetLevelHp() =>
        !GameConfig.IsBossLevel(SaveData.GetTotalFinishLevelTimes() + 1, out _) && Remote.rc_max_heart_in_normal_level > 0
            ? Math.Min(Remote.rc_max_heart_in_normal_level, FullHp)
            : FullHp;

    /// <summary>
    /// With first 2 and gap 3, the counts 2, 5 and 8 are due. A gap of 0 makes every count from
    /// first onwards due, and testing it beforehand avoids a remainder by zero.
    /// </summary>
    internal static bool IsOfferDue(int count, int first, int gap) => count >= first && (gap == 0 || (count - first) % gap == 0);

    DifficultyType GetAuthoredDifficulty() => TableTool.Tables.noteJsonDifficulty.Has("name", Game.LevelMusicId)
        ? (DifficultyType)TableTool.Reader.FindNoteJsonDifficultyByName(Game.LevelMusicId)._difficultyType._Enum
        : DifficultyType;

    DifficultyType GetDifficultyByPlace()
    {
        // The default is written back into the shared settings object, so later readers see it
        // too.
        if (Remote.rc_change_dif_1 == Unset)
            Remote.rc_change_dif_1 = EasySongs;
        if (Remote.rc_change_dif_2 == Unset)
            Remote.rc_change_dif_2 = EasyAndNormalSongs;
        int place = MusicCenter.Instance.GetMusicListId(Game.LevelMusicId);
        Log.Info($"Song index {place}, scene difficulty {DifficultyType}");
        // With the defaults 3 and 6, places 0 to 2 are easy, 3 to 5 normal, and 6 onwards hard.
        return place < Remote.rc_change_dif_1 ? DifficultyType.Easy
            : place < Remote.rc_change_dif_2 ? DifficultyType.Normal
            : DifficultyType.Hard;
    }

    static void TryPopUpNewMotorDelivery()
    {
        if (SDKUtlis.CurChannelSetting is not { } channel)
            return;
        if ((CustomUtlis.IsOldUser() && Remote.rc_old_user_moto_gift_is_ignore == "Y") || !channel.newMotorDeliveryFlag)
            return;
        int count = PlayerPrefData.Get(IntPrefKey.NewMotorDeliveryAskPopUpCount);
        int first = Remote.rc_num_moto_gift_show == Unset ? channel.newMotorDeliveryFirstPopUpCount : Remote.rc_num_moto_gift_show;
        var candidates = FilterValidTryMotors().FindAll(moto => moto._grade._Enum is EnumGrade.S or EnumGrade.A);
        if (!IsOfferDue(count, first, channel.newMotorDeliveryPopUpGap) || candidates.Count == 0)
        {
            // The count also moves on when the offer is due but no S or A motorbike is left to
            // offer.
            PlayerPrefData.Set(IntPrefKey.NewMotorDeliveryAskPopUpCount, count + 1, true);
            return;
        }
        // Leaves before the counter is touched, so the offer is still due at the next level start.
        if (Game.StartFromType == LevelStartFromType.SplashRecommend && Remote.rc_old_user_moto_gift_show == "N")
            return;
        PlayerPrefData.Set(IntPrefKey.NewMotorDeliveryAskPopUpCount, 0, true);
        int offered = candidates[Rng.Shared.Range(0, candidates.Count)].id;
        UIManager.Instance.OpenPanel(PanelType.NewMotorDelivery, new NewMotorDeliveryPanelMediator.OpenData(offered, null));
    }
}
