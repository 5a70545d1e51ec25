/*
 * Adds a curve's value to the body's pitch for ShakeTime seconds. Shake starts again from zero,
 * OnFrame reads the curve, and Offset swaps the value last added for the new one.
 */
namespace Tonewheel.Ride;

/// <summary>Rocks the body along a curve, on top of whatever pitch it has.</summary>
public sealed class MotoShake : Component
{
    public MotoBody Body = null!;
    public float PlayingTime;
    public bool IsPlaying;
    public float ShakeTime = 1;
    public Curve ShakeCurve = null!;

    float _modify;

    public void Initialize(MotoBody body, MotoCurveData curves) => (Body, ShakeCurve) = (body, curves.ShakeCurve);

    public void Shake()
    {
        Offset(0);
        (PlayingTime, IsPlaying) = (0, true);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        PlayingTime += Time.Delta;
        Offset(ShakeCurve.Evaluate(Maths.Clamp01(PlayingTime / ShakeTime)));
        IsPlaying = PlayingTime < ShakeTime;
    }

    void Offset(float angle)
    {
        // With a pitch of -10, an offset of 3 gives -7, and a following offset of 1 gives -9, not
        // -6.
        Body.SetAngle(Body.Angle + angle - _modify);
        _modify = angle;
    }
}
