/*
 * Rotates the beam about its local Z axis between two angles, starting anew whenever the component
 * is enabled. Each arrival reverses the direction and picks another curve, so Curves needs at
 * least one entry.
 */
namespace Tonewheel.Level;

/// <summary>Swings a beam from side to side, each swing shaped by one of its curves.</summary>
public sealed class EnvSpotLight : Component
{
    public Curve[] Curves = [];
    public float AngleMin = -30f;
    public float AngleMax = 30f;

    Curve _curCurve = null!;
    float _playingTime;
    int _plus = 1;
    float _duration;

    public void Play()
    {
        if (Rng.Shared.Value > 0.5f)
            _plus = -_plus;
        StartSwing();
    }

    public void Change()
    {
        _plus = -_plus;
        StartSwing();
    }

    protected override void OnEnabled() => Play();

    protected override void OnFrame()
    {
        _playingTime += Time.Delta;
        bool arrived = _playingTime > _duration;
        float swung = arrived ? 1 : _curCurve.Evaluate(_playingTime);
        // With limits of -30 and 30, a curve value of 0.25 gives -15 one way and 15 the other.
        Transform.LocalEulerAngles = new Vector3(0, 0, Maths.Lerp(AngleMin, AngleMax, _plus > 0 ? swung : 1 - swung));
        if (arrived)
            Change();
    }

    void StartSwing()
    {
        _curCurve = Curves[Rng.Shared.Range(0, Curves.Length)];
        _duration = _curCurve.EndTime;
        _playingTime = 0;
    }
}
