/*
 * Pitches the body up to -40 degrees and lets it down again. Rush resets the clock and both
 * speeds, and OnFrame raises the body for half a second, then lowers it until it is level.
 */
namespace Tonewheel.Ride;

/// <summary>The wheelie at the start of a level.</summary>
public sealed class MotoRush : Component
{
    const float MAX_ANGLE = -40f;
    const float RUSH_TIME = 0.5f;
    const float UP_ACC = 600f, DOWN_ACC = 300f;   // degrees per second squared

    public MotoBody Body = null!;

    bool _isRushing;
    float _rushTime, _upSpeed, _downSpeed;

    public void Initialize(MotoBody body) => Body = body;

    public void Rush()
    {
        _rushTime = _upSpeed = _downSpeed = 0;
        _isRushing = true;
    }

    protected override void OnFrame()
    {
        if (!_isRushing)
            return;
        _rushTime += Time.Delta;
        if (_rushTime < RUSH_TIME)
        {
            // The speed grows each frame, so from level the body reaches -40 after about 0.37
            // seconds and is held there until 0.5.
            _upSpeed += Time.Delta * UP_ACC;
            Body.SetAngle(Maths.MoveTowards(Body.Angle, MAX_ANGLE, Time.Delta * _upSpeed));
        }
        else
        {
            _downSpeed += Time.Delta * DOWN_ACC;
            Body.SetAngle(Maths.MoveTowards(Body.Angle, 0, Time.Delta * _downSpeed));
            // MoveTowards stops exactly on its target, so comparing with 0 ends the wheelie.
            _isRushing = Body.Angle != 0;
        }
    }
}
