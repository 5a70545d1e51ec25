/*
 * Keeps two sky materials at one shared exposure and shows one of them according to the mood. A
 * collected note starts a quick rise in exposure, whose end starts a slower fall back to the
 * default. Both tweens share one field, so a new one replaces the one still running.
 */
namespace Tonewheel.Level;

/// <summary>Pulses the sky on every collected note, and swaps it for the climax.</summary>
public sealed class SkyBoxEffect : Component, IHandleEvent
{
    public const float EXPOSURE_ADDITIVE = 0.1f;
    const string Exposure = "_Exposure";
    const float RiseSeconds = 0.15f;
    const float FallSeconds = 0.5f;

    public Material MatA = null!;
    public Material MatB = null!;
    public float DefaultExposure = 1f;
    public float ShineExposure = 1.2f;
    public float CurrentExposure = 1f;

    Tween? _tween;
    EventListener? _listener;

    public void Initialize(Material a, Material b)
    {
        MatA = a.Copy();
        MatB = b.Copy();
        DefaultExposure = MatA.GetFloat(Exposure);
        // The first sky's exposure sets the level for both: a default of 1 peaks at 1.1.
        ShineExposure = DefaultExposure + EXPOSURE_ADDITIVE;
        SetExposure(DefaultExposure);
        Atmosphere.Sky = MatA;
        // The climax's sky is first seen in the middle of a ride.
        Drawing.RehearseSky(MatA);
        Drawing.RehearseSky(MatB);
        // Subscribes last, as the handlers need both materials.
        _listener = new EventListener(this, true);
    }

    /// <summary>
    /// Writing to both skies keeps the brightness steady when the mood changes in the middle of a
    /// pulse.
    /// </summary>
    public void SetExposure(float value)
    {
        CurrentExposure = value;
        MatA.SetFloat(Exposure, value);
        MatB.SetFloat(Exposure, value);
    }

    public EventID[] EventList() => [EventID.OnHighStateChanged, EventID.OnPickToneSuccess];

    public void HandleEvent(EventID eventId, object? data)
    {
        if (eventId == EventID.OnPickToneSuccess)
            TweenShine();
        else
            Atmosphere.Sky = (bool)data! ? MatB : MatA;
    }

    public void TweenShine()
    {
        ClearTween();
        // Starts from the current exposure, so a note collected during a pulse causes no jump.
        _tween = Tween.To(CurrentExposure, ShineExposure, RiseSeconds, SetExposure).Eased(Ease.OutQuart)
            .OnDone(TweenRecoveryExposure);
    }

    public void TweenRecoveryExposure()
    {
        ClearTween();
        _tween = Tween.To(CurrentExposure, DefaultExposure, FallSeconds, SetExposure).Eased(Ease.Linear);
    }

    public void ClearTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    protected override void OnDestroyed()
    {
        ClearTween();
        _listener?.Dispose();
    }
}
