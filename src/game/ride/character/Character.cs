using System.Globalization;
using Tonewheel.Framework;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>Carries motorbike and rider along the road, and keeps the level clock.</summary>
public sealed class Character : Component, IBuildBind<Moto, Role, MusicRoad>
{
    const float NOTICE_Z_VALUE_DELAY = 1f;

    public Moto Moto = null!;
    public Role Role = null!;
    public MusicRoad MusicRoad = null!;
    public SplineFollower SplineFollower = null!;
    public float Duration;
    public float TotalDistance;

    readonly ReusedBox<float> _zBox = new(), _progressBox = new();
    readonly SongDrift _drift = new();
    float _lastTime;
    bool _isFollow;
    int _steps;
    float _progress;
    FxPoolObject? _highStateFx;

    /// <summary>The level clock, in seconds of the song. It counts steps, since a sum of floats would drift.</summary>
    public float FollowTime
    {
        get => _steps * Time.FixedStep;
        set => _steps = Maths.RoundToInt(value / Time.FixedStep);
    }

    public bool IsFollow => _isFollow;

    /// <summary>
    /// Where the song is to be heard in this frame: the clock between its steps, less half a step, since the stepped clock
    /// that a frame finds stands that far behind on average. A song set there keeps in step with the clock however the
    /// frames fall between the steps.
    /// </summary>
    public float SongTime => FollowTime + Time.SinceStep - Time.FixedStep / 2;

    public void OnBuildBindSuccess(Moto moto, Role role, MusicRoad road)
    {
        (Moto, Role, MusicRoad) = (moto, role, road);
        SplineFollower = SceneObject.Add<SplineFollower>();
        SplineFollower.Follow = false;
        _progress = 0;
    }

    public void Deploy(Spline spline, float speed, float duration)
    {
        HighState.Instance.HighStateChangedEvent -= OnHighStateChanged;
        HighState.Instance.HighStateChangedEvent += OnHighStateChanged;
        _isFollow = false;
        FollowTime = 0;
        Duration = duration;
        SplineFollower.Spline = spline;
        SplineFollower.Speed = speed;
        TotalDistance = spline.Length;
        _progress = 0;
        NoticeProgress();

        _highStateFx = FxManager.Instance.GetFxPoolObject(FxNames.场景_高潮_速度感);
        _highStateFx.Stop(true);
        _highStateFx.Transform.MountOn(Transform);
    }

    public void Follow()
    {
        _isFollow = true;
        SyncPositionAndRotation();
    }

    public void StopFollow() => _isFollow = false;

    /// <summary>Stops clock, song and steering.</summary>
    public void Halt()
    {
        StopFollow();
        MusicRoad.Pause();
        Moto.CloseControl();
    }

    public void CalculatePositionRotation(float time, out Vector3 position, out Quaternion rotation) =>
        MusicRoad.SampleData.EvaluatePositionRotation(time, out position, out rotation);

    public void SyncPositionAndRotation() => MusicRoad.SampleData.Place(Transform, FollowTime);

    public void NoticeProgress() => EventCenter.Instance.Notice(EventID.OnSongProgressChanged, _progressBox.Holding(_progress));

    public void OnTryMotor(Moto moto) => Moto = moto;

    public void OnHighStateChanged(bool isOn)
    {
        if (!isOn)
            _highStateFx?.Stop(true);
    }

    protected override void OnFixedStep()
    {
        if (!_isFollow)
            return;
        _steps++;
        SyncPositionAndRotation();
        EventCenter.Instance.Notice(EventID.OnFollowTimeChanged);
        _progress = MathF.Min(FollowTime / Duration, 1);

        // A fatal hit on the last step has stopped the clock by now: that is a crash, not a finish.
        if (!_isFollow || FollowTime < Duration)
            return;
        NoticeProgress();
        _isFollow = false;
        EventCenter.Instance.Notice(EventID.FinishCG, this);
    }

    protected override void OnFrame()
    {
        if (!_isFollow)
            return;
        object z = _zBox.Holding(Transform.Position.Z);
        _lastTime += Time.Delta;
        if (_lastTime > NOTICE_Z_VALUE_DELAY)
        {
            EventCenter.Instance.Notice(EventID.ZValueChanged, z);
            _lastTime = 0;
        }

        EventCenter.Instance.Notice(EventID.ZValueChangedImmediately, z);
        NoticeProgress();
        if (!MusicRoad.HasPlayClip)
            return;
        float heard = MusicRoad.AudioSource.Position;
        if (!_drift.Persists(heard - SongTime, Time.Delta))
            return;
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"At {FollowTime:F2} s the song was heard {_drift.Gap * 1000:F1} ms ahead of the clock, so it is set back on it."));

        // Moved by the gap, rather than set where the clock stands: an output that tells what it holds only now and then
        // is off by a few milliseconds at any one moment, and the gap is what it was off by over many.
        MusicRoad.Resume(heard - _drift.Gap);
    }
}
