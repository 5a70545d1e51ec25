namespace Tonewheel.Ride;

public static class BezierUtils
{
    /// <summary>A point of a quadratic Bézier curve, and its derivative there. `t` is not clamped.</summary>
    public static void MissileBezierCurve(Vector3 startPoint, Vector3 controlPoint1, Vector3 endPoint, float t,
        out Vector3 point, out Vector3 direction)
    {
        float left = 1 - t;
        point = left * left * startPoint + 2 * left * t * controlPoint1 + t * t * endPoint;
        direction = 2 * left * (controlPoint1 - startPoint) + 2 * t * (endPoint - controlPoint1);
    }
}
