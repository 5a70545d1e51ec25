/*
 * Moves a pooled carrier along the road in fixed steps, with an effect mounted on it if one is
 * given. Follow sets the starting point on the song's timeline, and OnFixedStep advances it until
 * the time is up or the clip ends. The carrier then recycles itself and returns its effect to the
 * pool as well.
 */
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>Carries an effect along the road by a clock of its own, which may run faster than the song.</summary>
public sealed class FollowRoadFxSupporter : MonoPoolObject
{
    float _timeScale, _startTime, _curFollowTime, _followTime;
    MusicRoad? _road;
    bool _isPlaying;
    FxPoolObject? _fxPoolObject;

    public void Follow(float time, MusicRoad road, float followTime, float timeScale)
    {
        (_road, _timeScale, _followTime) = (road, timeScale, followTime);
        (_startTime, _curFollowTime, _isPlaying) = (MathF.Max(time, 0), 0, true);
        road.SampleData.Place(Transform, _startTime);
    }

    public void Follow(float time, MusicRoad road, float followTime, FxPoolObject fxPoolObject, float timeScale)
    {
        _fxPoolObject = fxPoolObject;
        fxPoolObject.Transform.MountOn(Transform);
        Follow(time, road, followTime, timeScale);
        // Played only once the carrier stands on the road, so no particles start at the old place.
        fxPoolObject.Play(true);
    }

    public override void OnBeforeRecycle()
    {
        _fxPoolObject?.RecycleToPool();
        (_fxPoolObject, _road, _isPlaying) = (null, null, false);
        base.OnBeforeRecycle();
    }

    protected override void OnFixedStep()
    {
        if (!_isPlaying || _road is not { } road)
            return;
        // Only the place on the road is scaled, not the lifetime: a timeScale of 2 and a
        // followTime of 3 cover 6 s of road in 3 s.
        _startTime += Time.FixedStep * _timeScale;
        _curFollowTime += Time.FixedStep;
        road.SampleData.Place(Transform, _startTime);
        if (_curFollowTime >= _followTime || _startTime >= road.ClipLength)
            RecycleToPool();
    }
}
