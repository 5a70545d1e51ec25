/*
 * Renders a model in software with a parallel view. Triangles turns the meshes into view space,
 * Draw scales them to the picture, Fill rasterises them against a depth buffer, Shade lights each
 * sample, and Resolve averages the samples into a pixel. The picture is larger than the icon by
 * Samples along each axis, and its rows are Width * Samples long wherever it is indexed. A smaller
 * Z is nearer to the viewer.
 */
namespace Tonewheel.Content;

/// <summary>Paints a model's icon from the model itself, on the processor, when the icon is first shown.</summary>
public sealed class Portrait(Func<SceneObject> model)
{
    const int Samples = 2;   // for each pixel, along each axis
    const float Margin = 0.04f;

    /// <summary>
    /// In view space, like the normals, so the light keeps its place at the upper left however the
    /// model is turned.
    /// </summary>
    static readonly Vector3 ToLight = new Vector3(-0.45f, 0.75f, -0.5f).Normalized;

    public int Width { get; init; } = 256;
    public int Height { get; init; } = 256;

    /// <summary>How far the model is turned: at 180 it faces the viewer, at 90 the right.</summary>
    public float Yaw { get; init; } = 150f;

    /// <summary>How far from above it is seen.</summary>
    public float Pitch { get; init; } = 8f;

    /// <summary>The share of the model's height, from its top, that fills the picture.</summary>
    public float Crop { get; init; } = 1f;

    /// <summary>A vertex's colour, for models whose material supplies it. Alpha 0 leaves the triangle out.</summary>
    public Func<Vertex, Color> ColorOf { get; init; } = vertex => vertex.Color;

    public Sprite ToSprite(string name)
    {
        Texture texture = Texture.FromPainter(Width, Height, () =>
        {
            Vector4[] picture = Draw();
            // The picture is drawn once and kept by this function. U and v must stay below 1, or
            // the index leaves its row or the picture.
            return (u, v) => Resolve(picture, (int)(u * Width), (int)(v * Height));
        });
        texture.Name = name;
        return new Sprite(texture);
    }

    Color Resolve(Vector4[] picture, int x, int y)
    {
        Vector4 sum = default;
        for (int i = 0; i < Samples * Samples; i++)
            sum += picture[(y * Samples + i / Samples) * Width * Samples + x * Samples + i % Samples];
        // Dividing by the covered samples keeps empty ones from darkening the outline: with 3 of 4
        // covered, the colour is the mean of the three and alpha is 0.75.
        return sum.W == 0f ? Color.Clear : Color.FromVector(sum / sum.W).WithAlpha(sum.W / (Samples * Samples));
    }

    Vector4[] Draw()
    {
        Vertex[] corners = [.. Triangles().SelectMany(triangle => triangle)];
        Bounds whole = corners.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.Position));
        // With heights from -1 to 1 and a crop of 0.5, the floor is at 0.
        float floor = whole.Max.Y - whole.Size.Y * Crop;
        // Frames just the corners above the floor; triangles below it are still passed to Fill,
        // which clips them to the picture.
        Bounds seen = corners.Where(c => c.Position.Y >= floor).Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.Position));
        Vector2 size = new Vector2(Width, Height) * Samples;
        // The tighter axis decides, so the proportions hold: 512 by 512 samples for a view of 2 by
        // 4 gives 128, less the margins 117.8.
        float zoom = MathF.Min(size.X / seen.Size.X, size.Y / seen.Size.Y) * (1f - 2f * Margin);
        // By reference, so the array itself is changed. Z is scaled too, which keeps the depth
        // order.
        foreach (ref Vertex corner in corners.AsSpan())
            corner.Position = (corner.Position - seen.Center) * zoom + size.WithZ(0f) / 2f;

        var picture = new Vector4[Width * Height * Samples * Samples];
        var depths = new float[picture.Length];
        Array.Fill(depths, float.MaxValue);
        for (int i = 0; i < corners.Length; i += 3)
            Fill(corners[i], corners[i + 1], corners[i + 2], picture, depths);
        return picture;
    }

    IEnumerable<Vertex[]> Triangles()
    {
        // Turns the model first, then tilts it.
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-Pitch, 0f, 0f) * Quaternion.Euler(0f, Yaw, 0f));
        foreach (MeshRenderer part in model().GetAllBelow<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh)
                continue;
            Matrix4x4 toView = part.Transform.LocalToWorld * view;
            Vertex[] placed = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, toView),
                Normal = Vector3.TransformNormal(vertex.Normal, toView),
                Color = ColorOf(vertex),
            });
            // The first corner's alpha decides for the whole triangle.
            foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3).Where(triangle => placed[triangle[0]].Color.A > 0.5f))
                yield return Array.ConvertAll(triangle, i => placed[i]);
        }
    }

    void Fill(Vertex a, Vertex b, Vertex c, Vector4[] picture, float[] depths)
    {
        static float Area(Vector2 p, Vector2 q, Vector2 r) => Vector2.Cross(q - p, r - p);
        Vector2 pa = a.Position.XY, pb = b.Position.XY, pc = c.Position.XY;
        // Signed, and the weights are divided by it, so they are positive inside for either
        // winding and back faces are drawn too. A triangle seen edge-on has no area and would
        // divide by zero.
        float area = Area(pa, pb, pc);
        if (area == 0f)
            return;

        Vector2 low = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        // For a triangle beside the picture, high ends up below low and the loops do not run.
        Vector2 high = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(Width, Height) * Samples - Vector2.One);
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                float wa = Area(point, pb, pc) / area, wb = Area(pa, point, pc) / area, wc = 1f - wa - wb;
                float depth = a.Position.Z * wa + b.Position.Z * wb + c.Position.Z * wc;
                int at = y * Width * Samples + x;
                // The third weight is a remainder and may round to just below 0, so the small
                // tolerance prevents gaps along edges. At equal depth the earlier triangle stays.
                if (wa < 0f || wb < 0f || wc < -1e-5f || depth >= depths[at])
                    continue;
                depths[at] = depth;
                Vector3 normal = (a.Normal * wa + b.Normal * wb + c.Normal * wc).Normalized;
                picture[at] = Shade(a.Color * wa + b.Color * wb + c.Color * wc, normal, a.Glow);
            }
        }
    }

    static Vector4 Shade(Color paint, Vector3 normal, float glow)
    {
        // Key is 1 facing the light and 0.3 at right angles to it. Edge grows from 0 where the
        // surface faces the viewer to 1 at the silhouette, and its cube keeps the rim narrow.
        float key = Maths.Clamp01(Vector3.Dot(normal, ToLight) * 0.7f + 0.3f), edge = 1f - MathF.Abs(normal.Z);
        float gleam = MathF.Pow(Maths.Clamp01(Vector3.Dot(normal, (ToLight + Vector3.Back).Normalized)), 28f);
        Color rim = Color.Lerp(Palette.Cyan, Palette.Magenta, normal.X + 0.5f) * (edge * edge * edge * 0.4f);
        Color lit = paint * (0.42f + 0.72f * key) + Palette.Lilac * (0.09f * key) + Color.White * (gleam * 0.35f) + rim;
        Color shining = paint * MathF.Max(glow, 1f) + Color.White * 0.1f;
        // Glow blends from lit paint to paint that ignores the light. Alpha is set to 1 because
        // Resolve counts covered samples by it.
        return Vector4.Min(Color.Lerp(lit, shining, glow).WithAlpha(1f).ToVector(), Vector4.One);
    }
}
