using Excel2Json.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;

namespace Tonewheel.Data;

/// <summary>
/// Everything that reads or changes the profile. A change made without the save flag stays in memory until a later one saves.
/// Nothing here checks the balance or ownership, and buying only spends: the caller checks first and unlocks afterwards.
/// </summary>
public sealed partial class SaveData : SaveDataTool
{
    public static event Action? OnCoinValueChanged;
    public static event Action? OnExpChanged;
    public static event Action? OnLoginDayChanged;

#pragma warning disable CS0067 // The main menu listens, but no career award can be received yet.
    public static event Action? OnCareerAwardStateChanged;
#pragma warning restore CS0067

    public static int Coin
    {
        get => Data.Coin;
        private set => Change(ref Data.Coin, value, OnCoinValueChanged);
    }

    public static int Exp
    {
        get => Data.Exp;
        private set => Change(ref Data.Exp, value, OnExpChanged);
    }

    /// <summary>Analytics hear of the amount asked for, also when the balance could not move that far.</summary>
    public static void ModifyCoin(int amount, CoinChangeScene scene, bool save)
    {
        Coin = Limit((long)Coin + amount);

        if (scene is CoinChangeScene.goldshop_active or CoinChangeScene.goldshop_passive)
            ReportCoinSum(IntPrefKey.sum_coin_from_ad, ShuShuUserName.user_coin_num_buy, amount);
        else if (scene is CoinChangeScene.failsettle or CoinChangeScene.winsettle)
            ReportCoinSum(IntPrefKey.sum_coin_from_level, ShuShuUserName.user_coin_num_level, amount);

        if (amount > 0)
            TrackEventManager.AddCurrency(ShuShuCurrencyName.coin, amount, scene.ToString());
        else if (amount < 0)
            TrackEventManager.CostCurrency(ShuShuCurrencyName.coin, Limit(-(long)amount), scene.ToString());
        SaveIf(save);
    }

    public static void ModifyExp(int amount, bool save)
    {
        Exp = Limit((long)Exp + amount);
        SaveIf(save);
    }

    public static int GetPlayerLv() => CustomUtlis.CalculatePlayerLv(Exp);

    public static LvAwardData FindAwardData(int awardId) => Data.AwardData[awardId];

    public static List<LvAwardData> GetLvAwardData() => [.. Data.AwardData.Values];

    public static void TryUpgradeLoginToday(bool save)
    {
        if (StaticUtlis.IsSameDay(StaticUtlis.TimeStampToDateTime(Data.LastLoginDayStamp), DateTime.Now))
            return;
        OnLoginDayChanged?.Invoke();
        if (!save)
            return;
        Data.LastLoginDayStamp = StaticUtlis.DateTimeToTimeStamp(DateTime.Today);
        Save();
    }

    /// <summary>Grants the reward for a count of finished levels, once, and only for counts that rise.</summary>
    /// <param name="isOwn">The player had the item already, so nothing was granted.</param>
    public static bool TrySettleLevelReward(int level, out int rewardId, out bool isOwn)
    {
        (rewardId, isOwn) = (-1, false);
        if (Data.CurrentLevelReward >= level || !TableTool.Tables.levelReward.Has("id", level))
            return false;

        rewardId = level;
        TableReader tables = TableTool.Reader;
        TableDataLevelReward reward = tables.FindLevelRewardById(level);
        switch (reward._rewardType._Enum)
        {
            case EnumRewardType.Coin:
                ModifyCoin(reward.arg1.ToInt(), CoinChangeScene.level_reward, true);
                break;
            case EnumRewardType.Motor:
                MotoData moto = FindMotoData(tables.FindMotoByName(reward.arg1).id);
                isOwn = moto.IsUnlock;
                if (!isOwn)
                    UnlockMoto(moto.MotoId, MotorUnlockReason.level_reward, level, true);
                break;
            case EnumRewardType.Pet:
                PetData pet = GetPetData(tables.FindPetByName(reward.arg1).id);
                isOwn = pet.IsUnlocked;
                if (!isOwn)
                    UnlockPet(pet.PetId, PetUnlockReason.level_reward, level, true);
                break;
            case EnumRewardType.RoleSkin:
                RoleSkinData skin = GetSkinData(tables.FindRoleSkinByName(reward.arg1).id);
                isOwn = skin.IsUnlocked;
                if (!isOwn)
                    UnlockSkin(skin.SkinId, SkinUnlockReason.level_reward, level, true);
                break;
        }
        Data.CurrentLevelReward = level;
        Save();
        return true;
    }

    /// <summary>
    /// Adds records for the songs and table rows that are new since the profile was stored. Nothing is removed or locked.
    /// </summary>
    public static void UpdateData(IEnumerable<MusicInfo> songs)
    {
        foreach (MusicInfo song in songs)
        {
            if (!HasMusicData(song.musicId))
                Data.MusicData.Add(song.musicId, new MusicData(song));
            else if (song.IsFree())
                UnlockSong(song.musicId, false);
        }
        Data.AppendNewMotorData();
        AppendNewRoleV2();
        Data.InitializeSkinData();
        Data.InitializePets();
        ResetImpossibleValues();
        Save();
    }

    /// <summary>The file has no checksum, so a damaged number loads. An unknown id would stop every level for good.</summary>
    static void ResetImpossibleValues()
    {
        var tables = TableTool.Tables;
        (Data.Coin, Data.Exp) = (Limit(Data.Coin), Limit(Data.Exp));
        if (!tables.moto.Has("id", DriveMotoId))
            Data.DriveMotoId = GameConfig.DEFAULT_UNLOCK_MOTO_ID;
        if (!tables.pet.Has("id", CurrentEquipPet))
            Data.EquipPet = SaveDataV15.NoPet;
        if (!tables.role.Has("id", CurrentSelectRole))
            Data.CurrentSelectRole = GameConfig.FirstRoleID;
        foreach (TableDataRole role in tables.role.Data.Where(role => !tables.roleSkin.Has("id", GetRoleData(role.id).SkinId)))
            GetRoleData(role.id).SkinId = role.GetDefaultSkin().id;
    }

    static int Limit(long value) => (int)Math.Clamp(value, 0, int.MaxValue);

    static void Change(ref int stored, int value, Action? changed)
    {
        if (stored == value)
            return;
        stored = value;
        changed?.Invoke();
    }

    static void ReportCoinSum(IntPrefKey sum, ShuShuUserName property, int amount) =>
        KeldaSdk.Instance.SetUserProperty(new KVItems { [property] = IntPlayerPref.Modify(sum, amount) });
}
