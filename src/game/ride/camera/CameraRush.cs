/*
 * Runs a timed camera rush in which a tween pulls this transform back while Shakeable trembles
 * without decay. Play starts both and resets the clock, and OnFrame calls Stop once Duration has
 * passed. Stop eases the transform back to its local origin.
 */
namespace Tonewheel.Ride;

/// <summary>Lets the camera fall back, trembling, during a rush.</summary>
public sealed class CameraRush : Component
{
    const float PushTime = 0.5f, ReturnTime = 1f;
    const float PosStep = 0.01f, AngleStep = 0.1f;

    public float OffsetDistance = -3;
    public bool IsPlaying;
    public float Duration = 2;
    public float PlayingTime;
    public ShakeableTransform Shakeable = null!;
    public Vector3 ShakePosOffset = new(0.02f);
    public Vector3 ShakeAngleOffset = new(0.2f);
    public float ShakeIntensity = 0.3f;

    Tween? _tween;

    public void Play()
    {
        Shakeable.PlayLoop(ShakePosOffset, ShakeAngleOffset, ShakeIntensity);
        // The old tween must go first, or a return still running from Stop would fight the new
        // push over the same local position.
        ClearTween();
        _tween = Transform.TweenLocalPosition(new Vector3(0, 0, OffsetDistance), PushTime).Eased(Ease.OutBack);
        (IsPlaying, PlayingTime) = (true, 0);
    }

    public void Stop()
    {
        ClearTween();
        _tween = Transform.TweenLocalPosition(Vector3.Zero, ReturnTime).Eased(Ease.Linear);
        Shakeable.Stop();
        IsPlaying = false;
    }

    public void ClearTween() => _tween?.Kill();

    /// <summary>
    /// The new size is handed over by the next Play, so a shake already running keeps its old one.
    /// </summary>
    public void AddPosOffset() => ShakePosOffset += new Vector3(PosStep);

    public void ReducePosOffset() => ShakePosOffset -= new Vector3(PosStep);

    public void AddAngleOffset() => ShakeAngleOffset += new Vector3(AngleStep);

    public void ReduceAngleOffset() => ShakeAngleOffset -= new Vector3(AngleStep);

    protected override void OnFrame()
    {
        if (IsPlaying && (PlayingTime += Time.Delta) > Duration)
            Stop();
    }

    protected override void OnDestroyed() => ClearTween();
}
