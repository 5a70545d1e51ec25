namespace Tonewheel.Content;

/// <summary>Rays that fade out from the middle of the node to its edge.</summary>
public sealed class Sunburst : Graphic
{
    const int Rings = 4;

    // Across one ray: where each edge lies, in the ray's share of the circle, and how bright it is.
    static readonly (float Place, float Light)[] Edges = [(-0.25f, 0f), (-0.19f, 1f), (0.19f, 1f), (0.25f, 0f)];

    public int RayCount = 16;

    protected override void BuildMesh(Mesh mesh, Rect rect, float density)
    {
        for (int ray = 0; ray < RayCount; ray++)
        {
            mesh.AddGrid(Edges.Length, Rings + 1, (edge, ring) =>
            {
                float reach = ring / (float)Rings;
                var (sin, cos) = MathF.SinCos((ray + Edges[edge].Place) * MathF.Tau / RayCount);
                var point = rect.Center + new Vector2(sin, cos) * rect.Size * reach / 2f;
                float light = Edges[edge].Light * MathF.Pow(1f - reach, 1.5f);
                return new Vertex(point.WithZ(0f), Vector2.Zero, Color.White.WithAlpha(light));
            });
        }
    }
}
