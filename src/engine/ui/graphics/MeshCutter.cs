/*
 * Cuts each triangle of a source mesh by one or two planes and adds what is left to a target. The
 * public methods turn a sector, a left part or a lower part into planes whose normals point to the
 * side that stays, and Add does the cutting.
 */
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
        // More than half a turn isn't convex, so two planes can't bound it: at 0.75 the whole
        // first half goes in, then the second half as far as the end.
        if (turns > 0.5f)
            Add(target, source, [firstHalf]);
        Add(target, source, [turns > 0.5f ? Through(centre, new Vector2(-way, 0f)) : firstHalf, beforeEnd]);
    }

    public static void AddLeftOf(Mesh target, Mesh source, float x) => Add(target, source, [new Plane(Vector3.Left, x)]);

    public static void AddBelow(Mesh target, Mesh source, float y) => Add(target, source, [new Plane(Vector3.Down, y)]);

    static Plane Through(Vector2 point, Vector2 inward) => new(inward.WithZ(0f), -Vector2.Dot(point, inward));

    static void Add(Mesh target, Mesh source, ReadOnlySpan<Plane> planes)
    {
        // Cutting a convex polygon adds at most one corner, so two planes leave a triangle with
        // five at most.
        Span<Vertex> polygon = stackalloc Vertex[6], cut = stackalloc Vertex[6];
        for (int triangle = 0; triangle < source.IndexCount; triangle += 3)
        {
            int count = 3;
            for (int i = 0; i < count; i++)
                polygon[i] = source.Vertices[source.Indices[triangle + i]];
            foreach (var plane in planes)
            {
                count = ConvexFace.Cut(polygon[..count], plane, cut);
                cut.CopyTo(polygon);
            }
            target.AddFace(polygon[..count]);
        }
    }
}
