/*
 * Answers the ride over a boost strip with vibration, its own effect, a rim flash and the
 * OnTriggerRushTone event. The trail and the road flash are left out while the rider is jumping.
 * Unlike the light and heavy tones, the strip is not hidden, and its effects do not depend on the
 * climax state.
 */
using Tonewheel.Framework;
using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>A boost strip, which takes a ramp's place in styles without jumps.</summary>
public sealed class ToneRushPoolObject : TonePoolObject, IGetEnergyCubePickPoint
{
    public Vector3 GetEnergyCubePickPoint() => HitPoint + Transform.Up;

    public override void OnTrigger(ToneTrigger trigger)
    {
        ToneFeedback.Vibrate(Haptic.Heavy);
        FxManager.Instance.GetFxPoolObject(FxNames.触发冲刺节奏).Play(Transform.Position, Transform.Rotation, true);
        if (!ToneFeedback.RiderIsJumping)
        {
            ToneFeedback.SendTrail(FxNames.重节奏_拖尾_红);
            ToneFeedback.FlashRoad(RoadPlaneTextureType.Road_Rush7);
        }
        ToneFeedback.FlashRim();
        EventCenter.Instance.Notice(EventID.OnTriggerRushTone, null);
    }
}
