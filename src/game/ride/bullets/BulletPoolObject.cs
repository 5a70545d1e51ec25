using Tonewheel.Framework;

namespace Tonewheel.Ride;

/// <summary>The base of missiles, mines and the pets' bullets.</summary>
public abstract class BulletPoolObject : UniPoolObject
{
    static long _shootId;

    public long ShootId { get; private set; } = -1;

    public long NewShootId() => ShootId = ++_shootId;
}

public record struct OnBulletTriggerHitData(BulletPoolObject Bullet, Vector3 HitPoint);
