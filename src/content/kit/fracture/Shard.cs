/*
 * Holds faces as separate corner arrays in the model's space, starting as the triangles that Of
 * reads. Split clips the faces against one plane from both sides and returns two new shards,
 * leaving this one unchanged. ToMesh turns the faces of one material into a mesh around a pivot.
 */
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
        // The tilt is at most 0.7 long against an axis of 1, so the sum can't vanish and has a
        // direction.
        Vector3 normal = (longest + random.InsideUnitSphere * 0.7f).Normalized;

        // Between the extremes of the skin itself, so that neither half comes out empty.
        float[] heights = [.. faces.SelectMany(face => face.Corners).Select(corner => Vector3.Dot(corner.Position, normal))];
        // With heights from -2 to 3, the cut falls between 0 and 1.
        float level = Maths.Lerp(heights.Min(), heights.Max(), random.Range(0.4f, 0.6f));
        // Both planes lie in the same place but face opposite ways, so a face that crosses them
        // gives a part to each half.
        return [Above(new Plane(normal, -level)), Above(new Plane(-normal, level))];
    }

    public Mesh ToMesh(Material material, Vector3 pivot)
    {
        var mesh = new Mesh("Shard");
        foreach (var (_, corners) in faces.Where(face => face.Material == material))
            mesh.AddFace(Array.ConvertAll(corners, corner => corner with { Position = corner.Position - pivot }));
        return mesh;
    }

    static Vertex[] InSpaceOf(Transform root, MeshRenderer renderer) => Array.ConvertAll(
        renderer.Mesh.Vertices.ToArray(),
        vertex => vertex with
        {
            Position = root.InverseTransformPoint(renderer.Transform.TransformPoint(vertex.Position)),
            Normal = root.InverseTransformDirection(renderer.Transform.TransformDirection(vertex.Normal)),
        });

    /// <summary>
    /// A face wholly behind the plane keeps fewer than three corners and is dropped.
    /// </summary>
    Shard Above(Plane plane) =>
        new([.. faces.Select(face => face with { Corners = Cut(face.Corners, plane) }).Where(face => face.Corners.Length >= 3)]);

    static Vertex[] Cut(Vertex[] corners, Plane plane)
    {
        // An edge adds at most its own corner and one crossing, hence room for twice the corners;
        // only the filled part is returned.
        var kept = new Vertex[2 * corners.Length];
        return kept[..ConvexFace.Cut(corners, plane, kept)];
    }
}
