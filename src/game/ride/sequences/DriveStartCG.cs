/*
 * Drives the character in a straight line from StartPoint to EndPoint while its speed goes from
 * StartSpeed to Speed along a curve. Deploy must hand over the character and motorbike before
 * Playing starts the run. OnFrame then moves them, sets off the rush once, and calls Complete on
 * arrival, which raises StartMoving.
 */
namespace Tonewheel.Ride;

/// <summary>The drive-in: from the first touch to the start of the level's road, where the song begins.</summary>
public sealed class DriveStartCG : Component
{
    const float CAMERA_LERP_SPEED_START = 1f;

    public Vector3 StartPoint;
    public Vector3 EndPoint;
    public float AccelerationTime = 1;
    public float StartSpeed = 50;
    public float Speed = 100;
    public Curve SpeedCurve = null!;
    public float RushNormalizedTime = 0.5f;
    public float UnlockInputNormalizedTime = 0.6f;
    public SceneObject Character = null!;
    public Moto Moto = null!;
    public FollowCamera? FollowCamera;

    bool _isPlaying, _rushed, _isUnlockInput;
    float _playingTime;

    public void Initialize() { }

    public void Deploy(SceneObject character, Moto moto, float moveSpeed, FollowCamera? followCamera) =>
        (Character, Moto, Speed, FollowCamera) = (character, moto, moveSpeed, followCamera);

    public void Playing(float startSpeed, Vector3 startPosition, Vector3 endPosition)
    {
        (StartSpeed, StartPoint, EndPoint) = (startSpeed, startPosition, endPosition);
        (_isPlaying, _rushed, _isUnlockInput, _playingTime) = (true, false, false, 0);
        Character.Transform.SetParent(null);
        Character.Transform.Position = StartPoint;
        Moto.MotoTrail.Open();
        FollowCamera?.TweenFollow(Moto.Transform, CAMERA_LERP_SPEED_START, FollowCamera.LerpSpeed, AccelerationTime);
        Moto.OpenControl();
    }

    public void Complete()
    {
        // Cleared before the notice, so that a listener may start a new run without having it
        // stopped here.
        _isPlaying = false;
        EventCenter.Instance.Notice(EventID.StartMoving);
    }

    public void OnTryMotor(Moto moto) => Moto = moto;

    protected override void OnFrame()
    {
        if (!_isPlaying)
            return;
        _playingTime += Time.Delta;
        // Stays at 1 once AccelerationTime has passed, while the run goes on until the end point
        // is reached.
        float share = Maths.Clamp01(_playingTime / AccelerationTime);
        if (!_rushed && share >= RushNormalizedTime)
        {
            _rushed = true;
            Moto.MotoRush.Rush();
            Moto.MotoVfx.PlayFireFx();
        }

        if (!_isUnlockInput && share >= UnlockInputNormalizedTime)
        {
            _isUnlockInput = true;
            Moto.OpenControl();
        }

        // With speeds of 50 and 100, a curve value of 0.5 gives 75, which the engine call below
        // turns into 0.75.
        float speed = Maths.Lerp(StartSpeed, Speed, SpeedCurve.Evaluate(share));
        // Stops exactly on the end point and never beyond it, which the equality test below relies
        // on.
        var position = Maths.MoveTowards(Character.Transform.Position, EndPoint, speed * Time.Delta);
        Character.Transform.Position = position;
        Moto.MotoWheel.Speed = speed;
        Moto.MotoEngine.SyncBPMPercent(Maths.InverseLerp(0, Speed, speed));
        if (position == EndPoint)
            Complete();
    }
}
