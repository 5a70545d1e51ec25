namespace Tonewheel.Framework;

/// <summary>A pooled object that stays active and is parked far away while free. Its next user places it.</summary>
public class UniPoolObject : MonoPoolObject
{
    protected virtual Vector3 FarawayPoint => Parked;

    public override void OnPoolObjectReset() { }
    public override void OnBeforeRecycle() => MoveFarAway();
    public override void OnPreload() => MoveFarAway();

    public void MoveFarAway() => Transform.Position = FarawayPoint;
}
