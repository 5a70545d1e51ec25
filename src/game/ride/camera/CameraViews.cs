/*
 * Moves a camera rig between fixed view points, holding each for a random time. Initialize takes
 * the rig and snaps it to the current point, and SwitchOn lets OnLateFrame run the timer and ease
 * the rig. When the time is up, the view changes at once or, with CurtainIsOn, behind a curtain
 * that fades in and out.
 */
using Tonewheel.UI;

namespace Tonewheel.Ride;

/// <summary>Cuts the camera from one view point to the next during the intro.</summary>
public sealed class CameraViews : Component
{
    const float CutFadeTime = 0.5f, CloseFadeTime = 0.3f;

    public Transform[] ViewPoints = [];
    public Transform? FollowCamera;
    public Transform? ViewPoint;
    public int Index;
    public float PositionLerpSpeed = 10;
    public float RotationLerpSpeed = 10;
    public Vector2 ChangeTimeRange = new(2, 5);
    public CanvasGroup Curtain = null!;
    public bool CurtainIsOn;

    Tween? _curtainTween;
    float _duration, _changeTime;
    bool isOn;

    public void Initialize(Transform followCamera)
    {
        FollowCamera = followCamera;
        SetView(Index, lerp: false);
        RefreshChangeTime();
        _duration = 0;
    }

    public void SetView(int index, bool lerp)
    {
        // The index wraps here, as NextView only ever counts up: with three points, index 3 shows
        // point 0 again. An empty ViewPoints would throw on the division.
        ViewPoint = ViewPoints[index % ViewPoints.Length];
        if (!lerp)
            FollowCamera?.SetPositionAndRotation(ViewPoint.Position, ViewPoint.Rotation);
    }

    public void NextView() => SetView(++Index, lerp: false);

    public void RandomView() => SetView(Rng.Shared.Range(0, ViewPoints.Length), lerp: false);

    public void RefreshChangeTime() => _changeTime = Rng.Shared.Range(ChangeTimeRange.X, ChangeTimeRange.Y);

    public void SwitchOn() => isOn = true;

    public void SwitchOff() => isOn = false;

    public void OpenCurtain(Action midCallBack)
    {
        ClearCurtainTween();
        // The callback runs while the curtain is fully drawn, which hides the cut. Killing the
        // sequence during the first fade also loses the callback, so the time between changes
        // should stay longer than CutFadeTime.
        _curtainTween = Tween.Sequence().Then(FadeCurtain(1, CutFadeTime)).Call(midCallBack).Then(FadeCurtain(0, CutFadeTime));
    }

    public void CloseCurtain(bool tween)
    {
        ClearCurtainTween();
        if (tween)
            _curtainTween = FadeCurtain(0, CloseFadeTime);
        else
            Curtain.Invalid();
    }

    public void ClearCurtainTween() => _curtainTween?.Kill();

    protected override void OnCreated() => CloseCurtain(tween: false);

    protected override void OnLateFrame()
    {
        if (!isOn || ViewPoint is null || FollowCamera is not { } rig)
            return;
        // Each frame closes a share of the remaining gap: at speed 10 and a frame of 0.02 s, a
        // fifth of it. After a cut the rig is already there, so this matters when SetView was
        // called with lerp on.
        rig.SetPositionAndRotation(
            Maths.Lerp(rig.Position, ViewPoint.Position, Time.Delta * PositionLerpSpeed),
            Maths.Slerp(rig.Rotation, ViewPoint.Rotation, Time.Delta * RotationLerpSpeed));

        if ((_duration += Time.Delta) <= _changeTime)
            return;
        RefreshChangeTime();
        _duration = 0;
        if (CurtainIsOn)
            OpenCurtain(NextView);
        else
            NextView();
    }

    protected override void OnDisabled() => ClearCurtainTween();

    protected override void OnDestroyed() => ClearCurtainTween();

    Tween FadeCurtain(float alpha, float seconds) => Tween.To(() => Curtain.Alpha, value => Curtain.Alpha = value, alpha, seconds);
}
