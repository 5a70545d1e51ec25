/*
 * Flies the motorbike off a platform by moving its local height and the body's pitch along two
 * curves. Jump works out the height and the times once, and OnFrame follows them until the
 * duration has passed or Cancel stops it. Near the end OnFrame also sends the camera shake, the
 * landing effect, the drop-down event and the sound, at most once a jump.
 */
using Tonewheel.Data;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>The flight from a platform.</summary>
public sealed class MotoJump : Component
{
    const float MAX_INTENSITY_HEIGHT = 40f;
    const float OFFSET_TIME = -0.12f;   // the landing's sound and pose begin just before the wheels touch
    const float SHAKE_FRAME_PERCENT = 0.975f;
    static readonly Vector2 SHAKE_INTENSITY = new(0.2f, 2f);

    public MotoBody MotoBody = null!;
    public MotoCurveData Curves = null!;
    public Curve JumpCurve = null!;
    public Curve AngleCurve = null!;
    public bool IsHigh;
    public float EndHigh;
    public float Angle;

    float _duration, _jumpTime, _shakeTime, _dropDownTime;
    bool _isJumping, _isShake, _isDropDown;

    public bool IsJumping => _isJumping;

    public void Initialize(MotoBody body, MotoCurveData curves) => (MotoBody, Curves, JumpCurve) = (body, curves, curves.JumpHighCurve);

    public void Jump(float distance, bool isHigh, float speed)
    {
        IsHigh = isHigh;
        Angle = isHigh ? GameConfig.PLATFORM_ANGLE_HIGH : GameConfig.PLATFORM_ANGLE_LOW;
        AngleCurve = isHigh ? Curves.AngleCurveHighPlatform : Curves.AngleCurveLowPlatform;
        EndHigh = distance * GameConfig.PLATFORM_JUMP_HIGH_FACTOR;
        _duration = distance / speed + GameConfig.PLATFORM_EXPAND_TIME;
        _shakeTime = _duration * SHAKE_FRAME_PERCENT;
        // For a 2 second jump the drop-down falls due at 1.88 and the shake at 1.95; the shake
        // comes first only in jumps longer than 4.8 seconds.
        _dropDownTime = _duration + OFFSET_TIME;
        _jumpTime = 0;
        _isShake = _isDropDown = false;
        _isJumping = true;
    }

    /// <summary>Ends the jump with no landing, which would take the place of a crash.</summary>
    public void Cancel()
    {
        // Levels the pitch only in mid-jump, so a cancel at another time leaves alone an angle set
        // by MotoRush or MotoShake.
        if (_isJumping)
            MotoBody.SetAngle(0);
        _isJumping = false;
    }

    protected override void OnFrame()
    {
        if (!_isJumping)
            return;
        _jumpTime += Time.Delta;
        float t = Maths.Clamp01(_jumpTime / _duration);
        Transform.LocalPosition = Transform.LocalPosition.WithY(Maths.Lerp(0, EndHigh, JumpCurve.Evaluate(t)));
        MotoBody.SetAngle(Maths.Lerp(0, Angle, AngleCurve.Evaluate(t)));

        if (!_isShake && _jumpTime > _shakeTime)
        {
            _isShake = true;
            // A rise of 20 is half of MAX_INTENSITY_HEIGHT and gives 1.1, midway between 0.2 and
            // 2.
            float intensity = Maths.Lerp(SHAKE_INTENSITY.X, SHAKE_INTENSITY.Y, EndHigh / MAX_INTENSITY_HEIGHT);
            EventCenter.Instance.Notice(EventID.ShakeCamera, new ShakeCameraData(new Vector3(0.1f), Vector3.One, intensity));
            EventCenter.Instance.Notice(EventID.PlayMotoJumpDoneFx, Transform);
        }

        if (!_isDropDown && _jumpTime > _dropDownTime)
        {
            _isDropDown = true;
            EventCenter.Instance.Notice(EventID.OnMotoDropDown);
            Sounds.Instance.Play(SoundNames.Drop);
        }

        if (t >= 1)
            _isJumping = false;
    }
}
