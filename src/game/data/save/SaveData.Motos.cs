/*
 * Holds the moto side of the profile: the ridden moto is one stored id, ownership is a flag on
 * each moto's record, and listeners hear of both through static events.
 */
using Tonewheel.Platform;

namespace Tonewheel.Data;

public sealed partial class SaveData
{
    public static event Action? OnDriveMotoChanged;
    public static event Action<int>? OnMotorDataUnlocked;

    public static int DriveMotoId
    {
        get => Data.DriveMotoId;
        set => Change(ref Data.DriveMotoId, value, OnDriveMotoChanged);
    }

    public static void DriveMoto(int motoId, bool save)
    {
        DriveMotoId = motoId;
        SaveIf(save);
    }

    public static MotoData FindMotoData(int motoId) => Data.MotoData[motoId];

    public static bool HasMotoData(int motoId) => Data.HasMotorData(motoId);

    public static List<MotoData> GetLockedMotors() => [.. Data.MotoData.Values.Where(moto => !moto.IsUnlock)];

    public static int GetUnlockMotorCount() => Data.MotoData.Values.Count(moto => moto.IsUnlock);

    /// <summary>
    /// The price is negated because ModifyCoin adds its amount, and the balance stops at zero: 300
    /// coins against a price of 500 leave 0.
    /// </summary>
    public static void BuyMotor(int motoId, bool save) =>
        ModifyCoin(-TableTool.Reader.FindMotoById(motoId).price, CoinChangeScene.buy_motor, save);

    /// <summary>
    /// The flag is set before the event and the analytics, so listeners and the reported count
    /// already include this moto.
    /// </summary>
    public static void UnlockMoto(int motoId, MotorUnlockReason reason, int? levelRewardId, bool save)
    {
        FindMotoData(motoId).IsUnlock = true;
        OnMotorDataUnlocked?.Invoke(motoId);
        TrackEventManager.UnlockMotor(motoId, reason, levelRewardId);
        KeldaSdk.Instance.SetUserProperty(new KVItems { [ShuShuUserName.motor_num] = GetUnlockMotorCount(), [$"motor_{motoId}"] = 1 });
        SaveIf(save);
    }
}
