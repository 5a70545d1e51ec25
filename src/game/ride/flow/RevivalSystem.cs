/*
 * HandleEvent puts motorbike and rider back together at rest, gives back a hit point and passes
 * Resume along with ShowStartTips. Resume then sets the character, the music, the controls and the
 * effects going again.
 */
using Tonewheel.Level;
using Tonewheel.Screens;

namespace Tonewheel.Ride;

/// <summary>Stands the rider up where the crash began; the next touch rides on.</summary>
public sealed class RevivalSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.GameRevivel];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var cache = WorldCache.Instance;
        var character = cache.Character;
        var moto = character.Moto;
        // FollowTime is scaled by a thousand for ClearTone: 12.5 becomes 12500.
        cache.ToneTrigger.ClearTone(character.FollowTime * 1000);

        // Must precede the new pose, because MotoDead goes on shifting the motorbike for as long
        // as its clip plays.
        moto.Animation.Stop();
        moto.Transform.MountOn(character.Transform);
        moto.MotoBody.SetAngle(0);
        character.Role.Transform.MountOn(moto.MotoBody.Body);
        character.Role.AnimController.Driving();
        moto.MotoWheel.Speed = 0;
        moto.MotoEngine.Idling();

        // Two hits at once take the hit points below 0.
        cache.PlayerBoard.Hp = Math.Max(cache.PlayerBoard.Hp, 0) + 1;
        EventCenter.Instance.Notice(EventID.ShowStartTips, (Action)Resume);
    }

    static void Resume()
    {
        var character = WorldCache.Instance.Character;
        var moto = character.Moto;
        character.Follow();
        character.MusicRoad.Resume(character.SongTime);
        moto.OpenControl();
        moto.MotoVfx.PlayFireFx();
        moto.MotoTrail.Open();
        // Undoes the 0 set while standing, so the wheels match the speed along the road.
        moto.MotoWheel.Speed = character.SplineFollower.Speed;
        moto.MotoEngine.RecoveryMoving();
        EventCenter.Instance.Notice(EventID.TutorialNotice, TutorialNoticeId.OnResumeByRevival);
    }
}
