/*
 * Converts vectors, rotations and spline points to plain records for JSON and back, component by
 * component. The spline point conversions build on those for vectors and carry just position and
 * normal.
 */
namespace Tonewheel.Framework;

public static class JsonExtension
{
    public static JsonVector2 ToJsonVector2(this Vector2 v) => new(v.X, v.Y);
    public static JsonVector3 ToJsonVector3(this Vector3 v) => new(v.X, v.Y, v.Z);
    /// <summary>
    /// Stores the raw quaternion components, not angles, and ToQuaternion restores them without
    /// normalising.
    /// </summary>
    public static JsonVector4 ToJsonVector4(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static Vector2 ToVector2(this JsonVector2 v) => new(v.X, v.Y);
    public static Vector3 ToVector3(this JsonVector3 v) => new(v.X, v.Y, v.Z);
    public static Quaternion ToQuaternion(this JsonVector4 q) => new(q.X, q.Y, q.Z, q.W);

    public static JsonSplinePoint ToJsonSplinePoint(this SplinePoint point) =>
        new(point.Position.ToJsonVector3(), point.Normal.ToJsonVector3());

    public static SplinePoint ToSplinePoint(this JsonSplinePoint point) => new(point.P.ToVector3(), point.N.ToVector3());
}
