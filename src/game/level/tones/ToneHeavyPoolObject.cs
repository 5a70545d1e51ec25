/*
 * Answers the hit on an accent by hiding the tone and setting off vibration, bursts, a trail and
 * flashes of road and rim. The climax state picks between two sets of effects. A low-end device
 * goes without the side burst and gets VFX_None as its trail, and a jumping rider gets neither
 * trail nor road flash.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>An accent that spans the road and cannot be missed.</summary>
public sealed class ToneHeavyPoolObject : TonePoolObject, IGetEnergyCubePickPoint
{
    public Vector3 GetEnergyCubePickPoint() => HitPoint + Transform.Up;

    public override void OnTrigger(ToneTrigger trigger)
    {
        SceneObject.SetActive(false);
        ToneFeedback.Vibrate(Haptic.Heavy);
        PlayToneFx(FxNames.触发节奏点_重击_蓝, FxNames.触发节奏点_重击_红);

        bool lowDevice = GameConfig.IsLowDevice();
        if (!lowDevice)
            BurstOnBothSides();

        if (!ToneFeedback.RiderIsJumping)
        {
            ToneFeedback.SendTrail(lowDevice ? FxNames.VFX_None : IsInHighState ? FxNames.重节奏_拖尾_红 : FxNames.重节奏_拖尾_蓝);
            ToneFeedback.FlashRoad(IsInHighState ? RoadPlaneTextureType.Road_Rush6 : RoadPlaneTextureType.Road_Rush4);
        }
        ToneFeedback.FlashRim();
    }

    void BurstOnBothSides()
    {
        Transform rider = WorldCache.Instance.Character.Transform;
        FxPoolObject burst = FxManager.Instance.GetFxPoolObject(IsInHighState ? FxNames.触发节奏点_两侧_红 : FxNames.触发节奏点_两侧);
        // Hung under the rider so that the burst travels along instead of staying where the tone
        // was hit.
        burst.Transform.SetParent(rider);
        burst.Play(rider.Position, rider.Rotation, true);
    }
}
