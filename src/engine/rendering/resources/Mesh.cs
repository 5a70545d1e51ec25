namespace Tonewheel.Engine;

/// <summary>Indexed triangles, clockwise seen from the front. Rewriting one allocates only when it grows.</summary>
public sealed class Mesh : Asset
{
    /// <summary>The indices in each of <see cref="Sections"/>.</summary>
    internal const int SectionLength = 3 * 64;

    static int _made;

    Vertex[] _vertices = [];
    int[] _indices = [];
    Bounds _bounds;
    Bounds[] _sections = [];
    int _boundsVersion = -1, _sectionsVersion = -1;

    public Mesh(string name = "") => Name = name;

    public Mesh(string name, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) : this(name) => Set(vertices, indices);

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    /// <summary>Rises with every change, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>The renderer's own copy of this mesh.</summary>
    public object? Uploaded { get; set; }

    internal int Id { get; } = Interlocked.Increment(ref _made);

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
                (_bounds, _boundsVersion) = (BoundsOf(Vertices), Version);
            return _bounds;
        }
    }

    /// <summary>The bounds of each run of triangles, by which a mesh as long as the road is culled piecemeal.</summary>
    internal ReadOnlySpan<Bounds> Sections
    {
        get
        {
            int count = (IndexCount + SectionLength - 1) / SectionLength;
            if (_sectionsVersion == Version)
                return _sections.AsSpan(0, count);
            _sectionsVersion = Version;
            if (_sections.Length < count)
                _sections = new Bounds[count];
            Array.Fill(_sections, Bounds.Empty);
            for (int i = 0; i < IndexCount; i++)
                _sections[i / SectionLength] = _sections[i / SectionLength].Including(_vertices[_indices[i]].Position);
            return _sections.AsSpan(0, count);
        }
    }

    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Clear();
        Reserve(vertices.Length, indices.Length);
        vertices.CopyTo(_vertices);
        indices.CopyTo(_indices);
        (VertexCount, IndexCount) = (vertices.Length, indices.Length);
    }

    internal void Clear()
    {
        VertexCount = IndexCount = 0;
        Version++;
    }

    /// <summary>The vertices, to be changed in place.</summary>
    public Span<Vertex> Edit()
    {
        Version++;
        return _vertices.AsSpan(0, VertexCount);
    }

    /// <returns>The new vertex's index.</returns>
    public int AddVertex(in Vertex vertex)
    {
        Reserve(VertexCount + 1, 0);
        Version++;
        _vertices[VertexCount] = vertex;
        return VertexCount++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Reserve(0, IndexCount + 3);
        Version++;
        _indices[IndexCount++] = a;
        _indices[IndexCount++] = b;
        _indices[IndexCount++] = c;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A convex face on vertices of its own.</summary>
    public void AddFace(ReadOnlySpan<Vertex> corners)
    {
        int first = VertexCount;
        foreach (ref readonly Vertex corner in corners)
            AddVertex(corner);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>A sheet of quads between so many vertices. Seen from its front, columns run to the right and rows upwards.</summary>
    public void AddGrid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = AddVertex(vertexAt(column, row));
                if (row > 0 && column > 0)
                    AddQuad(corner - columns - 1, corner - 1, corner, corner - columns);
            }
        }
    }

    public Vector3[] GetPositions() => Array.ConvertAll(_vertices[..VertexCount], vertex => vertex.Position);

    public Vector3[] GetNormals() => Array.ConvertAll(_vertices[..VertexCount], vertex => vertex.Normal);

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        var vertices = Edit();
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].Position = positions[i];
    }

    public Mesh Copy() => new(Name, Vertices, Indices);

    /// <summary>Makes room for so many vertices and indices in all, so that adding up to them allocates nothing.</summary>
    internal void Reserve(int vertices, int indices)
    {
        if (vertices > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(vertices, _vertices.Length * 2));
        if (indices > _indices.Length)
            Array.Resize(ref _indices, Math.Max(indices, _indices.Length * 2));
    }

    static Bounds BoundsOf(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Bounds(min, max);
    }
}
