/*
 * Sets a single component of a vector in place. The vector is taken by reference, so the caller's
 * own variable changes; a value returned by a property cannot be used here.
 */
namespace Tonewheel.Framework;

public static class Vector2Extension
{
    public static void SetX(this ref Vector2 vector, float x) => vector.X = x;
    public static void SetY(this ref Vector2 vector, float y) => vector.Y = y;
}

public static class Vector3Extension
{
    public static void SetX(this ref Vector3 vector, float x) => vector.X = x;
    public static void SetY(this ref Vector3 vector, float y) => vector.Y = y;
    public static void SetZ(this ref Vector3 vector, float z) => vector.Z = z;
}
