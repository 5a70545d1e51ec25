using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>Strikes as many lanes at once as it has launchers.</summary>
public sealed class MultiplyMissilesAttack : MissilesAttack
{
    public Transform[] ShootPoints = [];

    public override void Shoot(Vector3 roadCenter, Quaternion roadQ4, Transform parent, float fixTime, AttackActionData data)
    {
        Sounds.Instance.Play(SoundNames.missile_shoot);
        var lanes = data.XOffsets.Take(ShootPoints.Length).ToList();
        foreach (float lane in lanes)
            Warn(lane, parent);

        // Paired from left to right, so that no two paths cross.
        var targets = lanes.Select(lane => roadCenter + roadQ4 * Vector3.Right * lane).OrderBy(point => point.X);
        var launchers = ShootPoints.Take(lanes.Count).OrderBy(launcher => launcher.Position.X);
        foreach (var (launcher, target) in launchers.Zip(targets))
            Launch(launcher, target, parent, fixTime);
    }
}
