/*
 * Switches the climax on or off as the node's High data says, if a HighState exists, and then sets
 * off the feedback. Two road flashes start together: one races at the default speed, the other
 * runs at time scale 1 for one second.
 */
using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>The gate at which a climax starts or ends.</summary>
public sealed class ToneHighPoolObject : TonePoolObject
{
    public override void OnTrigger(ToneTrigger trigger)
    {
        bool starts = Node!.High!.IsOn;
        if (HighState.HasInstance)
            HighState.Instance.ChangedState(starts);

        ToneFeedback.Vibrate(Haptic.Heavy);
        PlayToneFx(FxNames.高潮点命中_蓝, FxNames.高潮点命中_红);
        ToneFeedback.FlashRoad(starts ? RoadPlaneTextureType.Road_Rush : RoadPlaneTextureType.Road_Rush2);
        ToneFeedback.FlashRoad(
            starts ? RoadPlaneTextureType.Road_Light : RoadPlaneTextureType.Road_Light2, timeScale: 1, duration: 1);
        ToneFeedback.FlashRim();
    }
}
