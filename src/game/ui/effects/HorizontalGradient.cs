namespace Tonewheel.UI;

/// <summary>Multiplies the graphic on its node by a blend from left to right.</summary>
public sealed class HorizontalGradient : Component, IMeshModifier
{
    public Color leftColor = Color.White;
    public Color rightColor = Color.Black;

    /// <summary>Shows when the mesh is next rebuilt.</summary>
    public void SetColor(Color left, Color right) => (leftColor, rightColor) = (left, right);

    public void ModifyMesh(Mesh mesh)
    {
        var bounds = mesh.Bounds;
        foreach (ref var vertex in mesh.Edit())
            vertex.Color *= Color.Lerp(leftColor, rightColor, Maths.InverseLerp(bounds.Min.X, bounds.Max.X, vertex.Position.X));
    }
}
