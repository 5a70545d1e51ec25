/*
 * Builds the RoadWarn template from one flat strip, drawn twice by two SquareWarn layers with
 * their own textures. Template prepares the plane first, because both layers take their mesh and
 * data from it.
 */
namespace Tonewheel.Content;

/// <summary>The red strip that marks a missile's lane.</summary>
static class LaneWarning
{
    const int Rows = 25;

    static readonly Shader Warning = new("warning", Blend.Blended) { Decal = true };

    public static SceneObject Template()
    {
        var plane = new RoadFollowPlaneAsset { Name = "WarnPlane", Mesh = Strip() };
        plane.CreateData();
        var root = new SceneObject("RoadWarn");
        // Order 2 puts Top over Bottom. Its stripes bend into chevrons because v is shifted by the
        // distance from the middle: at v 0.2, u 0.5 gives 0.2 and is red, but u 0.1 gives 0.96 and
        // is clear. The + 1 keeps the remainder from going negative.
        root.Add(new RoadWarn
        {
            Bottom = Layer("Bottom", root, plane, order: 1, (u, _) =>
                MathF.Abs(u - 0.5f) > 0.46f ? Color.White : Color.Red.WithAlpha(0.5f)),
            Top = Layer("Top", root, plane, order: 2, (u, v) =>
                Color.Red.WithAlpha(MathF.Abs(u - 0.5f) < 0.42f && (v - MathF.Abs(u - 0.5f) * 0.6f + 1) % 1 < 0.5f ? 1 : 0)),
        });
        return root;
    }

    static SquareWarn Layer(string name, SceneObject root, RoadFollowPlaneAsset plane, int order, Func<float, float, Color> pattern)
    {
        var texture = Texture.FromFunction(64, 64, pattern);
        // Strip's v grows by one per row, so the pattern has to repeat to cover the whole length.
        texture.Repeats = true;
        var material = new Material(Warning) { MainTexture = texture, Order = order };
        var layer = new SceneObject(name, root.Transform);
        var strip = layer.Add(new SquareWarn
        {
            PlaneAsset = plane,
            Renderer = layer.Add(new MeshRenderer { Mesh = plane.Mesh, SharedMaterial = material }),
        });
        strip.CreateControlPoint();
        return strip;
    }

    static Mesh Strip()
    {
        var mesh = new Mesh();
        mesh.AddGrid(2, Rows, (side, row) =>
            new Vertex(new Vector3(side - 0.5f, 0, row), Vector3.Up, new Vector2(side, row), Color.White, 1));

        return mesh;
    }
}
