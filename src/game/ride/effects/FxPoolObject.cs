/*
 * Wraps an effect's particle systems and trails for reuse through a pool. Initialize collects them
 * once, Play places and starts them, and a timer can return the effect after RecycleTime. On its
 * way back the effect is stopped, detached from its carrier and parked.
 */
using Excel2Json.Data;

namespace Tonewheel.Ride;

/// <summary>A pooled effect. It is never deactivated, only parked out of sight.</summary>
public class FxPoolObject : MonoPoolObject
{
    public ParticleSystem[] ParticleSystems = [];
    public int TableId;
    public float RecycleTime;

    TrailRenderer[] _trails = [];
    WaitTimeActionInstance? _recycleDelayAction;

    public void Initialize(TableDataVfx table)
    {
        // Collected only here, so particle systems or trails added below later are not played,
        // stopped or cleared.
        ParticleSystems = [.. GetAllBelow<ParticleSystem>()];
        _trails = [.. GetAllBelow<TrailRenderer>()];
        (TableId, RecycleTime) = (table.id, table.recycleTime);
        Stop(true);
    }

    public void Play(Vector3 position, Quaternion rotation, bool autoRecycle)
    {
        Transform.SetPositionAndRotation(position, rotation);
        Play(true);
        // Cleared even without autoRecycle, or a timer left from an earlier Play would take the
        // effect away in the middle of this one.
        _recycleDelayAction?.ClearAction();
        if (autoRecycle)
            _recycleDelayAction = TimerManager.Instance.WaitUpdateTimeToDo(RecycleTime, RecycleToPool);
    }

    public void Play(bool withChild)
    {
        foreach (var system in ParticleSystems)
            system.Play(withChild);
    }

    public void Stop(bool withChild)
    {
        foreach (var system in ParticleSystems)
            system.Stop(withChild);
    }

    public void Clear(bool withChild)
    {
        foreach (var system in ParticleSystems)
            system.Clear(withChild);
    }

    public override void OnPoolObjectInit() => SceneObject.SetActive(true);

    public override void OnPreload() => Park();

    public override void OnPoolObjectReset()
    {
        Clear(true);
        Park();
    }

    public override void OnBeforeRecycle()
    {
        // An effect that is returned early would otherwise be returned again, perhaps in the middle of its next use.
        _recycleDelayAction?.ClearAction();
        Stop(true);
        // Detached before parking, so that a parent that moves or is destroyed later does not take
        // the pooled effect with it.
        Transform.SetParent(null);
        Park();
    }

    /// <summary>
    /// A timer that outlived the effect would try to recycle an object that is gone.
    /// </summary>
    public override void BeforeDispose() => _recycleDelayAction?.ClearAction();

    protected override void OnDestroyed() => _recycleDelayAction?.ClearAction();

    void Park()
    {
        Transform.Position = Parked;
        // Trails are cleared after the jump, which would otherwise be drawn as a streak from the
        // old place to the parking spot.
        foreach (var trail in _trails)
            trail.Clear();
    }
}
