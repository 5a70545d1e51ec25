/*
 * Turns a shape into triangles, as a plain quad when nothing but the fill is set and otherwise as
 * rings of vertices around the rectangle. AddAll lays down the glow, then the fill, then the
 * border, since later triangles blend over earlier ones. Each of these calls AddContour with an
 * offset from the outline and a strength, and neighbouring contours are joined into bands. All
 * contours of one mesher have the same number of vertices, which the joining relies on.
 */
namespace Tonewheel.Engine.UI;

/// <summary>Builds a <see cref="Shape"/> from nested contours. Every edge fades over one pixel, which is what smooths it.</summary>
readonly struct ShapeMesher
{
    const int FalloffSteps = 7;

    readonly Mesh _mesh;
    readonly Shape _shape;
    readonly Rect _rect, _uv;
    readonly float _radius, _halfPixel;
    readonly int _cornerSteps;

    ShapeMesher(Mesh mesh, Rect rect, Rect uv, in Shape shape, float density)
    {
        (_mesh, _rect, _uv, _shape) = (mesh, rect, uv, shape);
        // Inradius reads _rect, so this must follow the assignment above. The limit turns an
        // oversized radius such as Round into a half circle at the short sides.
        _radius = MathF.Min(shape.Radius, Inradius);
        _halfPixel = 0.55f / density;
        // Steps grow with the square root of the radius in pixels: a radius of 16 at density 1
        // without glow gives 4 * 1.6 = 6.4, so 7 steps. A square corner still gets one step, which
        // keeps the divisions by _cornerSteps valid.
        _cornerSteps = Maths.Clamp(Maths.CeilToInt(MathF.Sqrt((_radius + shape.GlowSize / 4f) * density) * 1.6f), 1, 28);
    }

    float Inradius => MathF.Min(_rect.Width, _rect.Height) / 2f;
    int ContourLength => 4 * (_cornerSteps + 1);

    public static void Add(Mesh mesh, Rect rect, Rect uv, in Shape shape, float density)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        if (shape is { Radius: 0f, BorderWidth: 0f, GlowSize: 0f, Softness: 0f, Slant: 0f })
            AddQuad(mesh, rect, uv, shape.Fill);
        else
            new ShapeMesher(mesh, rect, uv, shape, density).AddAll();
    }

    public static void AddQuad(Mesh mesh, Rect rect, Rect uv, in Paint paint)
    {
        int first = mesh.VertexCount;
        // The corner is a fraction of the rectangle, so it serves for the position, the texture
        // coordinate and the paint alike.
        foreach (var corner in (ReadOnlySpan<Vector2>)[Align.BottomLeft, Align.TopLeft, Align.TopRight, Align.BottomRight])
            mesh.AddVertex(new Vertex((rect.Min + rect.Size * corner).WithZ(0f), uv.Min + uv.Size * corner, paint.At(corner)));
        mesh.AddQuad(first, first + 1, first + 2, first + 3);
    }

    void AddAll()
    {
        float border = _shape.BorderWidth;
        if (_shape.GlowSize > 0f)
        {
            // Starts half a pixel inside the outline, so that it lies under the fading edge of the
            // fill and leaves no gap there.
            AddFalloff(_shape.Glow, -_halfPixel, _shape.GlowSize);
            // With nothing to cover the inside, the glow also spreads inward from the inner edge
            // of the border.
            if (_shape.Fill.IsClear)
                AddFalloff(_shape.Glow, _halfPixel - border, -border - _shape.GlowSize);
        }

        if (!_shape.Fill.IsClear)
            AddFill();
        if (border > 0f)
        {
            // A line thinner than a pixel is drawn a pixel wide, and fainter.
            float width = MathF.Max(border, 2f * _halfPixel);
            // Four contours go inward: clear, full, full, clear. At density 1 a border of 0.55
            // gets a width of 1.1 and a strength of 0.5, and the two middle contours coincide.
            AddContour(_halfPixel, _shape.Border, 0f, joined: false);
            AddContour(-_halfPixel, _shape.Border, border / width);
            AddContour(_halfPixel - width, _shape.Border, border / width);
            AddContour(-_halfPixel - width, _shape.Border, 0f);
        }
    }

    void AddFill()
    {
        // The first contour added below is the one at full strength, and the inside is filled from
        // its vertices, so its index is taken before anything is added.
        int solid = _mesh.VertexCount;
        if (_shape.Softness > 0f)
        {
            AddFalloff(_shape.Fill, -MathF.Min(_shape.Softness, Inradius), 0f);
        }
        else
        {
            AddContour(-_halfPixel, _shape.Fill, 1f, joined: false);
            AddContour(_halfPixel, _shape.Fill, 0f);
        }

        // A small fan in each corner around an octagon: slivers across the whole shape would be slower to draw.
        Span<int> starts = stackalloc int[4], ends = stackalloc int[4];
        for (int corner = 0; corner < 4; corner++)
        {
            starts[corner] = solid + corner * (_cornerSteps + 1);
            ends[corner] = starts[corner] + _cornerSteps;
            for (int point = starts[corner] + 1; point < ends[corner]; point++)
                _mesh.AddTriangle(starts[corner], point, point + 1);
        }

        // Corners run clockwise from the top right, so these three quads are the top, middle and
        // bottom bands of the octagon.
        _mesh.AddQuad(starts[0], ends[0], starts[3], ends[3]);
        _mesh.AddQuad(ends[0], starts[1], ends[2], starts[3]);
        _mesh.AddQuad(starts[1], ends[1], starts[2], ends[2]);
    }

    void AddFalloff(in Paint paint, float from, float to)
    {
        for (int step = 0; step <= FalloffSteps; step++)
        {
            float t = step / (float)FalloffSteps;
            // Both curves fall from 1 to 0, but the one for soft shapes starts flatter: at the
            // first step, t = 1/7, it gives 0.94 against 0.67.
            float strength = _shape.Softness > 0f ? MathF.Pow(1f - t * t, 3f) : MathF.Pow(1f - t, 2.6f);
            AddContour(Maths.Lerp(from, to, t), paint, strength, joined: step > 0);
        }
    }

    /// <summary>The outline pushed outward by an offset, optionally joined to the contour before it.</summary>
    void AddContour(float offset, in Paint paint, float alpha, bool joined = true)
    {
        // Going further in than the middle would turn the contour inside out, so it collapses
        // there instead.
        offset = MathF.Max(offset, -Inradius);
        float radius = MathF.Max(_radius + offset, 0f);
        // Measured from the middle of the rectangle. For 100 by 40 with radius 10, offsets 0 and 5
        // both give (40, 10), so the arcs share a centre. At -15 the radius is 0 and the corner is
        // a sharp one at (35, 5).
        var cornerCentre = _rect.Size / 2f + new Vector2(offset - radius);
        int first = _mesh.VertexCount;
        for (int corner = 0; corner < 4; corner++)
        {
            var side = new Vector2(corner is 0 or 1 ? 1f : -1f, corner is 0 or 3 ? 1f : -1f);
            for (int step = 0; step <= _cornerSteps; step++)
            {
                var (sin, cos) = MathF.SinCos((corner + step / (float)_cornerSteps) * MathF.PI / 2f);
                var point = cornerCentre * side + new Vector2(sin, cos) * radius;
                var place = Align.Center + point / _rect.Size;
                var color = paint.At(place);
                // Slanted only after the place is worked out, so that paint and texture lean with
                // the shape.
                point.X += point.Y * _shape.Slant;
                _mesh.AddVertex(new Vertex((_rect.Center + point).WithZ(0f), _uv.Min + _uv.Size * place,
                    color.WithAlpha(color.A * alpha)));
            }
        }

        // The contour before must be the last thing added to the mesh, as its vertices are found
        // by counting back from first. The remainder joins the last point to the first.
        for (int i = 0, count = ContourLength; joined && i < count; i++)
            _mesh.AddQuad(first - count + i, first + i, first + (i + 1) % count, first - count + (i + 1) % count);
    }
}
