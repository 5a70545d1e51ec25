using Tonewheel.Framework;
using Tonewheel.Ride;

namespace Tonewheel.Screens;

public readonly record struct ClearUITrailParticleHitFxMessage(long PlayId);

/// <summary>A spark that flies on a randomly bent curve, and bursts where it lands.</summary>
public sealed class UITrailParticle : UniPoolObject, IHandleEvent
{
    const float RECYCLE_TIME = 3f;

    static long _playId;

    public ParticleSystem TrailFx = null!;
    public ParticleSystem? HitFx;
    public float BezierRandomFactor = 0.35f;

    Transform? From, To;
    Vector3 StartPoint, ControlPoint, EndPoint;
    float PlayingTime, Duration;
    Action<UITrailParticle>? _onHit;
    WaitTimeActionInstance? _delayRecycle;
    EventListener? _listener;

    public bool IsPlaying { get; private set; }

    /// <summary>Fresh for each flight; 0 in the pool.</summary>
    public long PlayId { get; private set; }

    public EventID[] EventList() => [EventID.ClearUITrailParticleHitFx];

    public void HandleEvent(EventID eventId, object? data) => ClearHitFX(((ClearUITrailParticleHitFxMessage)data!).PlayId);

    public void Initialize()
    {
        ClearEffects();
        _listener ??= new EventListener(this);
    }

    public long Play(Transform from, Transform to, float duration, Action<UITrailParticle>? onHit)
    {
        Play(from.Position, to, duration, onHit);
        From = from;
        return PlayId;
    }

    public long Play(Vector3 from, Transform to, float duration, Action<UITrailParticle>? onHit)
    {
        ClearRecycle();
        (From, To, StartPoint, EndPoint, _onHit) = (null, to, from, to.Position, onHit);
        var bend = new Vector3(RandomPlusOrMinusOne(), RandomPlusOrMinusOne(), RandomPlusOrMinusOne()).Normalized;
        ControlPoint = (StartPoint + EndPoint) / 2f + bend * Vector3.Distance(StartPoint, EndPoint) * BezierRandomFactor;
        (IsPlaying, Duration, PlayingTime) = (true, duration, 0f);
        TrailFx.Transform.Position = StartPoint;
        TrailFx.Play();
        return NewPlayId();
    }

    /// <summary>
    /// A landed spark whose burst a newer landing clears has nothing left to show, so it goes back to its pool at once
    /// rather than after <see cref="RECYCLE_TIME"/>: the pool then holds what is flying and the last three bursts, and does
    /// not grow with the densest stream of cubes that a song has thrown.
    /// </summary>
    public void ClearHitFX(long playId)
    {
        if (playId != PlayId)
            return;
        ClearRecycle();
        RecycleToPool();
    }

    public override void OnPoolObjectReset() => _listener?.EnableAll();

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        _listener?.DisableAll();
        ClearEffects();
        (_onHit, PlayId) = (null, 0);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        PlayingTime += Time.Delta;
        float t = Maths.Clamp01(PlayingTime / Duration);
        Vector3 start = From.IsAlive() ? From.Position : StartPoint, end = To.IsAlive() ? To.Position : EndPoint;
        BezierUtils.MissileBezierCurve(start, ControlPoint, end, t, out var point, out var tangent);
        TrailFx.Transform.SetPositionAndRotation(point, Quaternion.LookRotation(tangent));
        if (t >= 1f)
            Land(point);
    }

    protected override void OnDestroyed()
    {
        ClearRecycle();
        _onHit = null;
        _listener?.Dispose();
    }

    static float RandomPlusOrMinusOne() => Rng.Shared.Range(-1f, 1f);

    long NewPlayId() => PlayId = ++_playId;

    void Land(Vector3 point)
    {
        HitFx?.Transform.Position = point;
        HitFx?.Play();
        TrailFx.StopAndClear();
        IsPlaying = false;
        _onHit?.Invoke(this);
        StartRecycle();
    }

    void StartRecycle()
    {
        ClearRecycle();
        _delayRecycle = TimerManager.Instance.WaitUpdateTimeToDo(RECYCLE_TIME, RecycleToPool);
    }

    void ClearRecycle() => _delayRecycle?.ClearAction();

    void ClearEffects()
    {
        TrailFx.StopAndClear();
        HitFx?.StopAndClear();
    }
}
