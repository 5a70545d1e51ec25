/*
 * Calculates angles, array extremes, triangle tests, matrix transforms and scaling about a centre,
 * without keeping state. The XZ methods drop Y through OnGround and reuse two-dimensional code.
 * The world-to-local methods apply the local-to-world ones to an inverse matrix, and the
 * FromCenter methods pass the points' average on as the centre.
 */
namespace Tonewheel.Framework;

public static partial class StaticUtlis
{
    /// <summary>
    /// The remainder keeps the sign of the angle: -450 becomes -90, then 270.
    /// </summary>
    public static float AngleTo360(float angle) => (angle %= 360f) < 0f ? angle + 360f : angle;

    /// <summary>
    /// 270 becomes -90 and -270 becomes 90, while 180 and -180 both stay as they are.
    /// </summary>
    public static float AngleTo180(float angle) => (angle %= 360f) switch
    {
        > 180f => angle - 360f,
        < -180f => angle + 360f,
        _ => angle,
    };

    /// <summary>
    /// 10 to the power 39 exceeds the float range, so it gives false and leaves infinity in the
    /// result.
    /// </summary>
    public static bool TryPow(float value, int pow, out float result) => !float.IsInfinity(result = MathF.Pow(value, pow));

    /// <summary>
    /// The seed reads the first element, so an empty array throws; the same holds for the three
    /// methods below.
    /// </summary>
    public static int Max(int[] values) => values.Aggregate(values[0], Math.Max);
    public static int MIn(int[] values) => values.Aggregate(values[0], Math.Min);
    public static float Max(float[] values) => values.Aggregate(values[0], MathF.Max);
    public static float Min(float[] values) => values.Aggregate(values[0], MathF.Min);

    /// <summary>Degrees, positive for a clockwise turn.</summary>
    public static float Vector2Angle(Vector2 from, Vector2 to)
    {
        float cross = from.X * to.Y - from.Y * to.X;
        // The absolute cross product keeps this angle within 0 to 180, and the next line restores
        // the sign. From (1, 0) to (0, 1) the cross product is 1 and the result -90.
        float angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(cross), Vector2.Dot(from, to)));
        return cross > 0f ? -angle : angle;
    }

    /// <summary>Signed degrees about <paramref name="n"/>.</summary>
    public static float Vector3Angle(Vector3 from, Vector3 to, Vector3 n) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(n, Vector3.Cross(from, to)), Vector3.Dot(from, to)));

    /// <summary>Points on an edge are outside.</summary>
    public static bool IsInTriangle2D(Vector2 p, Vector2 p0, Vector2 p1, Vector2 p2)
    {
        // The signed area is negative for clockwise corners; multiplying by its sign below makes
        // either winding work.
        float area = 0.5f * (-p1.Y * p2.X + p0.Y * (p2.X - p1.X) + p0.X * (p1.Y - p2.Y) + p1.X * p2.Y);
        float sign = area < 0f ? -1f : 1f;
        // These are barycentric weights scaled by twice the area. For corners (0, 0), (1, 0), (0,
        // 1) and point (0.25, 0.25), s and t are 0.25 and their sum 0.5 is below 1, so the point
        // is inside.
        float s = (p0.Y * p2.X - p0.X * p2.Y + (p2.Y - p0.Y) * p.X + (p0.X - p2.X) * p.Y) * sign;
        float t = (p0.X * p1.Y - p0.Y * p1.X + (p0.Y - p1.Y) * p.X + (p1.X - p0.X) * p.Y) * sign;
        return s > 0f && t > 0f && s + t < 2f * area * sign;
    }

    public static bool IsInTriangle3DPlaneXZ(Vector3 p, Vector3 p0, Vector3 p1, Vector3 p2) =>
        IsInTriangle2D(OnGround(p), OnGround(p0), OnGround(p1), OnGround(p2));

    public static float DistanceInPlaneXZ(Vector3 p1, Vector3 p2) => Vector2.Distance(OnGround(p1), OnGround(p2));

    /// <summary>
    /// Row vectors apply the leftmost matrix first: scale, then rotation, then translation. Another
    /// order would scale or rotate the offset too.
    /// </summary>
    public static Matrix4x4 CreateMatrix4X4(Vector3 pos, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(pos);

    public static Vector3 LocalToWorldPoint(Matrix4x4 matrix, Vector3 point) => Vector3.Transform(point, matrix);

    /// <summary>
    /// TransformNormal ignores the translation, but the matrix's scale still changes the length.
    /// </summary>
    public static Vector3 LocalToWorldDirection(Matrix4x4 matrix, Vector3 direction) => Vector3.TransformNormal(direction, matrix);

    public static Vector3 WorldToLocalPoint(Matrix4x4 matrix, Vector3 point) => LocalToWorldPoint(Inverse(matrix), point);

    public static Vector3 WorldToLocalDirection(Matrix4x4 matrix, Vector3 direction) =>
        LocalToWorldDirection(Inverse(matrix), direction);

    /// <summary>The results are relative to <paramref name="center"/>: it is not added back.</summary>
    public static List<Vector3> ScalePosition(Vector3 center, float scale, params Vector3[] points) =>
        [.. points.Select(point => (point - center) * scale)];

    public static List<Vector3> ScalePositionFromCenter(float scale, params Vector3[] points) =>
        ScalePosition(Average(points), scale, points);

    public static List<Vector3> ScalePositionZ(Vector3 center, float scale, params Vector3[] points) =>
        [.. points.Select(point => point with { Z = (point.Z - center.Z) * scale })];

    public static List<Vector3> ScalePositionZFromCenter(float scale, params Vector3[] points) =>
        ScalePositionZ(Average(points), scale, points);

    static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    static Vector3 Average(Vector3[] points) => points.Aggregate(Vector3.Zero, Vector3.Add) / points.Length;

    /// <summary>
    /// A matrix with no inverse, such as one with a zero scale on an axis, yields all zeros, so
    /// each point maps to the origin.
    /// </summary>
    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;
}
