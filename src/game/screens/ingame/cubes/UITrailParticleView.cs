/*
 * Converts a world point into a position on the display and sends a pooled spark from there to
 * EndPoint. Initialize builds the pool and must run before Play or GetParticle. When a spark
 * lands, its id joins _hitQueue, and the oldest bursts beyond MaxHitFx are cleared by event.
 */
using Tonewheel.Framework;

namespace Tonewheel.Screens;

/// <summary>Launches pooled sparks from points of the world to a point of the display.</summary>
public sealed class UITrailParticleView : Component
{
    const int Preloaded = 10;

    public UITrailParticle Prefab = null!;
    public Transform Container = null!, EndPoint = null!;

    /// <summary>They map the viewport onto the display, with y mirrored: the "min" marker stands at the top left.</summary>
    public Transform ViewMinEdge = null!, ViewMaxEdge = null!;

    public int MaxHitFx = 3;
    public float Duration = 0.35f;

    /// <summary>
    /// Holds ids rather than sparks: one that its own timer has recycled since carries another id,
    /// so a late clear message matches nothing.
    /// </summary>
    readonly Queue<long> _hitQueue = [];
    MonoPool Pool = null!;

    public void Initialize()
    {
        Pool = MonoPool.BuildPool(() =>
        {
            var particle = Contain(Prefab.Instantiate(Container));
            particle.Initialize();
            return particle;
        });
        Contain(Pool).PreLoad(Preloaded);
    }

    public UITrailParticle GetParticle() => Contain((UITrailParticle)Pool.GetObjectFromPool());

    public void Play(Vector3 worldPoint, Camera camera, float duration, Action<UITrailParticle>? onHit)
    {
        Vector3 seen = camera.WorldToViewport(worldPoint), min = ViewMinEdge.Position, max = ViewMaxEdge.Position;
        var from = new Vector3(Maths.Lerp(min.X, max.X, seen.X), 1f - Maths.Lerp(min.Y, max.Y, seen.Y), Container.Position.Z);
        GetParticle().Play(from, EndPoint, duration, particle =>
        {
            CheckHitFxCount(particle);
            onHit?.Invoke(particle);
        });
    }

    protected override void OnCreated() => Prefab.MoveFarAway();

    void CheckHitFxCount(UITrailParticle particle)
    {
        _hitQueue.Enqueue(particle.PlayId);
        // With MaxHitFx at 3, landings 1, 2 and 3 stay queued; landing 4 makes the count 4, so id
        // 1 is sent out and its spark, if still bursting, is recycled.
        while (_hitQueue.Count > MaxHitFx)
            EventCenter.Instance.Notice(EventID.ClearUITrailParticleHitFx, new ClearUITrailParticleHitFxMessage(_hitQueue.Dequeue()));
    }

    T Contain<T>(T part) where T : Component
    {
        part.Transform.SetParent(Container, keepWorldPose: false);
        part.Transform.Reset();
        return part;
    }
}
