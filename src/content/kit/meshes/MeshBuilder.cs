namespace Tonewheel.Content;

/// <summary>Gathers painted shapes into one mesh. Closed shapes face outwards whichever way their points run.</summary>
public sealed partial class MeshBuilder
{
    readonly Mesh _mesh = new();
    Matrix4x4 _place = Matrix4x4.Identity;
    Func<Vector3, Vector3, Finish> _paint = (_, _) => Color.White;
    Func<Vector3, Color>? _fade;
    float _creaseCosine = MathF.Cos(32f * Maths.DegToRad);

    public MeshBuilder Paint(Finish finish) => Paint((_, _) => finish);

    public MeshBuilder Paint(Color color, float glow) => Paint(new Finish(color, glow));

    /// <summary>Chooses for each face by its centre and its normal, both as the shape was written, before any placing.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Finish> choose)
    {
        (_paint, _fade) = (choose, null);
        return this;
    }

    /// <summary>Until the next paint, multiplies each corner's colour by a colour of its position as written.</summary>
    public MeshBuilder Fade(Func<Vector3, Color> tint)
    {
        _fade = tint;
        return this;
    }

    /// <summary>From now on, faces that meet at less than this angle are shaded as one curved surface; 0 gives facets.</summary>
    public MeshBuilder Crease(float degrees)
    {
        _creaseCosine = MathF.Cos(degrees * Maths.DegToRad) - 1e-4f;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action shapes) => Placed(Matrix4x4.CreateTranslation(position), shapes);

    public MeshBuilder At(Vector3 position, Vector3 eulerAngles, Action shapes) => At(position, Quaternion.Euler(eulerAngles), shapes);

    public MeshBuilder At(Vector3 position, Quaternion rotation, Action shapes) =>
        Placed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), shapes);

    public MeshBuilder Scaled(Vector3 scale, Action shapes) => Placed(Matrix4x4.CreateScale(scale), shapes);

    /// <summary>Adds the shapes as written and once more with x negated.</summary>
    public MeshBuilder Mirrored(Action shapes)
    {
        var look = (_paint, _fade);
        shapes();
        (_paint, _fade) = look;
        return Scaled(new Vector3(-1f, 1f, 1f), shapes);
    }

    /// <summary>Adds the shapes several times, evenly turned about an axis.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action shapes)
    {
        for (int i = 0; i < count; i++)
            At(Vector3.Zero, Quaternion.AngleAxis(360f * i / count, axis), shapes);
        return this;
    }

    public MeshBuilder Placed(Matrix4x4 placement, Action shapes)
    {
        Matrix4x4 outer = _place;
        _place = placement * outer;
        shapes();
        _place = outer;
        return this;
    }

    /// <summary>One flat convex face, clockwise seen from its front.</summary>
    public MeshBuilder Face(params Vector3[] corners) => Surface(corners, [[.. Enumerable.Range(0, corners.Length)]]);

    /// <summary>A face with a whole texture on it, from the corner at its bottom left as seen from the front.</summary>
    public MeshBuilder Picture(Vector3 corner, Vector3 right, Vector3 up, Vector2? repeats = null)
    {
        Vector2[] spots = Outline.Of((0, 0), (0, 1), (1, 1), (1, 0));
        return Surface(
            [.. spots.Select(spot => corner + right * spot.X + up * spot.Y)],
            [[0, 1, 2, 3]],
            [.. spots.Select(spot => spot * (repeats ?? Vector2.One))]);
    }

    /// <summary>Convex faces over shared points, each clockwise seen from its front.</summary>
    public MeshBuilder Surface(Vector3[] points, IReadOnlyList<int[]> faces, Vector2[]? uvs = null)
    {
        Vector3[] normals = [.. faces.Select(face => AreaNormal(face.Select(i => points[i]).ToArray()).Normalized)];
        ILookup<Vector3, Vector3> meeting = faces
            .SelectMany((face, f) => face.Select(i => points[i]).Distinct().Select(point => (point, normal: normals[f])))
            .ToLookup(corner => corner.point, corner => corner.normal);
        Matrix4x4.Invert(_place, out Matrix4x4 inverse);
        Matrix4x4 normalPlace = Matrix4x4.Transpose(inverse);
        bool mirrored = _place.GetDeterminant() < 0f;
        Dictionary<Vertex, int> shared = [];

        for (int f = 0; f < faces.Count; f++)
        {
            if (normals[f] == Vector3.Zero)
                continue;
            Vector3 faceNormal = normals[f];
            Finish finish = _paint(Centre(faces[f].Select(i => points[i]).ToArray()), faceNormal);
            int[] corners = [.. faces[f].DistinctBy(i => points[i]).Select(i =>
            {
                Vector3 normal = meeting[points[i]].Where(n => Vector3.Dot(n, faceNormal) >= _creaseCosine).Aggregate(Vector3.Add);
                var vertex = new Vertex(
                    Vector3.Transform(points[i], _place),
                    Vector3.Normalize(Vector3.TransformNormal(normal, normalPlace)),
                    uvs?[i] ?? finish.Uv,
                    finish.Color * (_fade?.Invoke(points[i]) ?? Color.White),
                    finish.Glow);
                return shared.TryGetValue(vertex, out int index) ? index : shared[vertex] = _mesh.AddVertex(vertex);
            })];
            for (int i = 2; i < corners.Length; i++)
                _mesh.AddTriangle(corners[0], corners[mirrored ? i : i - 1], corners[mirrored ? i - 1 : i]);
        }
        return this;
    }

    public Mesh Build(string name) => new(name, _mesh.Vertices, _mesh.Indices);

    /// <summary>An inert object that draws what has been gathered.</summary>
    public SceneObject ToObject(string name, Material material, Transform? parent = null, Vector3 position = default)
    {
        var model = new SceneObject(name, parent);
        model.Transform.LocalPosition = position;
        model.Add(new MeshRenderer { Mesh = Build(name), SharedMaterial = material });
        return model;
    }

    static Vector3 Centre(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

    // Scaled up, so that the faces of small details still have a direction.
    static Vector3 AreaNormal(Vector3[] corners) =>
        corners.Select((p, i) => Vector3.Cross(p - corners[0], corners[(i + 1) % corners.Length] - corners[0]))
            .Aggregate(Vector3.Add) * 1000f;
}
