using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>Strikes as many lanes at once as it has launchers.</summary>
public sealed class MultiplyMissilesAttack : MissilesAttack
{
    public Transform[] ShootPoints = [];

    // Kept from volley to volley. Plain arrays: the library's sorting over values would be compiled at the first volley, in
    // the middle of a ride.
    Vector3[] _targets = [];
    float[] _targetX = [], _launcherX = [];

    public override void Shoot(Vector3 roadCenter, Quaternion roadQ4, Transform parent, float fixTime, AttackActionData data)
    {
        Sounds.Instance.Play(SoundNames.missile_shoot);
        int count = Math.Min(data.XOffsets.Count, ShootPoints.Length);
        if (_targets.Length < count)
            (_targets, _targetX, _launcherX) = (new Vector3[count], new float[count], new float[count]);
        for (int i = 0; i < count; i++)
        {
            float lane = data.XOffsets[i];
            Warn(lane, parent);
            _targets[i] = roadCenter + roadQ4 * Vector3.Right * lane;
            _targetX[i] = _targets[i].X;
            _launcherX[i] = ShootPoints[i].Position.X;
        }

        // Paired from left to right, so that no two paths cross.
        for (int rank = 0; rank < count; rank++)
            Launch(ShootPoints[Nth(_launcherX, rank, count)], _targets[Nth(_targetX, rank, count)], parent, fixTime);
    }

    /// <summary>The one that is that many from the left, of the first few; of equals, the first comes first.</summary>
    /// <remarks>Each rank below <paramref name="count"/> belongs to exactly one of them.</remarks>
    static int Nth(float[] x, int rank, int count)
    {
        for (int item = 0; ; item++)
        {
            int left = 0;
            for (int other = 0; other < count; other++)
            {
                if (x[other] < x[item] || (x[other] == x[item] && other < item))
                    left++;
            }
            if (left == rank)
                return item;
        }
    }
}
