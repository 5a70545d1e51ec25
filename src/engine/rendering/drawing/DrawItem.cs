namespace Tonewheel.Engine;

/// <summary>A range of a mesh's triangles and all that is needed to draw it.</summary>
public struct DrawItem
{
    public Mesh Mesh;
    public int FirstIndex;
    public int IndexCount;
    public Material Material;
    public PropertyOverrides? Overrides;

    /// <summary>Stands in for the material's "_MainTex".</summary>
    public Texture? Texture;

    /// <summary>From the mesh to world space, less the camera's position.</summary>
    public Matrix4x4 Model;

    public Rect? Clip;
    public float ClipRadius;

    /// <summary>Whether the two differ in no more than their place and their range of the mesh.</summary>
    public readonly bool SharesStateWith(in DrawItem other) =>
        ReferenceEquals(Mesh, other.Mesh) && ReferenceEquals(Material, other.Material) && ReferenceEquals(Texture, other.Texture)
        && ReferenceEquals(Overrides, other.Overrides) && Clip == other.Clip && ClipRadius == other.ClipRadius;
}
