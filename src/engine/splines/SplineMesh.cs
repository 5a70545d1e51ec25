namespace Tonewheel.Engine;

/// <summary>Repeats a shape along part of a spline, bending it with the curve, and gives the result to the renderer beside it.</summary>
public sealed class SplineMesh : Component
{
    public Spline? Spline;

    /// <summary>Runs along z from 0 to <see cref="TileLength"/>. The result's v counts those units from the start of the range.</summary>
    public Mesh Tile = null!;
    public float TileLength = 10f;

    /// <summary>The range, as fractions of the spline.</summary>
    public double ClipFrom;
    public double ClipTo = 1;

    /// <summary>Units added before and after the range. Past the spline's ends the mesh runs straight on.</summary>
    public float RunIn;
    public float RunOut;

    public void Rebuild()
    {
        Spline spline = Spline ?? throw new InvalidOperationException($"{this} has no spline");
        float from = (float)(ClipFrom * spline.Length) - RunIn;
        float length = (float)(ClipTo * spline.Length) + RunOut - from;
        int tiles = length > 0 ? Math.Max(Maths.RoundToInt(length / TileLength), 1) : 0;

        var mesh = new Mesh(Tile.Name);
        for (int tile = 0; tile < tiles; tile++)
        {
            int first = mesh.VertexCount;
            foreach (Vertex vertex in Tile.Vertices)
            {
                float along = tile * TileLength + vertex.Position.Z;
                mesh.AddVertex(
                    Bend(vertex with { Uv = vertex.Uv.WithY(along) }, spline, from + length * along / (tiles * TileLength)));
            }

            ReadOnlySpan<int> corners = Tile.Indices;
            for (int i = 0; i < corners.Length; i += 3)
                mesh.AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        }
        Get<MeshRenderer>()!.Mesh = mesh;
    }

    Vertex Bend(Vertex vertex, Spline spline, float distance)
    {
        float onSpline = Math.Clamp(distance, 0, spline.Length);
        SplineSample sample = spline.EvaluateAt(onSpline);
        Quaternion rotation = sample.Rotation;
        vertex.Position = Transform.InverseTransformPoint(sample.Position + rotation * vertex.Position.WithZ(distance - onSpline));
        vertex.Normal = Transform.InverseTransformDirection(rotation * vertex.Normal);
        return vertex;
    }
}
