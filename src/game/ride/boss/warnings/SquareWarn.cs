using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>A strip of mesh that is bent along a row of control points.</summary>
public sealed class SquareWarn : Component
{
    public MeshRenderer Renderer = null!;
    public RoadFollowPlaneAsset PlaneAsset = null!;
    public float Width = 3;
    public float Length = 20;
    public List<Transform> Controls = [];
    public Vector3[]? Vertices;
    public Vector3[]? Normals;

    public void SetPoint(int index, Vector3 pos, Quaternion rota) => Controls[index].SetPositionAndRotation(pos, rota);

    public void SetColor(Color color) => Renderer.Material.SetColor("_TintColor", color);

    public void SetColor(float r, float g, float b, float a) => SetColor(new Color(r, g, b, a));

    public void SetAlpha(float alpha) => Renderer.Material.Color = Renderer.Material.Color.WithAlpha(alpha);

    public void Modify()
    {
        int rows = PlaneAsset.HorCount, across = PlaneAsset.VerCount;
        if (Controls.Count != rows)
            return;
        if (Vertices?.Length != rows * across)
            Vertices = Renderer.Mesh!.GetPositions();
        // One inverse for the strip, rather than a walk up its parents for each vertex.
        bool inverted = Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        for (int i = 0; i < rows; i++)
        {
            Vector3 middle = Controls[i].Position, right = Controls[i].Right;
            for (int j = 0; j < across; j++)
            {
                var point = middle + right * (((float)j / (across - 1) - 0.5f) * Width);
                Vertices[PlaneAsset.Lines[i][j]] = inverted ? Vector3.Transform(point, toLocal) : Transform.InverseTransformPoint(point);
            }
        }

        Renderer.Mesh!.SetPositions(Vertices);
    }

    /// <summary>Gives a template one control point for each row of its plane.</summary>
    public void CreateControlPoint()
    {
        foreach (var control in Controls)
            control.SceneObject.Destroy();
        Controls.Clear();
        for (int i = 0; i < PlaneAsset.HorCount; i++)
        {
            var control = new SceneObject($"control_{i}", Transform).Transform;
            control.LocalPosition = Vector3.Forward * Length * (Maths.InverseLerp(0, PlaneAsset.HorCount - 1, i) - 0.5f);
            Controls.Add(control);
        }

        Vertices = PlaneAsset.Mesh.GetPositions();
        Normals = PlaneAsset.Mesh.GetNormals();
    }

    // Every strip bends a mesh of its own.
    protected override void OnCreated() => Renderer.Mesh = PlaneAsset.Mesh.Copy();

    protected override void OnLateFrame() => Modify();
}
