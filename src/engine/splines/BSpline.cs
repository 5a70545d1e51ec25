namespace Tonewheel.Engine;

/// <summary>A clamped B-spline with even knots, cubic when it has the points for it: it starts and ends on its end points.</summary>
readonly struct BSpline(SplinePoint[] points)
{
    int Degree => Math.Min(3, points.Length - 1);

    /// <summary>The parameter runs from 0 to this.</summary>
    public int Spans => points.Length - Degree;

    public (Vector3 Position, Vector3 Tangent, Vector3 Normal) Evaluate(double t)
    {
        int degree = Degree;
        int first = Math.Clamp((int)t, 0, Spans - 1);
        Span<Vector3> offsets = stackalloc Vector3[4];
        Span<Vector3> normals = stackalloc Vector3[4];

        // Relative to a nearby point, so that tangents stay exact far from the origin.
        Vector3 origin = points[first].Position;
        for (int i = 0; i <= degree; i++)
            (offsets[i], normals[i]) = (points[first + i].Position - origin, points[first + i].Normal);

        Vector3 tangent = Vector3.Forward;
        for (int level = 1; level <= degree; level++)
        {
            tangent = offsets[degree] - offsets[degree - 1];
            for (int i = degree; i >= level; i--)
            {
                double from = Knot(first + i);
                double to = Knot(first + i + degree + 1 - level);
                float share = (float)((t - from) / (to - from));
                offsets[i] = Maths.Lerp(offsets[i - 1], offsets[i], share);
                normals[i] = Maths.Lerp(normals[i - 1], normals[i], share);
            }
        }
        return (origin + offsets[degree], tangent, normals[degree]);
    }

    double Knot(int index) => Math.Clamp(index - Degree, 0, Spans);
}
