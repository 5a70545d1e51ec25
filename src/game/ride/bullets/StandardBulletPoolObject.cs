/*
 * Flies one pooled bullet from a shooter to a target and reports the hit through a callback. Play
 * sets the path, the callback and a new shoot id, and OnFrame moves the bullet's effect along the
 * path until the time is up or the end is near. OnHit then shows the impact, invokes the callback
 * and starts the timer for recycling. Reset and destruction both drop the callback and the timer,
 * so that neither outlives its shot.
 */
using Tonewheel.Framework;

namespace Tonewheel.Ride;

/// <summary>A pet's bullet. It flies a bent path between two points that travel with the bullet's own object.</summary>
public sealed class StandardBulletPoolObject : BulletPoolObject
{
    const float MaxTilt = 45f;

    public enum ControlPointDirType { R360, UpR90 }

    public float ControlPointOffsetFactor = 0.4f;
    public float MaxControlPointOffset = 50;
    public ParticleSystem BulletFx = null!;
    public ParticleSystem HitFx = null!;
    public ParticleSystem? MuzzleFx;
    public float DamageRange = 2.5f;
    public float TriggerRange = 1.5f;
    public float RecycleTime = 5;
    public float Duration;
    public float PlayingTime;
    public bool IsPlaying;
    public Transform From = null!;
    public Transform To = null!;
    public Transform ControlPoint = null!;
    public ControlPointDirType DirType;

    Action<OnBulletTriggerHitData>? _triggerHit;
    WaitTimeActionInstance? _delayRecycle;

    /// <summary>
    /// Belongs before Play, which reads the bend and the direction type. RecycleTime is read only
    /// at the hit.
    /// </summary>
    public void InitializeParameter(float controlPointOffsetFactor, float maxControlPointOffset, float recycleTime,
        ControlPointDirType dirType) =>
        (ControlPointOffsetFactor, MaxControlPointOffset, RecycleTime, DirType) =
        (controlPointOffsetFactor, maxControlPointOffset, recycleTime, dirType);

    /// <summary>
    /// The returned id is new for each shot, although the object is reused, so it tells one shot
    /// from the next. The counter is shared by all kinds of bullet.
    /// </summary>
    public long Play(Transform shootPoint, Transform target, float duration, Action<OnBulletTriggerHitData>? triggerHit)
    {
        // A timer left from an earlier hit would recycle the bullet in flight.
        ClearRecycle();
        // The target's position is copied once. If the target moves by itself afterwards, the path
        // does not follow it.
        Vector3 from = From.Position = shootPoint.Position, to = To.Position = target.Position;
        // At a factor of 0.4 and a limit of 50, a distance of 40 gives 16, and a distance of 200
        // gives 80, cut to 50.
        float bend = Math.Clamp(Vector3.Distance(from, to) * ControlPointOffsetFactor, 0, MaxControlPointOffset);
        ControlPoint.Position = (from + to) / 2 + RandomDirection() * bend;
        (_triggerHit, PlayingTime, IsPlaying, Duration) = (triggerHit, 0, true, duration);

        BulletFx.Transform.Position = from;
        BulletFx.Play();
        MuzzleFx?.Transform.SetPositionAndRotation(from, shootPoint.Rotation);
        MuzzleFx?.Play();
        return NewShootId();
    }

    public void OnHit()
    {
        // The hit is reported where the bullet is, which may be almost TriggerRange short of To.
        var point = BulletFx.Transform.Position;
        BulletFx.StopAndClear();
        HitFx.Transform.Position = point;
        HitFx.Play();
        IsPlaying = false;
        _triggerHit?.Invoke(new OnBulletTriggerHitData(this, point));
        StartRecycle();
    }

    public void StartRecycle()
    {
        // Replaces a timer that is already running, so that only one can recycle the bullet.
        ClearRecycle();
        _delayRecycle = TimerManager.Instance.WaitUpdateTimeToDo(RecycleTime, RecycleToPool);
    }

    public void ClearTriggerHit() => _triggerHit = null;

    public void ClearRecycle() => _delayRecycle?.ClearAction();

    /// <summary>
    /// Gives a value between -1 and 1, not just the two ends: the first draw picks the sign and the
    /// second the size. Draws of 0.2 and 0.3 give -0.3.
    /// </summary>
    public static float RandomPlusOrMinusOne() => (Rng.Shared.Value > 0.5f ? 1 : -1) * Rng.Shared.Value;

    public override void OnPoolObjectInit()
    {
        BulletFx.StopAndClear();
        HitFx.StopAndClear();
        MuzzleFx?.StopAndClear();
    }

    public override void OnPoolObjectReset() => Forget();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        PlayingTime += Time.Delta;
        // The share is clamped, so a long last frame ends at To and not beyond it.
        BezierUtils.MissileBezierCurve(From.Position, ControlPoint.Position, To.Position, Maths.Clamp01(PlayingTime / Duration),
            out var point, out var direction);
        BulletFx.Transform.SetPositionAndRotation(point, Quaternion.LookRotation(direction));
        // The whole distance counts: a target level with the bullet across the road may still lie seconds ahead.
        if (PlayingTime >= Duration || Vector3.Distance(To.Position, point) < TriggerRange)
            OnHit();
    }

    protected override void OnDestroyed() => Forget();

    void Forget()
    {
        ClearTriggerHit();
        ClearRecycle();
    }

    /// <summary>
    /// UpR90 tilts the up direction by at most 45 degrees to either side. Two random factors are
    /// multiplied, which favours small tilts: 0.6 and 0.5 give 13.5 degrees. The other type may
    /// point anywhere.
    /// </summary>
    Vector3 RandomDirection() => DirType == ControlPointDirType.UpR90
        ? Quaternion.AngleAxis(RandomPlusOrMinusOne() * Rng.Shared.Value * MaxTilt, Vector3.Forward) * Vector3.Up
        : new Vector3(RandomPlusOrMinusOne(), RandomPlusOrMinusOne(), RandomPlusOrMinusOne()).Normalized;
}
