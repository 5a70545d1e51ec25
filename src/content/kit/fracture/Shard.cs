namespace Tonewheel.Content;

/// <summary>Part of a model's skin, as convex faces that a plane can cut.</summary>
sealed class Shard(List<(Material Material, Vertex[] Corners)> faces)
{
    public Bounds Bounds { get; } =
        faces.SelectMany(face => face.Corners).Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));

    public IEnumerable<Material> Materials => faces.Select(face => face.Material).Distinct();

    public static Shard Of(SceneObject model) => new(
    [
        .. from renderer in model.GetAllBelow<MeshRenderer>()
           where renderer.SharedMaterial.Shader.Blend == Blend.Opaque
           let vertices = InSpaceOf(model.Transform, renderer)
           from triangle in renderer.Mesh.Indices.ToArray().Chunk(3)
           select (renderer.SharedMaterial, Array.ConvertAll(triangle, index => vertices[index])),
    ]);

    /// <summary>Cuts at a slant across the longest side.</summary>
    public Shard[] Split(Rng random)
    {
        Vector3 size = Bounds.Size;
        Vector3 longest = size.X >= size.Y && size.X >= size.Z ? Vector3.Right : size.Y >= size.Z ? Vector3.Up : Vector3.Forward;
        Vector3 normal = (longest + random.InsideUnitSphere * 0.7f).Normalized;

        // Between the extremes of the skin itself, so that neither half comes out empty.
        float[] heights = [.. faces.SelectMany(face => face.Corners).Select(corner => Vector3.Dot(corner.Position, normal))];
        float level = Maths.Lerp(heights.Min(), heights.Max(), random.Range(0.4f, 0.6f));
        return [Above(normal, level), Above(-normal, -level)];
    }

    public Mesh ToMesh(Material material, Vector3 pivot)
    {
        var mesh = new Mesh("Shard");
        foreach (var (_, corners) in faces.Where(face => face.Material == material))
        {
            int[] indices = Array.ConvertAll(corners, corner => mesh.AddVertex(corner with { Position = corner.Position - pivot }));
            for (int i = 2; i < indices.Length; i++)
                mesh.AddTriangle(indices[0], indices[i - 1], indices[i]);
        }
        return mesh;
    }

    static Vertex[] InSpaceOf(Transform root, MeshRenderer renderer) => Array.ConvertAll(
        renderer.Mesh.Vertices.ToArray(),
        vertex => vertex with
        {
            Position = root.InverseTransformPoint(renderer.Transform.TransformPoint(vertex.Position)),
            Normal = root.InverseTransformDirection(renderer.Transform.TransformDirection(vertex.Normal)),
        });

    Shard Above(Vector3 normal, float level) => new(
        [.. faces.Select(face => face with { Corners = [.. Clip(face.Corners, normal, level)] })
            .Where(face => face.Corners.Length >= 3)]);

    static IEnumerable<Vertex> Clip(Vertex[] corners, Vector3 normal, float level)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex a = corners[i], b = corners[(i + 1) % corners.Length];
            float heightA = Vector3.Dot(a.Position, normal) - level, heightB = Vector3.Dot(b.Position, normal) - level;
            if (heightA >= 0)
                yield return a;
            if (heightA >= 0 == heightB >= 0)
                continue;

            float t = heightA / (heightA - heightB);
            yield return new Vertex(
                Maths.Lerp(a.Position, b.Position, t),
                Maths.Lerp(a.Normal, b.Normal, t),
                Maths.Lerp(a.Uv, b.Uv, t),
                Color.Lerp(a.Color, b.Color, t),
                Maths.Lerp(a.Glow, b.Glow, t));
        }
    }
}
