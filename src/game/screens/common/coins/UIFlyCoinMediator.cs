/*
 * Runs one pooled coin from launch to recycling. Play builds a timed sequence that shows the coin,
 * scatters it and then calls FlyTo; from there OnFrame moves it until FlyComplete reports the
 * landing and starts the disappearing clip. When that clip's time is up the coin reports
 * completion and returns to the pool. Halt stops whichever of these stages is pending, both before
 * a new flight and on recycling.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Framework;

namespace Tonewheel.Screens;

/// <summary>One coin's flight, in canvas units and seconds. A range is (least, most).</summary>
public readonly record struct FlyCoinParam(
    Vector2 Center, Vector2 AppearOffset, Vector2 GatherRange, float AppearDelay, float GatherDuration,
    Vector2 DisperseRange, float DisperseDuration, Vector2 End, float FlyDuration, float FlyDelay, Vector2 FlyOffsetX,
    Action<uint>? OnCoinFlyDone, Action<uint>? OnEffectComplete);

/// <summary>A coin that appears, scatters, and flies to the counter on a bent path.</summary>
public sealed class UIFlyCoinMediator : UIFlyCoin
{
    public const string ANIM_APPEAR_NAME = "UI_Fly_Coin_Appear";
    public const string ANIM_DISAPPEAR_NAME = "UI_Fly_Coin_Disappear";

    Vector2 StartPoint, EndPoint;
    float XOffset, FlyTime, Duration, _appearTime, _disappearTime;
    Action<uint>? _onCoinFlyDone, _onEffectComplete;
    /// <summary>
    /// The scatter tween is started from inside the sequence but held separately, so each has to be
    /// killed by itself.
    /// </summary>
    Tween? _sequence, _scatter;
    WaitTimeActionInstance? _disappearDelayAction;

    public bool IsFlying { get; private set; }

    Vector2 Point
    {
        get => m_UIFlyCoin_RectTransform.AnchoredPosition;
        set => m_UIFlyCoin_RectTransform.AnchoredPosition = value;
    }

    public override void OnBuildBindSuccess()
    {
        base.OnBuildBindSuccess();
        // Read once when the bindings are ready, as the sequence and the recycling timer are timed
        // by these lengths.
        _appearTime = StaticUtlis.GetClipLength(m_UIFlyCoin_Animation, ANIM_APPEAR_NAME);
        _disappearTime = StaticUtlis.GetClipLength(m_UIFlyCoin_Animation, ANIM_DISAPPEAR_NAME);
    }

    public void Play(FlyCoinParam param)
    {
        // A pooled coin may still hold timers or a visible trail from its last flight.
        Halt();
        m_UIFlyCoin_CanvasGroup.Alpha = 0f;
        (_onCoinFlyDone, _onEffectComplete) = (param.OnCoinFlyDone, param.OnEffectComplete);
        // Each axis is drawn separately, so an offset of (200, 50) spreads the coins over a box
        // 400 wide and 100 high around the centre.
        var offset = param.AppearOffset * new Vector2(Rng.Shared.Range(-1f, 1f), Rng.Shared.Range(-1f, 1f));
        // Appearing and scattering start together, so the wait lasts for the longer of the two and
        // then the fly delay. With a 0.3 second scatter, a 0.2 second clip and a delay of 0.1, the
        // coin flies 0.4 seconds after it appears.
        _sequence = Tween.Sequence()
            .Wait(param.AppearDelay)
            .Call(() => Appear(param.Center + offset))
            .Call(() => _scatter = Disperse(param.Center, param.DisperseRange, param.DisperseDuration))
            .Wait(MathF.Max(param.DisperseDuration, _appearTime) + param.FlyDelay)
            .Call(() => FlyTo(param.End, param.FlyOffsetX, param.FlyDuration));
    }

    public void Appear(Vector2 point)
    {
        Point = point;
        m_UIFlyCoin_Animation.Play(ANIM_APPEAR_NAME);
    }

    /// <summary>
    /// Pushes the coin straight away from the centre: at (30, 40) from it, a drawn distance of 100
    /// adds (60, 80). It reads Point, so Appear must have placed the coin first.
    /// </summary>
    public Tween Disperse(Vector2 center, Vector2 range, float duration) =>
        m_UIFlyCoin_RectTransform.TweenAnchoredPosition(Point + (Point - center).Normalized * FlyCoinEffect.Within(range), duration);

    /// <summary>
    /// Moves a share of the way to the centre: 0 stays put and 1 reaches it.
    /// </summary>
    public Tween Gather(Vector2 center, float percent, float duration) =>
        m_UIFlyCoin_RectTransform.TweenAnchoredPosition(Maths.Lerp(Point, center, percent), duration);

    public void FlyTo(Vector2 end, Vector2 offsetRange, float duration)
    {
        // The scatter must end here, or it would go on writing the same position as OnFrame.
        _scatter?.Kill();
        // Cleared before it is enabled, so that no streak is left from an earlier position.
        m_UIFlyCoin_TrailRenderer.Clear();
        m_UIFlyCoin_TrailRenderer.Enabled = true;
        float reach = FlyCoinEffect.Within(offsetRange);
        // Drawing the reach first and the signed offset within it bends paths to both sides, and
        // makes slight bends commoner than wide ones.
        XOffset = Rng.Shared.Range(-reach, reach);
        (StartPoint, EndPoint, FlyTime, Duration, IsFlying) = (Point, end, 0f, duration, true);
    }

    public void FlyComplete()
    {
        IsFlying = false;
        // The landing is reported before the disappearing clip, so the counter rises as the coin
        // arrives.
        _onCoinFlyDone?.Invoke(InstanceId);
        PlayDisappear();
    }

    public void PlayDisappear()
    {
        m_UIFlyCoin_Animation.Play(ANIM_DISAPPEAR_NAME);
        _disappearDelayAction?.ClearAction();
        _disappearDelayAction = TimerManager.Instance.WaitUpdateTimeToDo(_disappearTime, () =>
        {
            // Must come before recycling, because OnBeforeRecycle clears the handler.
            _onEffectComplete?.Invoke(InstanceId);
            RecycleToPool();
        });
    }

    /// <summary>
    /// Only the reports are dropped; the flight goes on and the coin still recycles itself.
    /// </summary>
    public void ClearHandle() => _onCoinFlyDone = _onEffectComplete = null;

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        Halt();
        ClearHandle();
    }

    protected override void OnFrame()
    {
        if (!IsFlying)
            return;
        FlyTime += Time.Delta;
        float t = Maths.Clamp01(FlyTime / Duration);
        // The curve scales a sideways shift added to the straight line. With an offset of 50, a
        // curve value of 1 halfway puts the coin 50 units beside the midpoint. The curve has to
        // return to 0 at t = 1 for the coin to end on its target.
        Point = Maths.Lerp(StartPoint, EndPoint, t) + new Vector2(m_UIFlyCoin_AnimationCurveData.Curves[0].Evaluate(t) * XOffset, 0f);
        if (t >= 1f)
            FlyComplete();
    }

    void Halt()
    {
        IsFlying = m_UIFlyCoin_TrailRenderer.Enabled = false;
        _disappearDelayAction?.ClearAction();
        _sequence?.Kill();
        _scatter?.Kill();
    }
}
