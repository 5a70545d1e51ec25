namespace Tonewheel.Content;

/// <summary>Closed flat outlines, and the ways to stand them in space as the rings of a loft.</summary>
public static class Outline
{
    /// <summary>A regular polygon with a corner at the top, unless turned.</summary>
    public static Vector2[] Polygon(int sides, float radius, float turn = 0f) =>
        [.. Enumerable.Range(0, sides).Select(i => OnCircle(90f + turn + 360f * i / sides) * radius)];

    /// <summary>An ellipse at squareness 2, nearer a box above that, nearer a diamond below.</summary>
    public static Vector2[] Oval(float width, float height, int sides = 12, float squareness = 2f)
    {
        float Bulge(float v) => MathF.Abs(v) < 1e-5f ? 0f : MathF.CopySign(MathF.Pow(MathF.Abs(v), 2f / squareness), v);
        return [.. Polygon(sides, 1f).Select(p => new Vector2(Bulge(p.X) * width, Bulge(p.Y) * height) / 2f)];
    }

    /// <summary>A rectangle with cut corners.</summary>
    public static Vector2[] Chamfered(float width, float height, float cut)
    {
        float x = width / 2f, y = height / 2f;
        return cut <= 0f
            ? Of((x, y), (-x, y), (-x, -y), (x, -y))
            : Of((x, y - cut), (x - cut, y), (cut - x, y), (-x, y - cut), (-x, cut - y), (cut - x, -y), (x - cut, -y), (x, cut - y));
    }

    /// <summary>An open run of points on a circle; angles count from +x towards +y.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => OnCircle(Maths.Lerp(from, to, (float)i / steps)) * radius)];

    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    public static Vector2 OnCircle(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    extension(Vector2[] outline)
    {
        /// <summary>Upright, facing along the road.</summary>
        public Vector3[] AtZ(float z, float y = 0f, float x = 0f) => [.. outline.Select(p => new Vector3(p.X + x, p.Y + y, z))];

        /// <summary>Lying flat: the outline's y becomes z.</summary>
        public Vector3[] AtY(float y, float z = 0f, float x = 0f) => [.. outline.Select(p => new Vector3(p.X + x, y, p.Y + z))];

        /// <summary>Seen from the side: the outline's x becomes z.</summary>
        public Vector3[] AtX(float x, float y = 0f, float z = 0f) => [.. outline.Select(p => new Vector3(x, p.Y + y, p.X + z))];

        public Vector2[] Scaled(float factor) => [.. outline.Select(p => p * factor)];

        /// <summary>Every edge moved inwards by the distance.</summary>
        public Vector2[] Inset(float distance)
        {
            float inward = Maths.Sign(SignedArea(outline));
            return [.. outline.Select((p, i) =>
            {
                Vector2 before = (p - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
                Vector2 after = (outline[(i + 1) % outline.Length] - p).Normalized;
                Vector2 mitre = (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.35f);
                return p + new Vector2(-mitre.Y, mitre.X) * inward * distance;
            })];
        }
    }

    /// <summary>Cuts a simple outline, convex or not, into triangles that turn the same way as it does.</summary>
    public static IEnumerable<int[]> Triangulate(Vector2[] outline)
    {
        float way = Maths.Sign(SignedArea(outline));
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        float Turn(int a, int b, int c) => way * Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
        int[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        bool IsEar(int[] t) => Turn(t[0], t[1], t[2]) > 0f
            && !left.Exists(p => !t.Contains(p) && Turn(t[0], t[1], p) >= 0f && Turn(t[1], t[2], p) >= 0f && Turn(t[2], t[0], p) >= 0f);

        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    static float SignedArea(Vector2[] outline) => outline.Select((p, i) => Vector2.Cross(p, outline[(i + 1) % outline.Length])).Sum() / 2f;
}
