/*
 * Replaces a dead boss with its fracture, an explosion flash, a camera shake and a sound. The
 * boss's abilities stop listening before its object is switched off. Without a Broken template the
 * handling ends there, with no effects or sound.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

public sealed class BossDeadSystem : BaseSystem
{
    const float KeepTime = 3f;
    const float FlashScale = 3f;

    public override EventID[] EventList() => [EventID.BossDead];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var boss = WorldCache.Instance.Boss!;
        foreach (var ability in boss.Abilities)
            ability.DisableAbility();
        boss.SceneObject.SetActive(false);
        if (boss.Broken is null)
            return;

        var character = WorldCache.Instance.Character.Transform;
        var broken = boss.Broken.Instantiate(character).Get<BrokenObject>()!;
        // The fracture is a child of the character, but it starts where the boss's body was.
        broken.Transform.SetPositionAndRotation(boss.BodyCenter.Position, boss.BodyCenter.Rotation);
        broken.Play(character, KeepTime);

        var flash = FxManager.Instance.GetFxPoolObject(FxNames.爆炸闪光);
        // Attached to the fracture before the scale is set, so the factor of 3 is relative to that
        // parent.
        flash.Transform.SetParent(broken.Transform);
        flash.Transform.LocalScale = new Vector3(FlashScale);
        flash.Play(broken.Transform.Position, Quaternion.Identity, true);
        EventCenter.Instance.Notice(EventID.ShakeCamera, GameConfig.GetCameraShakeData(CameraShakeType.Heavy));
        Sounds.Instance.Play(SoundNames.explode);
    }
}
