using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>The road's pose for each slice of song time. Whatever stands on the road is placed from this table.</summary>
public sealed class RoadSampleData
{
    public readonly List<Vector3> Points;
    public readonly List<Quaternion> Rotations;
    public readonly float ClipLength;
    public readonly float RoadLength;

    /// <summary>The song time of the last sample, just past the song's end.</summary>
    public readonly float SampleTime;

    /// <summary>Road units in a second of song.</summary>
    public readonly float MoveSpeed;

    public RoadSampleData(Spline spline, float clipLength, float sampleRate)
    {
        ClipLength = clipLength;
        RoadLength = spline.Length;
        MoveSpeed = RoadLength / clipLength;
        int samples = (int)(clipLength / sampleRate) + 2;   // a sample for each step, and the one past the end
        (Points, Rotations) = (new List<Vector3>(samples), new List<Quaternion>(samples));

        // Multiplied, because adding the rate up in floats drifts by many units over a long song.
        for (int i = 0; SampleTime <= clipLength; i++)
        {
            SampleTime = i * sampleRate;
            SplineSample sample = spline.EvaluateByDistance(Maths.Lerp(0, RoadLength, SampleTime / clipLength));
            Points.Add(sample.Position);
            Rotations.Add(sample.Rotation);
        }
    }

    public int SampleCount => Points.Count;

    public Vector3 EvaluatePosition(float time)
    {
        var (low, high, share) = Locate(time);
        return Maths.Lerp(Points[low], Points[high], share);
    }

    public void EvaluatePositionRotation(float time, out Vector3 position, out Quaternion rotation)
    {
        var (low, high, share) = Locate(time);
        position = Maths.Lerp(Points[low], Points[high], share);
        rotation = Maths.Slerp(Rotations[low], Rotations[high], share);
    }

    /// <summary>Stands an object on the road's centre line at a song time.</summary>
    public void Place(Transform target, float time)
    {
        EvaluatePositionRotation(time, out Vector3 position, out Quaternion rotation);
        target.SetPositionAndRotation(position, rotation);
    }

    (int Low, int High, float Share) Locate(float time)
    {
        float place = Maths.InverseLerp(0, SampleTime, time) * SampleCount;
        int low = Math.Clamp((int)place, 0, SampleCount - 1);
        int high = Math.Clamp((int)MathF.Ceiling(place), 0, SampleCount - 1);

        // Blends by the fixed step, not the table's own rate, so a finer table is read sample by sample.
        return (low, high, Maths.InverseLerp(low * Time.FixedStep, high * Time.FixedStep, time));
    }
}
