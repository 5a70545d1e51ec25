/*
 * Puts a Spline on a new scene object and pairs each given point with Vector3.Up, as SetPoints
 * takes them.
 */
using Tonewheel.Engine;

namespace Tonewheel.Tests;

public static class Splines
{
    public static Spline Through(params Vector3[] points)
    {
        var spline = new SceneObject("Spline").Add<Spline>();
        spline.SetPoints(points.Select(point => new SplinePoint(point, Vector3.Up)));
        return spline;
    }

    public static Spline Straight(float length) => Through(Vector3.Zero, Vector3.Forward * length);
}
