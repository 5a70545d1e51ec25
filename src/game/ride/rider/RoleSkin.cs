/*
 * Puts one shared material on the mesh renderers that Initialize found below the figure; before
 * that call, SetSkin changes nothing.
 */
namespace Tonewheel.Ride;

public sealed class RoleSkin : Component
{
    public MeshRenderer[] Renderer = [];

    public void Initialize() => Renderer = [.. GetAllBelow<MeshRenderer>()];

    public void SetSkin(Material material)
    {
        foreach (var renderer in Renderer)
            renderer.SharedMaterial = material;
    }
}
