/*
 * Keeps a barrier either whole or broken, with SetWhole switching IsActive and the renderers
 * together. OnTrigger breaks an active barrier and announces HitPlayer, while KillAndDisabled
 * breaks it with a lighter shake and without that event; both go through Hit. The children's rest
 * pose is recorded at pool init and put back before recycling.
 */
using Tonewheel.Data;
using Tonewheel.Ride;
using Tonewheel.Startup;

namespace Tonewheel.Level;

/// <summary>A barrier that costs a heart, unless something has broken it first.</summary>
public sealed class ToneObstaclePoolObject : TonePoolObject
{
    const float DebrisRidesAlong = 0.5f;   // seconds

    public Renderer[] Renderers = [];
    public bool IsActive = true;

    List<Vector3> positions = [];
    List<Vector3> angles = [];

    public override void OnPoolObjectInit()
    {
        base.OnPoolObjectInit();
        // Both lists follow the order of the children, which must stay the same because
        // OnBeforeRecycle restores each pose by index.
        positions = [.. Transform.Children.Select(child => child.LocalPosition)];
        angles = [.. Transform.Children.Select(child => child.LocalEulerAngles)];
        Renderers = [.. SceneObject.GetAllBelow<Renderer>()];
    }

    public override void OnPoolObjectReset()
    {
        base.OnPoolObjectReset();
        // Switches the renderers back on; recycling itself restores only the children's pose and
        // IsActive.
        SetWhole(true);
    }

    public override void OnTrigger(ToneTrigger trigger)
    {
        // A barrier already broken by KillAndDisabled can still be triggered until it is recycled,
        // but then costs the player nothing.
        if (!IsActive)
            return;

        Hit(CameraShakeType.Heavy);
        EventCenter.Instance.Notice(EventID.HitPlayer, null);
    }

    public void Hit(CameraShakeType shakeType)
    {
        SetWhole(false);
        EventCenter.Instance.Notice(EventID.ShakeCamera, GameConfig.GetCameraShakeData(shakeType));
        EventCenter.Instance.Notice(
            EventID.TriggerObstacleBroken,
            new BrokenManager.BrokenPoint(
                Transform.Position, Transform.Rotation, WorldCache.Instance.Character.Transform, DebrisRidesAlong));
        Sounds.Instance.Play(SoundNames.explode, 0);
    }

    public void KillAndDisabled() => Hit(CameraShakeType.Light);

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        for (int i = 0; i < positions.Count; i++)
        {
            Transform.Children[i].LocalPosition = positions[i];
            Transform.Children[i].LocalEulerAngles = angles[i];
        }
        IsActive = true;
        EventCenter.Instance.Notice(EventID.OnObstacleDisappear, new OnObstacleDisappearMessage(this));
    }

    void SetWhole(bool whole)
    {
        IsActive = whole;
        foreach (Renderer renderer in Renderers)
            renderer.Enabled = whole;
    }
}
