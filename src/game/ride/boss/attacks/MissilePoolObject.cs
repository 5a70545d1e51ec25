/*
 * Flies one pooled missile along a curve and strikes where the curve ends. Play sets the three
 * control points and restarts the clock, and OnFrame moves Bullet along them until the duration is
 * over. HitGround then shows the impact, tests whether the rider is close enough to be hit and
 * starts the timer that returns the missile to the pool.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>A missile. Its path is made of its own nodes, so the whole flight travels with the rider.</summary>
public sealed class MissilePoolObject : BulletPoolObject
{
    const float OFFSET_DISTANCE_MIN = 3f, OFFSET_DISTANCE_MAX = 8f;

    public ParticleSystem HitFx = null!;
    public ParticleSystem TrailFx = null!;
    public Transform Bullet = null!;
    public Transform ControlPoint1 = null!;
    public Transform ControlPoint2 = null!;
    public Transform ControlPoint3 = null!;
    public Renderer[] BulletRenderers = [];
    public bool IsPlaying;
    public float PlayingTime;
    public float RecycleTime = 5;

    float _duration;
    WaitTimeActionInstance? _delayRecycle;

    /// <summary>
    /// Falls below zero at the landing and stays there until the next Play.
    /// </summary>
    public float TimeToLanding => _duration - PlayingTime;

    /// <summary>
    /// The caller mounts the missile on its parent first, because the points are set here in world
    /// space and a later change of parent could shift them.
    /// </summary>
    public void Play(Transform shootPoint, Vector3 hitPoint, float duration, float amendmentTime)
    {
        StopEffects();
        Vector3 start = shootPoint.Position;
        Bullet.SetPositionAndRotation(start, shootPoint.Rotation);
        ShowBullet();

        // The middle point lies 3 to 8 units to the left or right of the straight line. The curve
        // itself strays half as far at its middle, 1.5 to 4 units.
        var side = Quaternion.LookRotation(hitPoint - start) * Vector3.Right * (Rng.Shared.Value < 0.5f ? -1 : 1);
        ControlPoint1.SetPositionAndRotation(start, shootPoint.Rotation);
        ControlPoint2.Position = (start + hitPoint) / 2 + side * Rng.Shared.Range(OFFSET_DISTANCE_MIN, OFFSET_DISTANCE_MAX);
        ControlPoint3.Position = hitPoint;
        (PlayingTime, _duration, IsPlaying) = (0, duration + amendmentTime, true);
        TrailFx.Play();
    }

    public void ShowBullet() => BulletRenderers.SetEnabled(true);

    public void HideBullet() => BulletRenderers.SetEnabled(false);

    public override void OnPoolObjectInit() => StopEffects();

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        // A timer left running would recycle the missile again in the middle of its next flight.
        _delayRecycle?.ClearAction();
        IsPlaying = false;
        StopEffects();
        HideBullet();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        PlayingTime += Time.Delta;
        // A duration of zero or less, after a very late launch, counts as fully flown, which also
        // avoids the division by zero.
        float share = MathUntil.EaseIn(_duration > 0 ? Maths.Clamp01(PlayingTime / _duration) : 1);
        BezierUtils.MissileBezierCurve(ControlPoint1.Position, ControlPoint2.Position, ControlPoint3.Position, share,
            out var point, out var direction);
        Bullet.SetPositionAndRotation(point, Quaternion.LookRotation(direction));
        if (PlayingTime > _duration)
            HitGround();
    }

    protected override void OnDestroyed() => _delayRecycle?.ClearAction();

    void HitGround()
    {
        // Stops OnFrame, so that one flight lands only once.
        IsPlaying = false;
        HitFx.Transform.Position = ControlPoint3.Position;
        HitFx.Play();
        TrailFx.Stop();
        HideBullet();
        Sounds.Instance.Play(SoundNames.sfx_exlpo_gas);
        // The wait lets the impact effect play out while the missile itself is already hidden.
        _delayRecycle = TimerManager.Instance.WaitUpdateTimeToDo(RecycleTime, RecycleToPool);

        var moto = WorldCache.Instance.Character.Moto.Transform;
        // Both positions are read at the landing, so what counts is where the rider is now, not
        // where he was at the launch.
        if (Vector3.Distance(moto.Position, ControlPoint3.Position) >= GameConfig.DAMAGE_RADIUS)
            return;
        EventCenter.Instance.Notice(EventID.ShakeCamera, GameConfig.GetCameraShakeData(CameraShakeType.Heavy));
        EventCenter.Instance.Notice(EventID.HitPlayer);
    }

    void StopEffects()
    {
        HitFx.Stop();
        TrailFx.Stop();
    }
}
