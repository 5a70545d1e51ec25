/*
 * Shows the part of the road's spline between two percents, in a material that can be swapped
 * later without rebuilding the mesh.
 */
namespace Tonewheel.Level;

/// <summary>One unbroken stretch of road.</summary>
public sealed class MusicRoadClip : Component
{
    public SplineMesh SplineMesh = null!;
    public MeshRenderer Renderer = null!;

    public void Initialize(Spline spline, double clipFrom, double clipTo, Material material)
    {
        SplineMesh.Spline = spline;
        SplineMesh.ClipFrom = clipFrom;
        SplineMesh.ClipTo = clipTo;
        SetMat(material);
        // Comes last, so the mesh is built from the new spline and clip range.
        SplineMesh.Rebuild();
    }

    public void SetMat(Material material) => Renderer.SharedMaterial = material;
}
