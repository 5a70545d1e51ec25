namespace Tonewheel.Engine.UI;

/// <summary>Copies the part of a flat mesh that a partly filled image shows.</summary>
static class MeshCutter
{
    /// <summary>The sector of so many turns that starts at twelve o'clock.</summary>
    public static void AddSector(Mesh target, Mesh source, Vector2 centre, float turns, bool clockwise)
    {
        float way = clockwise ? 1f : -1f;
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        var beforeEnd = Through(centre, new Vector2(-cos * way, sin));
        var firstHalf = Through(centre, new Vector2(way, 0f));
        if (turns > 0.5f)
            Add(target, source, [firstHalf]);
        Add(target, source, [turns > 0.5f ? -firstHalf : firstHalf, beforeEnd]);
    }

    public static void AddLeftOf(Mesh target, Mesh source, float x) => Add(target, source, [new Vector3(-1f, 0f, x)]);

    public static void AddBelow(Mesh target, Mesh source, float y) => Add(target, source, [new Vector3(0f, -1f, y)]);

    /// <summary>A line (a, b, c) keeps the points where ax + by + c is not negative.</summary>
    static Vector3 Through(Vector2 point, Vector2 inward) => inward.WithZ(-Vector2.Dot(point, inward));

    static void Add(Mesh target, Mesh source, ReadOnlySpan<Vector3> lines)
    {
        Span<Vertex> polygon = stackalloc Vertex[6], cut = stackalloc Vertex[6];
        for (int triangle = 0; triangle < source.IndexCount; triangle += 3)
        {
            int count = 3;
            for (int i = 0; i < count; i++)
                polygon[i] = source.Vertices[source.Indices[triangle + i]];
            foreach (var line in lines)
            {
                count = Cut(polygon[..count], line, cut);
                cut.CopyTo(polygon);
            }

            int first = target.VertexCount;
            for (int i = 0; i < count; i++)
                target.AddVertex(polygon[i]);
            for (int i = 2; i < count; i++)
                target.AddTriangle(first, first + i - 1, first + i);
        }
    }

    static int Cut(ReadOnlySpan<Vertex> polygon, Vector3 line, Span<Vertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vertex from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromSide = Vector3.Dot(from.Position.WithZ(1f), line), toSide = Vector3.Dot(to.Position.WithZ(1f), line);
            if (fromSide >= 0f)
                kept[count++] = from;
            if (fromSide >= 0f == toSide >= 0f)
                continue;
            float t = fromSide / (fromSide - toSide);
            kept[count++] = new Vertex(
                Maths.Lerp(from.Position, to.Position, t), Maths.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
        }

        return count;
    }
}
