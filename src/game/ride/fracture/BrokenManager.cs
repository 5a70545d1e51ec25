/*
 * Initialize fills a pool of fractures and starts listening for TriggerObstacleBroken. For each
 * such event a fracture is taken from the pool, placed at the given point and played, with two
 * effects attached to it. The fracture returns itself to the pool when its replay ends.
 */
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>Shatters obstacles.</summary>
public sealed class BrokenManager : MonoSingleton<BrokenManager>, IHandleEvent
{
    const int Preloaded = 5;

    public record struct BrokenPoint(Vector3 Pos, Quaternion Rota, Transform? Parent, float KeepTime);

    public MonoPool BrokenObstaclePool = null!;

    EventListener? _listener;

    public void Initialize(LevelCoreSources sources)
    {
        BrokenObstaclePool = MonoPool.BuildPool(() =>
        {
            // The prefab must carry a BrokenObject. It is moved out of the way, since a preloaded
            // one is not yet in use.
            var broken = sources.BrokenObstacle.Instantiate().Get<BrokenObject>()!;
            broken.MoveFarAway();
            return broken;
        }, false, "MonoPool");
        BrokenObstaclePool.PreLoad(Preloaded);
        // A repeated Initialize builds a new pool but keeps the one listener, so an event is not
        // handled twice.
        _listener ??= new EventListener(this);
    }

    public BrokenObject GetBrokenObstacle() => (BrokenObject)BrokenObstaclePool.GetObjectFromPool();

    public EventID[] EventList() => [EventID.TriggerObstacleBroken];

    public void HandleEvent(EventID eventId, object? data)
    {
        var point = (BrokenPoint)data!;
        var broken = GetBrokenObstacle();
        // Placed before Play, which may hang it on a parent.
        broken.Transform.SetPositionAndRotation(point.Pos, point.Rota);
        broken.Play(point.Parent, point.KeepTime);
        PlayOn(broken.Transform, FxNames.死亡_烟火1);
        PlayOn(broken.Transform, FxNames.死亡_烟火2);
    }

    protected override void OnDestroyed() => _listener?.Dispose();

    void PlayOn(Transform broken, int effect)
    {
        var fx = FxManager.Instance.GetFxPoolObject(effect);
        fx.Transform.SetParent(broken);
        // Position comes from the fracture, rotation from the manager itself.
        fx.Play(broken.Position, Transform.Rotation, true);
    }
}
