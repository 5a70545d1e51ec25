/*
 * Answers the hit on a lane note with a light vibration, a burst and a rim flash, and hides the
 * note. An attached pick tip belongs to the note until it is triggered or recycled, whichever
 * comes first.
 */
using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>A note in a lane, which the rider has to steer onto.</summary>
public sealed class ToneLightPoolObject : TonePoolObject, IGetEnergyCubePickPoint
{
    public TutorialPickTipsPoolObject? PickTips;

    public Vector3 GetEnergyCubePickPoint() => HitPoint + Transform.Up;

    public void AttachPickTips(TutorialPickTipsPoolObject tip)
    {
        PickTips = tip;
        tip.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        tip.Show(withShadow: !Node!.Light!.InAir);
    }

    public override void OnTrigger(ToneTrigger trigger)
    {
        ToneFeedback.Vibrate(Haptic.Light);
        SceneObject.SetActive(false);
        PlayToneFx(FxNames.轻击节奏点_蓝, FxNames.轻击节奏点_红);
        ToneFeedback.FlashRim();
        ReturnPickTips();
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        ReturnPickTips();
    }

    void ReturnPickTips()
    {
        PickTips?.RecycleToPool();
        // Clearing the field keeps a tip returned at the trigger from being returned again when
        // the note itself is recycled.
        PickTips = null;
    }
}
