namespace Tonewheel.Engine.UI;

/// <summary>Shows a texture, such as a camera's target. Without one, or once it is released, it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set => Redraw(ref field, value); } = Rect.Unit;

    protected internal override Texture? MainTexture => Texture;

    protected override void BuildMesh(Mesh mesh, Rect rect, float density) => ShapeMesher.AddQuad(mesh, rect, UvRect, Color.White);
}
