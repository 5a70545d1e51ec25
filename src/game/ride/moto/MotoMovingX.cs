/*
 * Turns drag input into a sideways position and a lean. TryMove ignores input while steering is
 * off; Move adds the scaled drag to TargetX, tips MotoLean, sends OnMotoLean and places the
 * motorbike. OnFrame brings the lean back upright.
 */
using Tonewheel.Data;

namespace Tonewheel.Ride;

/// <summary>Steering. The motorbike is where the finger puts it, at once.</summary>
public sealed class MotoMovingX : Component
{
    public const bool IS_LERP = false;
    const float ANGLE_FACTOR = 300f;   // degrees of lean for a drag across the whole screen

    public float LerpSpeed = 40;
    public float TargetX;
    public bool IsOn;
    public float LeanRecoverySpeed = 40;
    public MotoLean? Lean;

    readonly ReusedBox<float> _axis = new();
    float _axisSensitive;

    public void Initialize(MotoLean lean)
    {
        Lean = lean;
        _axisSensitive = Maths.Lerp(GameConfig.SENSITIVE_RANGE.X, GameConfig.SENSITIVE_RANGE.Y, PlayerPrefData.Sensitive);
    }

    public void SwitchOn()
    {
        IsOn = true;
        // Starts from where the motorbike is, since Move changes TargetX even while steering is
        // off, and the first drag would then make it jump sideways.
        TargetX = Transform.LocalPosition.X;
    }

    public void SwitchOff() => IsOn = false;

    public void TryMove(float axis)
    {
        if (IsOn)
            Move(axis);
    }

    public void Move(float axis)
    {
        TargetX = Math.Clamp(TargetX + _axisSensitive * axis, -GameConfig.MOTO_MOVING_RANGE, GameConfig.MOTO_MOVING_RANGE);
        // A drag of 0.1 adds -30 degrees, which is already the limit of MotoLean.
        ModifyLeanAngle(axis * -ANGLE_FACTOR);
        EventCenter.Instance.Notice(EventID.OnMotoLean, _axis.Holding(axis));
        if (IsOn)
            Transform.LocalPosition = Transform.LocalPosition.WithX(TargetX);
    }

    public void ModifyLeanAngle(float angle) => Lean?.ModifyAngle(angle);

    protected override void OnFrame()
    {
        if (IsOn)
            Lean?.SetAngle(Maths.MoveTowards(Lean.LeanAngle, 0, LeanRecoverySpeed * Time.Delta));
    }
}
