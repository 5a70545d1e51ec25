/*
 * Animates a marker of two sprites in two phases. Play restarts the clock, and OnFrame first runs
 * scale and alpha through the curves, then fades the alpha out and stops through Hide.
 */
using Tonewheel.Framework;

namespace Tonewheel.Ride;

/// <summary>A round marker of two layers that swells and fades.</summary>
public sealed class WarnCircle : Component
{
    public Color Layer01Color = new(1, 0.33f, 0.26f, 0.5f);
    public Color Layer02Color = new(1, 0.08f, 0.08f, 0.5f);
    public SpriteRenderer Layer01 = null!;
    public SpriteRenderer Layer02 = null!;
    public float AppearDuration = 0.5f;
    public float DisappearDuration = 0.2f;
    public float PlayingTime;
    public bool IsPlaying;
    public Curve AlphaCurve = null!;
    public Curve Scale1Curve = null!;
    public Curve Scale2Curve = null!;

    /// <summary>
    /// The alpha factor at the end of AlphaCurve. The fade starts from it, so the marker does not
    /// jump in brightness between the phases.
    /// </summary>
    float _endAlphaFactor;

    public float Duration => AppearDuration + DisappearDuration;

    public static float EaseOut(float t) => MathUntil.EaseOut(t);

    public void Play()
    {
        (PlayingTime, IsPlaying) = (0, true);
        Set(0);
        _endAlphaFactor = AlphaCurve.Evaluate(1);
    }

    public void Set(float process)
    {
        SetScale(Scale1Curve.Evaluate(process), Scale2Curve.Evaluate(process));
        SetAlpha(AlphaCurve.Evaluate(process));
    }

    public void SetAlpha(float alphaFactor)
    {
        // The layer's own alpha is scaled, not replaced: 0.5 with a factor of 0.4 gives 0.2.
        Layer01.Color = Layer01Color.WithAlpha(Layer01Color.A * alphaFactor);
        Layer02.Color = Layer02Color.WithAlpha(Layer02Color.A * alphaFactor);
    }

    public void SetScale(float scale1, float scale2)
    {
        Layer01.Transform.LocalScale = new Vector3(scale1);
        Layer02.Transform.LocalScale = new Vector3(scale2);
    }

    /// <summary>
    /// The scales stay as they are until the next Play sets them back to the curves' start.
    /// </summary>
    public void Hide()
    {
        IsPlaying = false;
        SetAlpha(0);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        PlayingTime += Time.Delta;
        // With the default durations, 0.25 s is half of the swell and 0.6 s half of the fade. An
        // AppearDuration of zero skips this branch, so nothing is divided by it.
        if (PlayingTime < AppearDuration)
            Set(PlayingTime / AppearDuration);
        else if (PlayingTime > Duration)
            Hide();
        else
            SetAlpha(Maths.Lerp(_endAlphaFactor, 0, EaseOut(Maths.InverseLerp(AppearDuration, Duration, PlayingTime))));
    }
}
