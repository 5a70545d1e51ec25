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

    // The tiles in the mesh, when only some of them are.
    [Transient] Mesh? _stretch;
    [Transient] int _first, _count;

    public void Rebuild()
    {
        var layout = Layout();
        var mesh = new Mesh(Tile.Name);
        Lay(mesh, 0, layout.Tiles, layout);
        _stretch = null;
        Get<MeshRenderer>()!.Mesh = mesh;
    }

    /// <summary>
    /// Builds only the tiles that reach in between two distances along the spline, each where the whole range puts it, and
    /// after them as many as make up the most that a stretch of that length can reach into. So a stretch of the same length
    /// further on has as many tiles, and only the tiles that it gains are bent.
    /// </summary>
    public void Rebuild(float near, float far)
    {
        var layout = Layout();
        var (from, length, tiles) = layout;
        float step = tiles > 0 ? length / tiles : 1f;
        Bounds shape = Tile.VertexCount > 0 ? Tile.Bounds : default;
        float reach = (shape.Max.Z - shape.Min.Z) / TileLength;   // in tiles, beyond the tile's own
        int count = Math.Min((int)MathF.Ceiling((far - near) / step + reach) + 1, tiles);
        int first = Math.Clamp((int)MathF.Ceiling((near - from) / step - shape.Max.Z / TileLength), 0, tiles - count);
        if (_stretch != null && first == _first && count == _count)
            return;

        if (_stretch is { } kept && count == _count && first > _first && first < _first + _count)
        {
            // As many tiles, so the indices stay as they are: the kept tiles move down, and the new ones follow.
            int perTile = Tile.VertexCount, moved = _first + _count - first;
            Span<Vertex> vertices = kept.Edit();
            vertices[((first - _first) * perTile)..].CopyTo(vertices);
            for (int tile = first + moved; tile < first + count; tile++)
                Bend(vertices.Slice((tile - first) * perTile, perTile), tile, layout);
        }
        else
        {
            _stretch ??= new Mesh(Tile.Name);
            _stretch.Clear();
            Lay(_stretch, first, count, layout);
        }
        (_first, _count) = (first, count);
        Get<MeshRenderer>()!.Mesh = _stretch;
    }

    /// <returns>Where the first tile starts, how far the tiles reach, and how many there are.</returns>
    (float From, float Length, int Tiles) Layout()
    {
        Spline spline = Spline ?? throw new InvalidOperationException($"{this} has no spline");
        float from = (float)(ClipFrom * spline.Length) - RunIn;
        float length = (float)(ClipTo * spline.Length) + RunOut - from;
        int tiles = length > 0 ? Math.Max(Maths.RoundToInt(length / TileLength), 1) : 0;
        return (from, length, tiles);
    }

    void Lay(Mesh mesh, int first, int count, (float From, float Length, int Tiles) layout)
    {
        // Sized at once: a mesh along the whole road is large, and growing it by doubling leaves up to half of it unused.
        mesh.Reserve(count * Tile.VertexCount, count * Tile.IndexCount);
        Span<Vertex> bent = new Vertex[Tile.VertexCount];
        ReadOnlySpan<int> corners = Tile.Indices;
        for (int tile = first; tile < first + count; tile++)
        {
            Bend(bent, tile, layout);
            int start = mesh.VertexCount;
            foreach (ref readonly Vertex vertex in bent)
                mesh.AddVertex(vertex);
            for (int i = 0; i < corners.Length; i += 3)
                mesh.AddTriangle(start + corners[i], start + corners[i + 1], start + corners[i + 2]);
        }
    }

    /// <summary>Writes one tile, bent to its place in the <see cref="Layout"/>, into <paramref name="into"/>.</summary>
    void Bend(Span<Vertex> into, int tile, (float From, float Length, int Tiles) layout)
    {
        Spline spline = Spline!;
        var (from, length, tiles) = layout;
        ReadOnlySpan<Vertex> shape = Tile.Vertices;
        for (int i = 0; i < shape.Length; i++)
        {
            float along = tile * TileLength + shape[i].Position.Z;
            into[i] = Bend(shape[i] with { Uv = shape[i].Uv.WithY(along) }, spline, from + length * along / (tiles * TileLength));
        }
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
